/*
 * Adds four named points under the vehicle, placed from its own measurements so that they suit any
 * size of body.
 */
namespace Mudline.Content.Vehicles;

/// <summary>Where the eye is in the four fixed camera modes.</summary>
public static class Viewpoints
{
    public static void AddTo(SceneObject vehicle, Coachwork coachwork)
    {
        var (stance, roof) = (coachwork.Stance, coachwork.Meshes.RoofHeight);
        // The wheel views stand 1.1 outside the tyre's outer face, front on the right and rear on
        // the left, and each turns inwards.
        var (axle, beside, low) = (stance.Wheelbase / 2, (stance.Track + stance.TyreWidth) / 2 + 1.1f, stance.WheelRadius + 0.7f);
        var points = vehicle.CreateChild("CameraPoints");
        points.CreateChild("Front", new Vector3(0, coachwork.DriverSeat.Y + 1.05f, coachwork.DriverSeat.Z + 0.95f), Rotations.FromEuler(12, 0, 0));
        points.CreateChild("Rear", new Vector3(0, roof + 0.6f, -axle - 4.3f), Rotations.FromEuler(13, 0, 0));
        points.CreateChild("Front Wheel", new Vector3(beside, low, axle - 2.4f), Rotations.FromEuler(5, -10, 0));
        points.CreateChild("Rear Wheel", new Vector3(-beside, low, -axle - 2.6f), Rotations.FromEuler(3, 14, 0));
    }
}
