/*
 * Spawns a random vehicle at each stop on the first frame, and later trades it for the one being
 * driven. StartRewardedStop records the player's vehicle and the nearest stop, SwitchCarRewarded
 * asks for the ad, and SwitchVehicle makes the trade from those two fields.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Parks a vehicle at every stop, and swaps it for the player's after a rewarded ad.</summary>
public sealed class Rewarded_stops_Manager : Component
{
    private const int SwitchOption = 23;

    // A stop has three children of its own.
    private const int ParkedChild = 3;

    public static Rewarded_stops_Manager instance = null!;

    public required SceneObject[] spawnPoints;
    public required Template[] vehicles;
    public required SceneObject switchPromptPanel;
    public required GuidanceArrow guidanceArrow;
    public SceneObject? currentPlayerVehicle, currentSpawnPoint;

    /// <summary>
    /// Needs currentPlayerVehicle to be set, as it measures from it.
    /// </summary>
    public SceneObject? GetClosestSpawnPoint() => spawnPoints.NearestTo(currentPlayerVehicle!.Position);

    public void SwitchCarRewarded() => AdsHandler.Instance.ShowRewardedVideoAd(SwitchOption);

    public void SwitchVehicle()
    {
        if (currentPlayerVehicle.Exists() && currentSpawnPoint.Exists())
        {
            // Child 3 follows the stop's own children, 0 to 2. It is taken before the player's
            // vehicle joins the same stop.
            var newVehicle = currentSpawnPoint.Children[ParkedChild];
            currentPlayerVehicle.ParkUnder(currentSpawnPoint);
            Log.Debug(newVehicle.Name);
            newVehicle.TakeOver();
            currentPlayerVehicle = newVehicle;
            guidanceArrow.ChangeState(ArrowState.Missions);
        }

        // Runs with or without a trade, so the prompt closes even if the vehicle or the stop has
        // gone.
        MissionWaypoint.instance.IfExists()?.SetCar();
        CloseVehicleSwitchPrompt();
    }

    public void CloseVehicleSwitchPrompt() => switchPromptPanel.SetActive(false);

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        foreach (var stop in spawnPoints) Scene.Spawn(Random.Pick(vehicles), new Pose(stop.Position)).ParkUnder(stop);
        CloseVehicleSwitchPrompt();
    }
}
