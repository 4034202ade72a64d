namespace Mudline.Game;

/// <summary>Drives the player's vehicle: turns the controls into torque, steering and braking on each wheel.</summary>
public sealed partial class OffroadCarController : Component
{
    private const float DriftSteerAngle = 8;
    private const float DriftSpeed = 10;
    private const float SkidSeconds = 2;
    private const float SkidFadeSeconds = 0.04f;
    private const float SmokingTorque = 2200;
    private const float RollingRpm = 20;
    private const float SamePlaceSquared = 1e-10f;

    /// <summary>The controller that was switched on last: the vehicle being driven.</summary>
    public static OffroadCarController instance = null!;

    public required Offroad_Wheel[] Wheels;
    public required CarSpeedSO CarSpeedinfo;
    public float MotorPower;
    public float SteeringAngle;
    public float BrakingTorque;

    /// <summary>The speed at which the motor has no torque left. Drag sets the real top speed, far below it.</summary>
    public float MaxSpeed;

    public bool AWD, FWD, RWD;
    public bool Boost;

    /// <summary>The wood truck keeps its own tuning in the open world.</summary>
    public bool isWoodCarSpeed;

    public SceneObject? guideArrow;
    public SceneObject? CenterOfMass;
    public ParticleEmitter? engineSmoke;
    public Trail[] skidmarks = [];
    public SuspensionRig? suspensionOffroadCar;
    public wheelscollliderdata? mywheelscollidersdata;

    /// <summary>There from the moment the vehicle is created.</summary>
    public Body m_rigidbody = null!;

    public bool isdriftable;

    /// <summary>The last of the wheels, once the vehicle has been driven for a frame. Air time goes by it.</summary>
    public WheelCollider? col;

    public float MotorCurrentTorque;

    // Where the trails fade and a straight wheel ends the drift: the career, the open world and the driving school alike.
    private bool isTestScene;
    private DragLow? surfaces;

    public void SomethingIsWrong(string WhatExactly) => IsEnabled = false;

    protected override void OnCreated() => m_rigidbody = Owner.Find<Body>()!;

    protected override void OnEnabled() => instance = this;

    // Or a vehicle that is let go of under full throttle would drive on by itself.
    protected override void OnDisabled()
    {
        foreach (var wheel in Wheels) wheel.wheelCollider?.MotorTorque = 0;
    }

    protected override void OnFirstFrame()
    {
        TakeBuiltColliders();
        isTestScene = SceneNames.IsDriving(Scene.Name);
        surfaces = Owner.Find<DragLow>();
        if (!m_rigidbody.Exists() || Wheels.Any(wheel => !wheel.wheelCollider.Exists())) IsEnabled = false;
        if (Preferences.Level == Progress.OpenWorldLevel && !isWoodCarSpeed) TuneForOpenWorld();
    }

    protected override void OnFrame()
    {
        CarSpeedinfo.Velocity = m_rigidbody.Speed * CarSpeedSO.SpeedScale;
        FollowCentreOfMass();
        foreach (var wheel in Wheels) Drive(wheel, wheel.wheelCollider!);
    }

    private void TakeBuiltColliders()
    {
        if (mywheelscollidersdata is null) return;
        foreach (var (index, wheel) in Wheels.Index())
        {
            wheel.wheelCollider = mywheelscollidersdata.wheelcolliders[index];
            suspensionOffroadCar?.Wheels[index].Collider = wheel.wheelCollider;
        }
    }

    // Far from the origin, going by way of world space would shift the point a little in every frame.
    private void FollowCentreOfMass()
    {
        if (!CenterOfMass.Exists()) return;
        var marked = CenterOfMass.Parent == Owner ? CenterOfMass.LocalPosition : Owner.ToLocal(CenterOfMass.Position);
        if (Vector3.DistanceSquared(marked, m_rigidbody.CentreOfMass) >= SamePlaceSquared) m_rigidbody.CentreOfMass = marked;
    }

    private void Drive(Offroad_Wheel wheel, WheelCollider collider)
    {
        var (throttle, speed) = (Input.Controls.Axis(Axes.Vertical), m_rigidbody.Speed);
        if (IsDriven(wheel)) collider.MotorTorque = (1 - Maths.Clamp01(speed / MaxSpeed)) * throttle * MotorPower;
        if (wheel.Steering) collider.SteerAngle = Input.Controls.Axis(Axes.Horizontal) * SteeringAngle;
        (MotorCurrentTorque, col) = (collider.MotorTorque, collider);

        WatchForDrift(wheel, collider, speed);
        engineSmoke?.IsEmitting = collider.MotorTorque >= SmokingTorque || isdriftable;
        if (surfaces is not { InMudNWater: true } && speed < DriftSpeed) isdriftable = false;

        wheel.brakeTorq = collider.BrakeTorque = IsBraking(throttle, collider.Rpm) ? BrakingTorque : 0;
    }

    private bool IsDriven(Offroad_Wheel wheel) => AWD || (RWD ? wheel.RW : FWD && wheel.FW);

    // The pedal for the other way brakes first, and drives only once the wheel has all but stopped.
    private bool IsBraking(float throttle, float rpm) =>
        Input.Controls.IsHeld(Key.Space) || (throttle != 0 && MathF.Abs(rpm) > RollingRpm && (throttle < 0) != (rpm < 0));

    private void WatchForDrift(Offroad_Wheel wheel, WheelCollider collider, float speed)
    {
        if (!collider.IsGrounded)
        {
            if (isTestScene) SetSkidSeconds(0);
        }
        else if (wheel.FW && MathF.Abs(collider.SteerAngle) >= DriftSteerAngle && speed > DriftSpeed)
        {
            isdriftable = true;
            SetSkidSeconds(SkidSeconds);
        }
        else if (wheel.FW && isTestScene)
        {
            isdriftable = false;
            foreach (var skid in skidmarks) skid.Seconds = Math.Max(skid.Seconds - SkidFadeSeconds, 0);
        }
    }

    private void SetSkidSeconds(float seconds)
    {
        foreach (var skid in skidmarks) skid.Seconds = seconds;
    }
}
