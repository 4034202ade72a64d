/*
 * Steers with the front wheels, drives with the rear ones and brakes with all four, reading the
 * keys anew in each frame. BrakeAndShow then moves each visual to its collider's hub.
 */
namespace Mudline.Game;

/// <summary>Drives a vehicle's rear wheels straight from the keyboard, for trying out a new one without the game around it.</summary>
public sealed class OffroadGPTController : Component
{
    public required WheelCollider frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel;
    public required SceneObject frontLeftVisual, frontRightVisual, rearLeftVisual, rearRightVisual;
    public float motorForce = 3000;
    public float brakeForce = 4000;
    public float maxSteeringAngle = 30;

    protected override void OnFrame()
    {
        frontLeftWheel.SteerAngle = frontRightWheel.SteerAngle = Input.Axis(Axes.Horizontal) * maxSteeringAngle;
        // Speed plays no part here, unlike in OffroadCarController: full throttle asks for 3000 on
        // each rear wheel however fast the vehicle goes.
        rearLeftWheel.MotorTorque = rearRightWheel.MotorTorque = Input.Axis(Axes.Vertical) * motorForce;
        BrakeAndShow(frontLeftWheel, frontLeftVisual);
        BrakeAndShow(frontRightWheel, frontRightVisual);
        BrakeAndShow(rearLeftWheel, rearLeftVisual);
        BrakeAndShow(rearRightWheel, rearRightVisual);
    }

    private void BrakeAndShow(WheelCollider wheel, SceneObject visual)
    {
        // The 0 has to be written too, or the brake would stay on after the key is let go.
        wheel.BrakeTorque = Input.IsHeld(Key.Space) ? brakeForce : 0;
        visual.Pose = wheel.HubPose;
    }
}
