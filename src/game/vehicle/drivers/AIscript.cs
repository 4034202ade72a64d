/*
 * Waits out a start delay, then turns towards one checkpoint after another. Passing one draws a
 * new pace and a new radius for the next, so laps differ. Turning and wheel spin go on in the air,
 * but position advances only while CheckGround holds.
 */
namespace Mudline.Game;

/// <summary>Races round the waypoints in order at a changing pace, and gets on only while its wheels touch the ground.</summary>
public sealed class AIscript : CheckpointRacer
{
    private const float StartSeconds = 4;
    private const float SlowestPace = 7, FastestPace = 12;
    private const float TightestRadius = 4, WidestRadius = 10;

    public float currentSpeed;
    public required float CheckGroundRange;

    public AIscript() => checkpointRadius = 6;

    /// <summary>
    /// Samples one diagonal pair of wheels, and both must touch.
    /// </summary>
    public bool CheckGround() => IsOnGround(frontLeftWheel, CheckGroundRange) && IsOnGround(rearRightWheel, CheckGroundRange);

    public void AvoidObstacle()
    {
        TurnAlong(Swerved(Owner.Forward));
        Move(Owner.Forward, avoidForce);
    }

    /// <summary>
    /// Until SetOff has run, an unset target makes OnFrame return early, which holds the car at the
    /// start.
    /// </summary>
    protected override void OnFirstFrame() => Delay(SetOff, StartSeconds);

    protected override void OnFrame()
    {
        if (!target.Exists()) return;
        TurnAlong(target.Position - Owner.Position);
        if (IsWithin(checkpointRadius, target)) PassCheckpoint();
        if (CheckGround()) Advance();
        SpinWheels(currentSpeed);
    }

    private void SetOff()
    {
        checkpoints = [.. SceneWaypoints];
        if (checkpoints.Count > 0) currentSpeed = Random.Range(SlowestPace, FastestPace);
        // Counts on from the current index: from 0 the race starts towards checkpoint 1, or
        // towards 0 if it is the only one. An empty list leaves the target unset.
        SetNextTarget();
    }

    private void PassCheckpoint()
    {
        SetNextTarget();
        currentSpeed = Random.Range(SlowestPace, FastestPace);
        checkpointRadius = Random.Range(TightestRadius, WidestRadius);
    }

    private void Advance()
    {
        Move(Owner.Forward, currentSpeed);
        Log.Debug($"{Owner.Forward * (currentSpeed * Time.Delta)}");
    }
}
