namespace Mudline.Game;

// Steering builds a yaw against the spline, and the yaw carries the car sideways.
public sealed partial class CarController
{
    /// <summary>Steering stops this far short of the offset's limit, and the drift this far beyond it.</summary>
    internal const float LimitSlack = 0.1f;

    // Miles an hour.
    private const float PlayerSteersAbove = 15, ComputerSteersAbove = 20, Standstill = 1;

    private const float PlayerCentringDelay = 0.15f, ComputerCentringDelay = 0.1f;
    private const float CentringDegreesASecond = 30;
    private const float YawGain = 8.5f;
    private const float DegreesPerDrift = 1.5f;
    private const float AimShift = 0.75f, AimShiftRate = 2;
    private const float LargestAssistedTurn = 10;

    public float m_MaximumSteerAngle;

    /// <summary>From 0 to 1: how much of each turn the velocity follows.</summary>
    public float m_SteerHelper;

    public float OffsetX, OffsetXStart, OffsetXLimit, OffsetXVar;
    public float OffsetRotationY, MaxRotationY, OffsetRotationVar;
    public float MinSwipeDist;

    /// <summary>Looks into the turn. A computer's car has none.</summary>
    public VirtualCamera? camera;

    private readonly Action defaultSteering;
    private float steeramount;
    private float m_SteerAngle;
    private float m_OldRotation;

    public float CurrentSteerAngle => m_SteerAngle;

    public void DefaultSteering()
    {
        OffsetRotationY = Maths.MoveTowards(OffsetRotationY, 0, CentringDegreesASecond * Clock.StepSeconds);
        spline.Motion.RotationOffset = Vector3.UnitY * OffsetRotationY;
        if (IsTraced) Log.Debug("DefaultSteeringCalled");
    }

    private void SteerBySwipe()
    {
        if (CurrentSpeed <= PlayerSteersAbove || MathF.Abs(steeramount) <= MinSwipeDist || !_grounded || !TryYaw(steeramount) || camera is null) return;

        var aim = Maths.MoveTowards(camera.TrackedOffset.X, MathF.CopySign(AimShift, steeramount), AimShiftRate * Clock.StepSeconds);
        camera.TrackedOffset = camera.TrackedOffset with { X = aim };
    }

    private void SteerAsComputer(float steering)
    {
        if (CurrentSpeed > ComputerSteersAbove && steering != 0 && TryYaw(MathF.Sign(steering))) Log.Debug(steering > 0 ? "Right Turn" : "Left Turn");
    }

    // False when there is no room left on that side.
    private bool TryYaw(float amount)
    {
        var side = MathF.Sign(amount);
        if (side * OffsetX >= OffsetXLimit - LimitSlack) return false;

        if (side * OffsetRotationY < MaxRotationY) OffsetRotationY += OffsetRotationVar / CurrentSpeed * amount * YawGain;
        CancelDelayed(defaultSteering);
        return true;
    }

    // The drift grows without bound as the car slows, so it ends at a standstill and never leaps past the edge.
    private void DriftSideways()
    {
        if (CurrentSpeed < Standstill) return;

        var (yaw, edge) = (spline.Motion.RotationOffset.Y, OffsetXLimit + LimitSlack);
        var drifted = OffsetX + OffsetXVar / CurrentSpeed * (yaw / DegreesPerDrift);
        if (yaw > 0 && OffsetX < edge) OffsetX = Math.Min(drifted, edge);
        else if (yaw < 0 && OffsetX > LimitSlack - OffsetXLimit) OffsetX = Math.Max(drifted, -edge);
    }

    private void TurnWheels(float steering) =>
        m_WheelColliders[0].SteerAngle = m_WheelColliders[1].SteerAngle = m_SteerAngle = steering * m_MaximumSteerAngle;

    private void AssistSteering()
    {
        if (!Array.TrueForAll(m_WheelColliders, static wheel => wheel.IsGrounded)) return;

        var turn = Owner.Euler.Y - m_OldRotation;
        if (MathF.Abs(turn) < LargestAssistedTurn) m_Rigidbody.Velocity = Rotations.About(Vector3.UnitY, turn * m_SteerHelper).Rotate(m_Rigidbody.Velocity);
        m_OldRotation = Owner.Euler.Y;
    }
}
