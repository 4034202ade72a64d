namespace Mudline.Game;

/// <summary>Shows, while they last, how long the vehicle has been in the air and how long it has been drifting.</summary>
public sealed class CarAirTimeTracker : Component
{
    private const float LongestAirSeconds = 60;
    private const float HighestDriftCount = 999;
    private const float DriftCountPerSecond = 50;

    public required Label AirtimeText, DriftText;
    public required SceneObject AirTimeObj, DriftCountObj;

    private readonly Readout airReadout = new(suffix: " /Air-Time");
    private readonly Readout driftReadout = new(suffix: " /Drift-Count");
    private float airTime;
    private float driftingCount;

    protected override void OnFrame()
    {
        var vehicle = GameManager.instance.CurrentVehicle;

        // A vehicle that has not been driven yet has not looked at any wheel.
        CountAirTime(isGrounded: vehicle.col?.IsGrounded ?? true);
        CountDrift(vehicle.isdriftable);
    }

    private void CountAirTime(bool isGrounded)
    {
        var isFlying = !isGrounded && airTime <= LongestAirSeconds;
        AirTimeObj.SetActive(isFlying);
        airTime = isFlying ? airTime + Time.Delta : 0;
        if (isFlying) airReadout.Show(AirtimeText, airTime);
    }

    private void CountDrift(bool isDrifting)
    {
        DriftCountObj.SetActive(isDrifting);
        if (!isDrifting) driftingCount = 0;
        else if (driftingCount <= HighestDriftCount) driftReadout.Show(DriftText, driftingCount += Time.Delta * DriftCountPerSecond);
    }
}
