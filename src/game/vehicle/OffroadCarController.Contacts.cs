/*
 * Turns contacts into sounds, splashes, daily missions, a cutscene or the end of the level, chosen
 * by the tag of what was touched. Things that are driven through arrive in OnTriggerEntered, and
 * solid ones in OnCollisionStarted, which only picks a sound. Both play sounds through Play, which
 * looks up the vehicle's SoundSource on each call and does nothing without one.
 */
namespace Mudline.Game;

// What the vehicle reports to the level when it drives into things.
public sealed partial class OffroadCarController
{
    private const float SignKnockForce = 80;
    private const float DownpourFogDensity = 0.05f;
    private static readonly Colour DownpourFog = new(154 / 255f, 155 / 255f, 173 / 255f);

    public Sound? coinSound, bushSound, treeSound, jeepSound, rockSound, fenceSound, hutSound;

    /// <summary>How many times a falling rock has touched the vehicle.</summary>
    public int count;

    /// <summary>
    /// Lets the level be finished one time. Finish clears it, and a later finish line or tow point
    /// then matches no case.
    /// </summary>
    private bool once = true;

    public void PlayCoinSound() => Play(coinSound);

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Bush:
                Play(bushSound);
                break;
            case Tags.RoadSign:
                KnockOver(other.Owner.Get<Body>());
                break;
            case Tags.SlipperyWater:
                Preferences.CompleteDailyMission(PreferenceKeys.WaterMission);
                UIManager.Instance.IfExists()?.WaterSplashes();
                break;
            case Tags.Mud:
                UIManager.Instance.IfExists()?.MudSplashes();
                break;
            // The condition applies to both tags, so a vehicle that is not tagged as the player
            // crosses the line without ending the level.
            case Tags.FinishLine or Tags.TowPoint when once && Owner.Tag == Tags.Player:
                Finish(atTowPoint: other.Tag == Tags.TowPoint);
                break;
            case Tags.FallingRock:
                count++;
                break;
            case Tags.Cutscene:
                StartCutscene(other.Owner);
                break;
        }
    }

    protected override void OnCollisionStarted(Collider other)
    {
        Log.Debug(other.Owner.Name);
        // An unlisted tag gives null, just as an unset sound field does, and Play hands it on as
        // it is.
        Play(other.Tag switch
        {
            Tags.Tree => treeSound,
            Tags.OtherVehicle => jeepSound,
            Tags.Rock => rockSound,
            Tags.Fence => fenceSound,
            Tags.Hut => hutSound,
            _ => null,
        });
    }

    private void Play(Sound? sound) => Owner.Find<SoundSource>()?.PlayOnce(sound);

    private void KnockOver(Body sign)
    {
        // A kinematic body does not respond to forces, so the sign has to be released before it is
        // pushed.
        sign.IsKinematic = false;
        sign.AddForce(Owner.Up * SignKnockForce);
    }

    private void Finish(bool atTowPoint)
    {
        // Cleared before the game manager is told, so that a contact during that call cannot
        // finish the level again.
        once = false;
        GameManager.instance.EndGameSuccess();
        if (atTowPoint) Preferences.CompleteDailyMission(PreferenceKeys.TowMission);
    }

    private void StartCutscene(SceneObject zone)
    {
        LevelManager.instance.CutsceneOn = true;
        GameManager.instance.LevelHolder.Get<LevelManager>().CutsceneOnTrigger();
        if (Preferences.Level == 0)
            Scene.Atmosphere = new Atmosphere { Sky = GameManager.instance.CutSceneSkybox, FogColour = DownpourFog, FogDensity = DownpourFogDensity };
        // With the zone switched off, driving back through the place does not start the cutscene
        // again.
        zone.SetActive(false);
    }
}
