/*
 * Records the entering vehicle and its nearest stop for the manager's swap, and shows the offer
 * until the player leaves.
 */
namespace Mudline.Game;

/// <summary>Offers the vehicle that is parked at the nearest stop.</summary>
public sealed class StartRewardedStop : PlayerZone
{
    public required SceneObject RewardedStopPanel;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        var stops = Rewarded_stops_Manager.instance;
        stops.currentPlayerVehicle = vehicle;
        // The search measures from the vehicle recorded just above.
        stops.currentSpawnPoint = stops.GetClosestSpawnPoint();
        if (stops.currentSpawnPoint is not null) RewardedStopPanel.SetActive(true);
    }

    protected override void OnPlayerLeft(SceneObject vehicle) => RewardedStopPanel.SetActive(false);
}
