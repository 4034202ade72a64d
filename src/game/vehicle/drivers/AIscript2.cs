/*
 * Turns towards the target in each frame, picks another on arrival, then either drives ahead or
 * swerves. The swerve is a turn and a step at avoidForce, and it takes the place of the normal
 * step for that frame. Once nothing is detected ahead, the next frame's turn towards the target
 * brings the car back on course.
 */
namespace Mudline.Game;

/// <summary>Races between the waypoints, slower with a wheel in the air, and swerves away from what is in front of it.</summary>
public sealed class AIscript2 : CheckpointRacer
{
    private const float GroundRange = 1;
    private const float TightestRadius = 3, WidestRadius = 6;

    public float raceSpeed = 10, offroadSpeed = 5;
    public bool useRandomPoints = true;
    public Vector3 obstacleAvoidanceDirection;

    public AIscript2() => checkpointRadius = 5;

    public void SetRandomTarget()
    {
        // A draw that hits the current checkpoint is moved on by one, so the same one is not
        // chosen twice running: with four, drawing 3 while at 3 gives 4, which wraps to 0. With a
        // single checkpoint nothing is drawn and the target stays the same.
        var index = checkpoints.Count > 1 ? Random.Range(0, checkpoints.Count) : currentCheckpointIndex;
        Target(index == currentCheckpointIndex ? index + 1 : index);
    }

    public bool CheckGround() => IsOnGround(frontLeftWheel, GroundRange) && IsOnGround(frontRightWheel, GroundRange)
        && IsOnGround(rearLeftWheel, GroundRange) && IsOnGround(rearRightWheel, GroundRange);

    public void AvoidObstacle()
    {
        obstacleAvoidanceDirection = Swerved(Owner.Right);
        TurnAlong(obstacleAvoidanceDirection);
        MoveTowards(Owner.Position + obstacleAvoidanceDirection * obstacleAvoidanceDistance, avoidForce);
    }

    /// <summary>
    /// Goes along the nose after a partial turn, not straight at the point, so the path is an arc.
    /// Flattening the direction leaves height out of the turn.
    /// </summary>
    public void MoveTowards(Vector3 point, float speed)
    {
        TurnAlong((point - Owner.Position).Flat());
        MoveForward(speed);
    }

    public void MoveForward(float speed) => Move(Owner.Forward, speed);

    public void MoveBackward(float speed) => Move(-Owner.Forward, speed);

    public void MoveRight(float speed) => Move(Owner.Right, speed);

    public void MoveLeft(float speed) => Move(-Owner.Right, speed);

    protected override void OnFirstFrame()
    {
        checkpoints = [.. SceneWaypoints];
        // The first target is drawn this way even when useRandomPoints is off.
        SetRandomTarget();
    }

    protected override void OnFrame()
    {
        if (!target.Exists()) return;
        TurnAlong(target.Position - Owner.Position);
        if (IsWithin(checkpointRadius, target)) PassCheckpoint();

        // One wheel off the ground is enough for the slower speed. The wheels spin at this speed
        // even in a frame that swerves at avoidForce.
        var speed = CheckGround() ? raceSpeed : offroadSpeed;
        if (DetectObstacle()) AvoidObstacle();
        else MoveForward(speed);
        SpinWheels(speed);
    }

    private void PassCheckpoint()
    {
        if (useRandomPoints) SetRandomTarget();
        else SetNextTarget();
        checkpointRadius = Random.Range(TightestRadius, WidestRadius);
    }
}
