namespace Mudline.Game;

/// <summary>Bogs the vehicle down in mud and slippery water, and offers the 4x4 boost to get it out.</summary>
public sealed class DragLow : Component
{
    private const float GuideSeconds = 25;

    // How fast the first wheel has to turn for a surface to be heard.
    private const float SplashingRpm = 100;
    private const float SquelchingRpm = 3;
    private const float ReversingRpm = -10;

    public required WheelCollider[] wheelValues;
    public float dargVal;
    public bool InMudNWater;

    private bool tempFirstCheck;

    /// <summary>The one on the vehicle being driven, however many others are parked about.</summary>
    public static DragLow? instance => OffroadCarController.instance.IfExists()?.Owner.Find<DragLow>();

    private static bool IsBoosting => OffroadCarController.instance.IfExists()?.Boost == true;

    /// <summary>The lightness lasts until the vehicle is out of the zone, even if the boost runs out first.</summary>
    public void Boost()
    {
        if (IsBoosting) Going.Boosted.ApplyTo(Owner.Get<Body>(), wheelValues);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsBog(other) && !IsBoosting) BogDown(other);
        if (changemusicRadio.instance.IfExists() is { } radio) PlaySurface(radio, other.Tag);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!IsBog(other)) return;
        InMudNWater = false;
        OffroadCarController.instance.IfExists()?.Boost = false;
        OfferBoost(false);
        changemusicRadio.instance.IfExists()?.mudsourse.Pause();
        changemusicRadio.instance.IfExists()?.audioSource.Pause();
        Going.Firm.ApplyTo(Owner.Get<Body>(), wheelValues);
    }

    private static bool IsBog(Collider zone) => zone.Tag is Tags.Mud or Tags.SlipperyWater;

    private static void OfferBoost(bool isOffered)
    {
        if (GameManager.instance.IfExists() is not { } run) return;
        (run.boost_4x4_animator.IsEnabled, run.boost4x4btn.IsInteractable) = (isOffered, isOffered);
        if (!isOffered) run.boost4x4btn.Owner.LocalScale = Vector3.One;
    }

    private void BogDown(Collider zone)
    {
        InMudNWater = true;
        OfferBoost(true);
        if (!tempFirstCheck && Preferences.GetInt(PreferenceKeys.HandGuideSeen) == 0 && UIManager.Instance.Exists())
            StartSequence(ShowHandGuide(UIManager.Instance));
        if (zone.Tag == Tags.Mud) Preferences.CompleteDailyMission(PreferenceKeys.MudMission);
        Going.Mud.ApplyTo(Owner.Get<Body>(), wheelValues);
        dargVal = Going.Mud.Damping;
    }

    private IEnumerable<Wait> ShowHandGuide(UIManager hud)
    {
        tempFirstCheck = true;
        hud.HandAnim.SetActive(true);
        hud.BlackShade.SetActive(true);
        hud.HandGuidetxt.SetActive(true);
        Time.Scale = UIManager.HeldTimeScale;
        yield return Wait.RealSeconds(GuideSeconds);
        hud.StopPauseTimer();
    }

    private void PlaySurface(changemusicRadio radio, string surface)
    {
        var rpm = wheelValues[0].Rpm;
        if (surface == Tags.Water && rpm is > SplashingRpm or < ReversingRpm) radio.audioSource.PlayOnce(radio.water);
        if (surface == Tags.Mud && rpm is > SquelchingRpm or < ReversingRpm && !radio.mudsourse.IsPlaying) radio.mudsourse.Play();
    }
}
