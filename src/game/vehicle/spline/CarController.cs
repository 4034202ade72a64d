namespace Mudline.Game;

/// <summary>A car on a fixed track: its wheels make the speed, a follower carries it along, and steering only shifts it sideways.</summary>
public sealed partial class CarController : Component
{
    /// <summary>What one metre a second comes to in <see cref="CurrentSpeed"/>.</summary>
    public const float MilesAnHour = 2.2369363f;

    private const float BumpSlowdown = 1.2f;
    private const int SlowestAfterBump = 30, FastestAfterBump = 31;
    private const float TakeOffForceScale = 500;
    private const float LevellingRate = 0.02f;

    private static readonly Vector3 GravityOffTheStreet = new(0, -20, 0);

    /// <summary>The first two steer, and the last two take the hand brake.</summary>
    public required WheelCollider[] m_WheelColliders;

    public required SceneObject[] m_WheelMeshes;
    public required WheelEffects[] m_WheelEffects;
    public required SplineFollower spline;
    public Vector3 m_CentreOfMassOffset;
    public float m_Downforce = 100;

    /// <summary>On a street. Off it, the car is held level and a swipe does not steer.</summary>
    public bool _grounded;

    private Quaternion[] m_WheelMeshLocalRotations = [];
    private Body m_Rigidbody = null!;

    public CarController() => defaultSteering = DefaultSteering;

    /// <summary>Miles an hour, whatever the unit of the top speed.</summary>
    public float CurrentSpeed => m_Rigidbody.Speed * MilesAnHour;

    /// <summary>The debugging lines come from this one car.</summary>
    internal bool IsTraced => Owner.Name == "CARAIBlue";

    /// <summary>One physics step under the player's finger. Only a negative foot brake brakes.</summary>
    public void Move(float steering, float accel, float footbrake, bool handbrake)
    {
        steeramount = Math.Clamp(steering, -1, 1);
        SteerBySwipe();
        Step(steeramount, PlayerCentringDelay, accel, footbrake, handbrake);
    }

    /// <summary>One physics step under a computer driver.</summary>
    public void MoveAI(float steering, float accel, float footbrake, bool handbrake)
    {
        SteerAsComputer(steering);
        Step(steering, ComputerCentringDelay, accel, footbrake, handbrake);
    }

    public void RestartLevel() => Scenes.Load(0);

    internal static bool IsCar(Collider collider) => collider.Tag is Tags.AICar or Tags.Player;

    /// <summary>Running into another car costs both their top speed for good.</summary>
    internal void Bump(Collider other)
    {
        if (!IsCar(other)) return;

        m_Topspeed /= BumpSlowdown;
        other.Owner.FindAbove<CarController>()?.m_Topspeed = Random.Range(SlowestAfterBump, FastestAfterBump + 1);
    }

    protected override void OnFirstFrame()
    {
        m_WheelMeshLocalRotations = [.. m_WheelMeshes.Select(mesh => mesh.LocalRotation)];
        m_Rigidbody = Owner.Get<Body>();
        m_Rigidbody.CentreOfMass = m_CentreOfMassOffset;
        m_CurrentTorque = m_FullTorqueOverAllWheels - m_TractionControl * m_FullTorqueOverAllWheels;
        (spline.Motion.UsesOffset, spline.Motion.UsesRotationOffset, spline.FollowSpeed) = (true, true, 0);
        (OffsetRotationY, OffsetX) = (0, OffsetXStart);
    }

    protected override void OnPhysicsStep() => spline.FollowSpeed = CurrentSpeed;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Street) (_grounded, Physics.Gravity) = (true, PhysicsWorld.EarthGravity);
    }

    protected override void OnTriggerStayed(Collider other) => _grounded |= other.Tag == Tags.Street;

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Tag != Tags.Street) return;

        (_grounded, Physics.Gravity) = (false, GravityOffTheStreet);
        m_Rigidbody.AddForce(-Owner.Up * m_Downforce * TakeOffForceScale);
    }

    private void Step(float steering, float centringDelay, float accel, float footbrake, bool handbrake)
    {
        PoseWheels();
        DriftSideways();
        if (steering == 0 && OffsetRotationY != 0) Delay(defaultSteering, centringDelay);
        if (!_grounded) Owner.Rotation = Rotations.Slerp(Rotations.FromEuler(0, Owner.Euler.Y, 0), Owner.Rotation, LevellingRate * Clock.StepSeconds);
        (spline.Motion.RotationOffset, spline.Motion.Offset) = (Vector3.UnitY * OffsetRotationY, Vector2.UnitX * OffsetX);
        TurnWheels(steering);
        AssistSteering();
        WorkPedals(accel, footbrake, handbrake);
        SmokeTyres();
    }

    private void PoseWheels()
    {
        for (var index = 0; index < m_WheelMeshes.Length; index++)
            m_WheelMeshes[index].Pose = m_WheelColliders[index].HubPose.Place(new Pose(Vector3.Zero, m_WheelMeshLocalRotations[index]));
    }

    private void SmokeTyres()
    {
        foreach (var effects in m_WheelEffects)
            if (MathF.Abs(steeramount) >= m_SlipLimit) effects.EmitTyreSmoke();
            else effects.EndSkidTrail();
    }
}
