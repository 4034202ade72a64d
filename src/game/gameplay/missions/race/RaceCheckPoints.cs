/*
 * Hides itself when the player enters during a live race, then has the manager either end the
 * race, at the last link, or show the next.
 */
namespace Mudline.Game;

/// <summary>One link in a race's chain of checkpoints.</summary>
public sealed class RaceCheckPoints : PlayerZone
{
    public required RaceMissionManager missionManager;
    public bool lastCheckPoint;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        if (!missionManager.isRaceActive) return;

        Owner.SetActive(false);
        if (lastCheckPoint) missionManager.PlayerReachedLastWaypoint();
        else missionManager.PinkPointTriggered();
    }
}
