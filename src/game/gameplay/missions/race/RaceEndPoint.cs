namespace Mudline.Game;

/// <summary>An end marker for a race with no checkpoints: it announces whoever drives in, and decides nothing.</summary>
public sealed class RaceEndPoint : Component
{
    public required SceneObject raceEndPanel;
    public required Label raceEndTxt;

    /// <summary>Carries the hub.</summary>
    public required SceneObject raceModeOff;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag is not (Tags.Player or Tags.OtherVehicle)) return;

        raceEndTxt.Text = other.Tag == Tags.Player ? RaceMissionManager.WonBanner : RaceMissionManager.LostBanner;
        raceEndPanel.SetActive(true);
        raceModeOff.Get<Open_World_Manager>().IsEnabled = false;
    }
}
