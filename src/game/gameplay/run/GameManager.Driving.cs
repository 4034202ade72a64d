/*
 * Shows the vehicle's speed on a label and a dial while a driving scene has a vehicle, and offers
 * three ways out of trouble: a revive after a rewarded ad, a timed 4x4 boost, and Respawn, which
 * shifts and rights the vehicle. The revive locks its button for a while through ReviveDelay, and
 * the boost's flag is cleared by its own sequence.
 */
using DravokSdk;

namespace Mudline.Game;

// The speedometer, and the buttons that help a vehicle out of trouble.
public sealed partial class GameManager
{
    public const int MostCountedRevives = 20;

    private const float ReadoutPerMetreASecond = 10.236937f;
    private const float DialMilesPerHour = 50;
    private const float ReviveLockSeconds = 2;
    private const float BoostSeconds = 20;

    public Label speedText = null!;
    public SceneObject Needle = null!;

    /// <summary>The needle's angle at rest, and at the end of the dial.</summary>
    public float startPos = 178, endPos = -45;

    public Button revivebtnDelay = null!, boost4x4btn = null!;
    public Animator boost_4x4_animator = null!;

    /// <summary>How far <see cref="Respawn"/> moves the vehicle.</summary>
    public Vector3 rbCar;

    /// <summary>The rotation that <see cref="Respawn"/> gives it.</summary>
    public Quaternion rbCar1 = Quaternion.Identity;

    private readonly Readout speedReadout = new(suffix: " m/h");
    private TimedSequence? boost4x4Co;

    public void revive() => AdsHandler.Instance.ShowRewardedVideoAd2(ReviveThroughAd);

    public void ReviveThroughAd()
    {
        AdsHandler.Instance.LogEvent("Revive_Through_AD");
        // Frozen and stopped while waypointsDistance does its part, so no earlier motion is
        // carried into the release.
        VehicleBody.Constraints = BodyConstraints.FreezeAll;
        VehicleBody.Stop();
        CurrentVehicle.Owner.Get<waypointsDistance>().revive();
        VehicleBody.Constraints = BodyConstraints.None;
        StartSequence(ReviveDelay());

        var revivecount = Preferences.GetInt(PreferenceKeys.Revives);
        // The count stays at 20 once it gets there, though reviving goes on.
        if (revivecount < MostCountedRevives) Preferences.SetInt(PreferenceKeys.Revives, revivecount + 1);
    }

    public void Booost4x4()
    {
        // The earlier sequence would clear the flag on its own time: pressed at 0 s and 15 s, the
        // boost would end at 20 s instead of 35 s.
        boost4x4Co?.Stop();
        boost4x4Co = StartSequence(Boost4x4());
    }

    public void Respawn()
    {
        // X is a quaternion component here, not an angle, so what remains has to be brought back
        // to unit length.
        rbCar1.X = 0;
        CurrentVehicle.Owner.Teleport(new Pose(CurrentVehicle.Owner.Position + rbCar, Quaternion.Normalize(rbCar1)));
    }

    protected override void OnFrame()
    {
        if (Scene.Name is SceneNames.Gameplay or "TempScene" && CurrentVehicle.Exists()) ShowSpeed(VehicleBody.Speed);
    }

    private void ShowSpeed(float metresASecond)
    {
        speedReadout.Show(speedText, metresASecond * ReadoutPerMetreASecond);
        var vehicleSpeed = metresASecond * CarController.MilesAnHour;
        var desiredPos = startPos - endPos;
        // Goes from startPos at rest to endPos at 50: with 178 and -45 the sweep is 223, and 25
        // miles an hour gives 178 - 0.5 * 223 = 66.5.
        Needle.LocalEuler = new Vector3(0, 0, startPos - vehicleSpeed / DialMilesPerHour * desiredPos);
    }

    private IEnumerable<Wait> ReviveDelay()
    {
        revivebtnDelay.IsInteractable = false;
        yield return Wait.Seconds(ReviveLockSeconds);
        revivebtnDelay.IsInteractable = true;
    }

    // The boosted handling outlasts the flag: it ends when the vehicle leaves the mud.
    private IEnumerable<Wait> Boost4x4()
    {
        // Held in a local so that the same vehicle loses the flag after the wait, even if instance
        // has changed by then.
        var driven = OffroadCarController.instance;
        driven.Boost = true;
        DragLow.instance?.Boost();
        yield return Wait.Seconds(BoostSeconds);
        driven.Boost = false;
    }
}
