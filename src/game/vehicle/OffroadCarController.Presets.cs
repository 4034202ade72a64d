/*
 * Overwrites the tuning that Drive reads in every frame, so a change takes effect while the
 * vehicle is moving. The two wheel presets set steering, damping and tyre grip, and their
 * IsSetUpToDrift flag also tells DrivingAssist which limits to use. No earlier values are kept, so
 * the last call wins for each field it sets.
 */
namespace Mudline.Game;

// The ways in which missions, the open world and the 4x4 button retune the vehicle.
public sealed partial class OffroadCarController
{
    public Picture? AWDOffImage;

    /// <summary>The drift preset is the one in force.</summary>
    public bool IsSetUpToDrift { get; private set; }

    public void SetWheelcolliderValuesDrift()
    {
        (IsSetUpToDrift, SteeringAngle, m_rigidbody.LinearDamping) = (true, 30, 0.3f);
        SetGrip(forward: new Grip(Stiffness: 1.5f, ExtremumSlip: 0.1f), sideways: new Grip(Stiffness: 2, ExtremumSlip: 0.2f));
    }

    public void SetWheelcolliderValuesNotDriftable()
    {
        (IsSetUpToDrift, SteeringAngle, m_rigidbody.LinearDamping) = (false, 20, 0.55f);
        SetGrip(forward: new Grip(Stiffness: 2, ExtremumSlip: 0.1f), sideways: new Grip(Stiffness: 5, ExtremumSlip: 0.2f));
    }

    public void openWordCarvalues() => (MotorPower, BrakingTorque, MaxSpeed) = (2500, 3200, 180);

    public void LoadOpenWorld() => openWordCarvalues();

    public void FourXX4()
    {
        // With MaxSpeed at 35, full throttle at a speed of 17.5 gives (1 - 17.5 / 35) * 4750 =
        // 2375, and from 35 up it gives nothing.
        if (!Boost || !AWD) return;
        (MotorPower, MaxSpeed) = (4750, 35);
        if (AWDOffImage is not null) Runtime.Ui.Selected?.Find<Image>()?.Picture = AWDOffImage;
    }

    private void TuneForOpenWorld() => (MotorPower, SteeringAngle, BrakingTorque, MaxSpeed) = (2750, 20, 3200, 180);

    private void SetGrip(Grip forward, Grip sideways)
    {
        // Wheels without a collider are passed over, so the colliders must be in place before a
        // preset is chosen.
        foreach (var wheel in Wheels)
            if (wheel.wheelCollider is { } tyre)
                (tyre.ForwardFriction, tyre.SidewaysFriction) = (forward.On(tyre.ForwardFriction), sideways.On(tyre.SidewaysFriction));
    }
}
