namespace Mudline.Game;

/// <summary>
/// Makes up for what on/off keys cannot do: it catches slides, holds a drift at an angle, and keeps the vehicle the right way up.
/// Without it the drift preset only understeers, and mud or the boost spins the vehicle round.
/// </summary>
public sealed class DrivingAssist : Component
{
    // The front lets go first, so that too much speed runs wide and never spins. In a drift it is the other way round.
    private const float FrontGrip = 1.5f;
    private const float RearGrip = 2.1f;
    private const float DriftingRearGrip = 0.75f;
    private const float LeastFrontGrip = 0.3f;
    private const float FrontShareOfRear = 0.47f;

    // Sliding tyres scrub off speed until the drift dies. The throttle gives it back, in m/s², at up to these speeds.
    private const float DriftPush = 8;
    private const float FullPushSpeed = 12;
    private const float NoPushSpeed = 19;

    // Degrees between where the vehicle points and where it goes.
    private const float StraightSlip = 5;
    private const float CorneringSlip = 14;
    private const float DriftSlip = 28;

    // Outside a drift, the most that it turns: so many times what the steering asks for, and some radians a second on top.
    private const float MostOversteer = 1.25f;
    private const float FreeTurn = 0.15f;

    private const float CatchRate = 5;
    private const float StrongestCatch = 9;
    private const float SlowestSlide = 3;

    private const float LevellingStrength = 9;
    private const float LevellingDamping = 4;
    private const float AirborneYawDamping = 2;
    private const float SteepestLanding = 40;

    private Vector3 lastVelocity;

    public required OffroadCarController Controller { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required WheelCollider[] Wheels { get; init; }

    private Body Body => Controller.m_rigidbody;

    /// <summary>From -1 for full left lock to 1 for full right lock.</summary>
    private float Lock => Math.Clamp(Wheels[0].SteerAngle / Controller.SteeringAngle, -1, 1);

    protected override void OnPhysicsStep()
    {
        ShareOutGrip();
        var (isLeftDown, isRightDown) = (Wheels[0].IsGrounded || Wheels[2].IsGrounded, Wheels[1].IsGrounded || Wheels[3].IsGrounded);
        var (isFrontDown, isRearDown) = (Wheels[0].IsGrounded || Wheels[1].IsGrounded, Wheels[2].IsGrounded || Wheels[3].IsGrounded);
        if (isLeftDown && isRightDown && isFrontDown && isRearDown) CatchSlide();
        else if (isFrontDown || isRearDown) LevelTo(GroundNormal());
        else if (Body.Speed > SlowestSlide) Fly();
        lastVelocity = Body.Velocity;
    }

    // Mud only takes the rear's grip. The front gives up some of its own, or every turn there would be a pirouette.
    private void ShareOutGrip()
    {
        var looseness = Controller.IsSetUpToDrift ? MathF.Abs(Lock) * 1.5f : 0;
        Wheels[0].CorneringLimit = Wheels[1].CorneringLimit = Math.Min(FrontGrip, LeastFrontGrip + FrontShareOfRear * Wheels[2].SidewaysFriction.Peak);
        Wheels[2].CorneringLimit = Wheels[3].CorneringLimit = Maths.Lerp(RearGrip, DriftingRearGrip, looseness);
    }

    // The vehicle may turn faster than its path does only as long as there is slip to spare.
    private void CatchSlide()
    {
        var (up, velocity) = (Owner.Up, Body.Velocity);
        var (ahead, sideways) = (Vector3.Dot(velocity, Owner.Forward), Vector3.Dot(velocity, Owner.Right));
        if (ahead < SlowestSlide) return;

        var slip = -MathF.Atan2(sideways, ahead);
        var side = MathF.Sign(slip);
        var allowed = Maths.Lerp(StraightSlip, Controller.IsSetUpToDrift ? DriftSlip : CorneringSlip, Lock * side);
        var pathTurn = Vector3.Dot(Vector3.Cross(lastVelocity, velocity), up) / velocity.LengthSquared() / Time.Delta;
        var fastestTurn = pathTurn * side + (float.DegreesToRadians(allowed) - MathF.Abs(slip)) * CatchRate;
        if (!Controller.IsSetUpToDrift) fastestTurn = Math.Min(fastestTurn, SteeredTurn(ahead) * MostOversteer + FreeTurn);
        var excess = Vector3.Dot(Body.AngularVelocity, up) * side - fastestTurn;
        Body.AngularVelocity -= up * (side * Math.Clamp(excess, 0, StrongestCatch * Time.Delta));
        if (Controller.IsSetUpToDrift) CarryDrift(float.RadiansToDegrees(MathF.Abs(slip)));
    }

    private float SteeredTurn(float speed) => speed * Maths.Sin(MathF.Abs(Wheels[0].SteerAngle))
        / Vector3.Distance(Wheels[0].LocalHubPose.Position, Wheels[2].LocalHubPose.Position);

    private void CarryDrift(float slip)
    {
        var throttle = Wheels[0].BrakeTorque > 0 ? 0 : Maths.Clamp01(Wheels[0].MotorTorque / Controller.MotorPower);
        var share = throttle * Math.Max(MathF.Abs(Lock) / 2, Maths.Clamp01(slip / DriftSlip)) * Maths.InverseLerp(NoPushSpeed, FullPushSpeed, Body.Speed);
        Body.Velocity += Body.Velocity.Direction() * (DriftPush * share * Time.Delta);
    }

    // It squares up to the ground that it is about to come down on.
    private void Fly()
    {
        var course = Body.Velocity + Physics.Gravity / 2;
        var isLanding = Physics.Raycast(Owner.ToWorld(Body.CentreOfMass), course, course.Length(), LayerMask.Of(Layers.Ground), out var ground);
        LevelTo(isLanding && Vectors.DegreesBetween(ground.Normal, Vector3.UnitY) < SteepestLanding ? ground.Normal : Vector3.UnitY);
        Body.AngularVelocity -= Owner.Up * (Vector3.Dot(Body.AngularVelocity, Owner.Up) * AirborneYawDamping * Time.Delta);
    }

    private void LevelTo(Vector3 normal)
    {
        var (up, spin) = (Owner.Up, Body.AngularVelocity);
        var tumble = spin - up * Vector3.Dot(spin, up);
        Body.AngularVelocity += (Vector3.Cross(up, normal) * LevellingStrength - tumble * LevellingDamping) * Time.Delta;
    }

    private Vector3 GroundNormal()
    {
        var sum = Vector3.UnitY;
        foreach (var wheel in Wheels) sum += wheel.Ground?.Normal ?? Vector3.Zero;
        return sum.Direction();
    }
}
