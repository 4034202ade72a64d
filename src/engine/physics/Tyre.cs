namespace Mudline.Engine.Physics;

/// <summary>What passes between one wheel and the ground in a step, and the spin that it leaves the wheel with.</summary>
internal sealed class Tyre(WheelCollider wheel)
{
    private const float FastestSpin = 100;
    private const float AirDrag = 1.5f;

    // Grip acts near the centre of mass: at the contact patch it rolls the vehicle in every turn. Metres below it.
    private const float SidewaysDrop = 0.16f;
    private const float ForwardDrop = 0.25f;

    // Shares of the load. Nearly at rest and with no throttle, the drive train holds the vehicle on a gentle slope.
    private const float RollingResistance = 0.015f;
    private const float IdleResistance = 0.3f;
    private const float IdleSpeed = 1;

    private const float SlowestSlipReference = 2;

    // Against a reversed motor a wheel keeps this share of the ground's speed. Let lock, it would spin backwards and never brake again.
    private const float AntiLock = 0.8f;

    // The height of the ground's normal, at 46 and at 63 degrees. With all their grip the tyres would walk up a cliff and over backwards.
    private const float SteepestGrip = 0.69f;
    private const float SheerFace = 0.45f;

    private Strut strut;
    private Tread along;
    private Tread across;
    private float drivenSpin;
    private float resistance;
    private float heaviestLoad;
    private float groundSpeed;

    /// <summary>Radians a second.</summary>
    public float Spin { get; private set; }

    public float ForwardSlip { get; private set; }

    private float Inertia => wheel.Mass * wheel.Radius * wheel.Radius / 2;

    private float Brake => wheel.BrakeTorque * wheel.Gearing;

    public void Rest() => (Spin, ForwardSlip) = (0, 0);

    public void Begin(ref Momentum motion)
    {
        drivenSpin = Spin + wheel.MotorTorque * wheel.Gearing * Clock.StepSeconds / Inertia;
        if (wheel.Ground is not { } ground)
        {
            Spin = Maths.MoveTowards(drivenSpin, 0, (Brake / Inertia + MathF.Abs(Spin) * AirDrag) * Clock.StepSeconds);
            (along, across, ForwardSlip) = (default, default, 0);
            return;
        }

        strut = Strut.Press(wheel, ground, ref motion);
        heaviestLoad = motion.Mass * -PhysicsWorld.EarthGravity.Y * Clock.StepSeconds;
        LayTreads(motion, ground);
    }

    public void Solve(ref Momentum motion)
    {
        if (!wheel.IsGrounded) return;
        strut.HoldBumpStop(ref motion);
        var load = Math.Clamp(strut.Impulse, 1e-3f, heaviestLoad);
        across.Apply(ref motion, across.ImpulseToMatch(motion, 0, 0, load), load);
        along.Apply(ref motion, RollOrLock(motion, load), load);
    }

    public void End(in Momentum motion)
    {
        Spin = Math.Clamp(Spin, -FastestSpin, FastestSpin);
        var isFightingMotor = wheel.IsGrounded && wheel.MotorTorque * groundSpeed < 0 && MathF.Abs(groundSpeed) > SlowestSlipReference;
        if (isFightingMotor && Spin * wheel.Radius / groundSpeed < AntiLock) Spin = AntiLock * groundSpeed / wheel.Radius;
        along.End(motion, wheel.IsGrounded && Spin == 0);
        across.End(motion, wheel.IsGrounded && Spin == 0);
    }

    private void LayTreads(in Momentum motion, Hit ground)
    {
        var frame = motion.Frame;
        var heading = frame.Rotation.Rotate(Vectors.FromHeading(wheel.SteerAngle));
        var right = Vector3.Cross(ground.Normal, heading).Direction();
        var forward = Vector3.Cross(right, ground.Normal);
        var level = frame.ToLocal(ground.Point).Flat();
        var velocity = wheel.Body!.Velocity + Vector3.Cross(wheel.Body.AngularVelocity, frame.Rotation.Rotate(level));
        var speed = groundSpeed = Vector3.Dot(velocity, forward);
        var reference = Math.Max(MathF.Abs(speed), SlowestSlipReference);
        ForwardSlip = (Spin * wheel.Radius - speed) / reference;
        resistance = wheel.MotorTorque == 0 && MathF.Abs(speed) < IdleSpeed ? IdleResistance : RollingResistance;

        var footing = Maths.InverseLerp(SheerFace, SteepestGrip, ground.Normal.Y);
        var cornering = footing * Math.Min(wheel.SidewaysFriction.LimitAt(MathF.Abs(Vector3.Dot(velocity, right)) / reference), wheel.CorneringLimit);
        var traction = footing * wheel.ForwardFriction.LimitAt(MathF.Abs(ForwardSlip));
        across.Begin(motion.LeverAt(frame.Rotation.Rotate(level with { Y = -SidewaysDrop }), right), wheel.SidewaysFriction, cornering, speed);
        along.Begin(motion.LeverAt(frame.Rotation.Rotate(level with { Y = -ForwardDrop }), forward), wheel.ForwardFriction, traction, speed);
    }

    // Trying the wheel locked first copes with any brake, however strong.
    private float RollOrLock(in Momentum motion, float load)
    {
        var (radius, inertia) = (wheel.Radius, Inertia);
        var brake = Brake * Clock.StepSeconds + resistance * load * radius;
        var locked = along.ImpulseToMatch(motion, 0, 0, load);
        var toHold = drivenSpin * inertia - locked * radius;
        if (MathF.Abs(toHold) <= brake)
        {
            Spin = 0;
            return locked;
        }

        var brakedSpin = drivenSpin - MathF.CopySign(brake, toHold) / inertia;
        var rolling = along.ImpulseToMatch(motion, brakedSpin * radius, radius * radius / inertia, load);
        Spin = brakedSpin - rolling * radius / inertia;
        return rolling;
    }
}
