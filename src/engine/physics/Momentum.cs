namespace Mudline.Engine.Physics;

/// <summary>The motion a body will have after the step, while impulses are still being tried on it.</summary>
/// <param name="frame">The centre of mass and the body's rotation.</param>
internal struct Momentum(Pose frame, float mass, Vector3 inertia)
{
    public Vector3 Velocity { get; set; }
    public Vector3 Spin { get; set; }

    public readonly Pose Frame => frame;
    public readonly float Mass => mass;

    public readonly Lever LeverAt(Vector3 offset, Vector3 direction)
    {
        var arm = Vector3.Cross(offset, direction);
        var turn = frame.Rotation.Rotate(Quaternion.Conjugate(frame.Rotation).Rotate(arm) / inertia);
        return new Lever(direction, arm, turn, 1 / mass + Vector3.Dot(arm, turn));
    }

    public readonly float SpeedAlong(in Lever lever) => Vector3.Dot(Velocity, lever.Direction) + Vector3.Dot(Spin, lever.Arm);

    public void Push(in Lever lever, float impulse)
    {
        Velocity += lever.Direction * (impulse / mass);
        Spin += lever.Turn * impulse;
    }
}
