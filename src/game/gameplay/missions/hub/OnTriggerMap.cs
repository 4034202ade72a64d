/*
 * Stores the biome's code when the player drives in, then raises the close event and after it the
 * open event, for the scene to answer. Both are raised on every entry, even if the biome is
 * unchanged.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>The way into a biome.</summary>
public sealed class OnTriggerMap : PlayerZone
{
    public required string fireBaseEvent;
    public required int changeToMode;

    public SceneEvent MissionObjectsClose { get; } = new();
    public SceneEvent MissionObjectsOpen { get; } = new();

    public void ModeChanged()
    {
        AdsHandler.Instance.LogEvent(fireBaseEvent);
        // Coming back into the stored biome is logged, but the vehicle's SetValues runs only after
        // a change.
        if (Preferences.GetInt(PreferenceKeys.Biome) == changeToMode) return;
        Preferences.SetInt(PreferenceKeys.Biome, changeToMode);
        GameManager.instance.CurrentVehicle.Owner.Get<waypointsDistance>().SetValues();
    }

    public void CloseAllMissions() => MissionObjectsClose.Raise();

    public void EnableAllMissions() => MissionObjectsOpen.Raise();

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        ModeChanged();
        CloseAllMissions();
        EnableAllMissions();
    }
}
