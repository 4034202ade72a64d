/*
 * Turns one set of pedal inputs into wheel torques, brakes, a speed limit, engine revs and a gear.
 * WorkPedals runs the steps, and their order matters because later ones overwrite torques set by
 * earlier ones. Two results carry over to the next call: the torque that ControlTraction has
 * trimmed, which ApplyDrive then shares out, and the gear that FollowGears has chosen.
 */
namespace Mudline.Game;

// Torque, brakes, the speed cap and the gears.
public sealed partial class CarController
{
    private const float m_MaxHandbrakeTorque = float.MaxValue;
    private const float KilometresAnHour = 3.6f;
    private const float PedalScale = 50;

    // Slower than this, or further from straight ahead, the foot brake reverses.
    private const float BrakesAboveSpeed = 5, BrakesWithinDegrees = 50;

    private const float GearEasing = 5;
    private const float TractionStep = 10;

    /// <summary>
    /// Static, so all the cars have the same number of gears.
    /// </summary>
    public static int NoOfGears = 5;

    public CarDriveType m_CarDriveType = CarDriveType.FourWheelDrive;
    public float m_FullTorqueOverAllWheels, m_ReverseTorque, m_BrakeTorque;

    /// <summary>From 0 to 1: how fast torque is cut in wheelspin, and given back.</summary>
    public float m_TractionControl;

    /// <summary>The slip that counts as wheelspin, and the steering that smokes the tyres.</summary>
    public float m_SlipLimit;

    public SpeedType m_SpeedType = SpeedType.MPH;
    public float m_Topspeed = 200;
    public float m_RevRangeBoundary = 1;
    public float contactoffset;

    private int m_GearNum;
    private float m_GearFactor;
    /// <summary>
    /// The total for the driven wheels together, before the pedal scales it. It is kept between
    /// calls and moved only in small steps.
    /// </summary>
    private float m_CurrentTorque;
    private float m_handbrake;

    public float AccelInput { get; private set; }
    public float BrakeInput { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Revs { get; private set; }

    /// <summary>
    /// Relies on the order of the colliders: the front pair first, then the rear pair.
    /// </summary>
    private ReadOnlySpan<WheelCollider> DrivenWheels => m_CarDriveType switch
    {
        CarDriveType.FrontWheelDrive => m_WheelColliders.AsSpan(..2),
        CarDriveType.RearWheelDrive => m_WheelColliders.AsSpan(2..),
        _ => m_WheelColliders,
    };

    /// <summary>
    /// The foot brake is expected as a negative number: -0.5 becomes a BrakeInput of 0.5, and zero
    /// or more means no braking.
    /// </summary>
    private void WorkPedals(float accel, float footbrake, bool handbrake)
    {
        (AccelInput, BrakeInput, m_handbrake) = (Maths.Clamp01(accel), Maths.Clamp01(-footbrake), handbrake ? 1 : 0);
        ApplyDrive();
        ApplyFootBrake();
        CapSpeed();
        // Has to follow ApplyFootBrake, which writes the brake torque of all the wheels and would
        // undo the handbrake.
        m_WheelColliders[2].BrakeTorque = m_WheelColliders[3].BrakeTorque = m_handbrake * m_MaxHandbrakeTorque;
        FollowGears();
        ControlTraction();
    }

    private void ApplyDrive()
    {
        // An undriven wheel would otherwise keep its reverse torque for good.
        foreach (var wheel in m_WheelColliders) wheel.MotorTorque = 0;
        foreach (var wheel in DrivenWheels)
        {
            // Half throttle on a torque of 2000 gives each of four driven wheels 250.
            wheel.MotorTorque = AccelInput * m_CurrentTorque / DrivenWheels.Length;
            if (m_CarDriveType == CarDriveType.FourWheelDrive) wheel.ContactOffset = contactoffset;
        }
    }

    /// <summary>
    /// One pedal does two jobs. While the car rolls ahead it brakes; otherwise it replaces the
    /// drive torque with a reverse one, on undriven wheels too, so it must run after ApplyDrive. A
    /// reverse torque of 100 at half pedal gives -50 * 100 * 0.5 = -2500 a wheel.
    /// </summary>
    private void ApplyFootBrake()
    {
        var isRollingAhead = CurrentSpeed > BrakesAboveSpeed && Vectors.DegreesBetween(Owner.Forward, m_Rigidbody.Velocity) < BrakesWithinDegrees;
        foreach (var wheel in m_WheelColliders)
        {
            wheel.BrakeTorque = isRollingAhead ? m_BrakeTorque * BrakeInput * PedalScale : 0;
            if (!isRollingAhead && BrakeInput > 0) wheel.MotorTorque = -PedalScale * m_ReverseTorque * BrakeInput;
        }
    }

    private void CapSpeed()
    {
        // Brings the top speed back to the body's own unit: 200 in KPH is about 55.6 metres a
        // second. An unknown type means no cap.
        var cap = m_SpeedType switch
        {
            SpeedType.MPH => m_Topspeed / MilesAnHour,
            SpeedType.KPH => m_Topspeed / KilometresAnHour,
            _ => float.PositiveInfinity,
        };
        if (m_Rigidbody.Speed > cap) m_Rigidbody.Velocity = m_Rigidbody.Velocity.Direction() * cap;
    }

    private void FollowGears()
    {
        // The share of top speed in use; the test for zero avoids dividing by it.
        var share = m_Topspeed == 0 ? 0 : MathF.Abs(CurrentSpeed / m_Topspeed);
        // Each gear covers an equal share: gear 2 of 5, counted from 0, runs from 0.4 to 0.6.
        var (bottom, top) = ((float)m_GearNum / NoOfGears, (m_GearNum + 1f) / NoOfGears);
        m_GearFactor = Maths.Lerp(m_GearFactor, Maths.InverseLerp(bottom, top, share), GearEasing * Time.Delta);
        // The low end rises with the gear, so revs drop less on later shifts. With a boundary of
        // 1, gear 0 runs from 0 to 1 and gear 2 from 1 - 0.6 * 0.6 = 0.64 to 1.
        Revs = float.Lerp(m_RevRangeBoundary * (1 - (1 - bottom) * (1 - bottom)), bottom + m_RevRangeBoundary * (1 - bottom), m_GearFactor);
        // Shifts by one gear a call at most, and only after the revs are worked out, so a new gear
        // is first heard in the next call.
        if (m_GearNum > 0 && share < bottom) m_GearNum--;
        if (share > top && m_GearNum < NoOfGears - 1) m_GearNum++;
    }

    /// <summary>
    /// Each driven wheel adjusts the shared torque in turn, so the effect adds up: with
    /// m_TractionControl at 0.5 the change is 5, and four slipping wheels take off 20 a call.
    /// Wheels that grip give it back up to the full torque. Once the torque is below zero it rises
    /// again even in wheelspin, which keeps a long slide from driving it further down.
    /// </summary>
    private void ControlTraction()
    {
        var change = TractionStep * m_TractionControl;
        foreach (var wheel in DrivenWheels)
            if (wheel.ForwardSlip >= m_SlipLimit && m_CurrentTorque >= 0) m_CurrentTorque -= change;
            else m_CurrentTorque = Math.Min(m_CurrentTorque + change, m_FullTorqueOverAllWheels);
    }
}
