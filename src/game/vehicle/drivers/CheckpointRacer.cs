/*
 * Keeps the current checkpoint and its index in step through Target, which the racers call
 * directly or through SetNextTarget. The helpers for moving and spinning scale by the frame time,
 * so they are meant to be called once for each frame's step.
 */
namespace Mudline.Game;

/// <summary>What the two racers share: a round of checkpoints, and rays for the ground and for obstacles.</summary>
public abstract class CheckpointRacer : WaypointDriver
{
    private const float SwerveDegrees = 45;
    private const float WheelDegreesPerMetre = 100;

    public List<SceneObject> checkpoints = [];
    public int currentCheckpointIndex;
    public SceneObject? target;
    public float checkpointRadius;
    public float obstacleAvoidanceDistance = 10;
    public required SceneObject frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel;

    public void SetNextTarget() => Target(currentCheckpointIndex + 1);

    /// <summary>
    /// A hit on a waypoint or on the ground does not count, so neither a checkpoint's collider nor
    /// a rise in the road sets off a swerve.
    /// </summary>
    public bool DetectObstacle() =>
        Physics.Raycast(Owner.Position, Owner.Forward, obstacleAvoidanceDistance, LayerMask.All, out var hit)
        && hit.Collider.Tag is not (Tags.Waypoint or Tags.Ground or "Ground");

    /// <summary>
    /// An empty list leaves the old target in place. An index past the end wraps, 5 of 5 becoming
    /// 0, but a negative one would throw.
    /// </summary>
    protected void Target(int index)
    {
        if (checkpoints.Count == 0) return;
        currentCheckpointIndex = index % checkpoints.Count;
        target = checkpoints[currentCheckpointIndex];
    }

    protected bool IsOnGround(SceneObject wheel, float range) => Physics.Raycast(wheel.Position, -Owner.Up, range, LayerMask.All, out _);

    protected Vector3 Swerved(Vector3 direction) => Rotations.About(Owner.Up, SwerveDegrees).Rotate(direction);

    /// <summary>
    /// Expects a direction of unit length, since its length scales the step.
    /// </summary>
    protected void Move(Vector3 direction, float speed) => Owner.Position += direction * (speed * Time.Delta);

    protected void SpinWheels(float speed) => Spin(speed * WheelDegreesPerMetre, frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel);
}
