namespace Mudline.Game;

/// <summary>Offers a mission, unless it is running already, for as long as the player stands in the zone.</summary>
public abstract class MissionStartZone : PlayerZone
{
    public required SceneObject StartMissionPanel;

    protected abstract bool IsMissionRunning { get; }

    protected virtual void Enrol(SceneObject vehicle) { }

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        if (IsMissionRunning) return;
        StartMissionPanel.SetActive(true);
        Enrol(vehicle);
    }

    protected override void OnPlayerLeft(SceneObject vehicle) => StartMissionPanel.SetActive(false);
}
