namespace Mudline.Game;

/// <summary>Offers the race. Unlike the other start zones, it enrols the vehicle even while a race is running.</summary>
public sealed class StartRaceMission : PlayerZone
{
    public required RaceMissionManager RMM;
    public required SceneObject startMissionPanel;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        if (!RMM.isRaceActive) startMissionPanel.SetActive(true);
        RMM.currentPlayerVehicle = vehicle;
    }

    protected override void OnPlayerLeft(SceneObject vehicle) => startMissionPanel.SetActive(false);
}
