/*
 * Runs a two-stop delivery in which P_D_Start serves both stops. Called with the player in the
 * pickup zone it opens the delivery, and called again in the delivery zone it completes it.
 * isPickupCompleted is the state between the two calls, and while it is set OnFrame ends the run
 * when TM runs out. Both ways out go through End, which puts the mission back to its first stage.
 */
namespace Mudline.Game;

/// <summary>A plainer delivery between two zones, with no truck: the player reports in at one, then at the other.</summary>
public sealed class PickupDeliveryMission : Component
{
    public required SceneObject pickupLocation, deliveryLocation, DeliveryComplete;
    public required Label MissionInProgress;
    public required TimeManager TM;
    public required PickupDeliveryZone PDZ;
    public int timelimit = 60;
    public int missionNumber;

    public bool isPickupCompleted { get; private set; }
    public bool isDeliveryCompleted { get; private set; }

    public void P_D_Start()
    {
        TM.timeLimit = timelimit;
        TM.TimeStart();
        Log.Debug($"In PD_start delivery location {deliveryLocation.IsActiveInScene}");
        if (!isPickupCompleted && HasPlayer(pickupLocation)) PickUp();
        else if (isPickupCompleted && !isDeliveryCompleted && HasPlayer(deliveryLocation)) Deliver();
    }

    protected override void OnFrame()
    {
        // Before a pickup the time is ignored; End clears the flag, so one run-out ends the run
        // once.
        if (isPickupCompleted && TM.currentTime <= 0) End();
    }

    private static bool HasPlayer(SceneObject location) => location.Get<PickupDeliveryZone>().isPlayerInside;

    private void PickUp()
    {
        OpenWorldMissionManager.Instance.closeAllMissions(missionNumber);
        Log.Error("Pick Up Mission CLose all called");
        MissionInProgress.Text = "In-Progress";
        Log.Debug("Pickup completed!");
        (isPickupCompleted, isDeliveryCompleted) = (true, false);
        TM.timerText.Owner.SetActive(true);
        DeliveryComplete.SetActive(false);
        deliveryLocation.SetActive(true);
    }

    private void Deliver()
    {
        Log.Debug("Delivery completed!");
        isDeliveryCompleted = true;
        DeliveryComplete.SetActive(true);
        Log.Debug($"open instance: {OpenWorldMissionManager.Instance.Owner.Name}");
        TM.timerText.Owner.SetActive(false);
        End();
    }

    private void End()
    {
        // isDeliveryCompleted is left as it stands, true after a delivery and false after a
        // run-out, until the next PickUp clears it.
        isPickupCompleted = false;
        deliveryLocation.SetActive(false);
        PDZ.HideStartPanel();
        MissionInProgress.Text = "Pick up woods";
        OpenWorldMissionManager.Instance.OpenAllMissions();
    }
}
