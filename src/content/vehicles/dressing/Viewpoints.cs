namespace Mudline.Content.Vehicles;

/// <summary>Where the eye is in the four fixed camera modes.</summary>
public static class Viewpoints
{
    public static void AddTo(SceneObject vehicle, Coachwork coachwork)
    {
        var (stance, roof) = (coachwork.Stance, coachwork.Meshes.RoofHeight);
        var (axle, beside, low) = (stance.Wheelbase / 2, (stance.Track + stance.TyreWidth) / 2 + 0.75f, stance.WheelRadius + 0.75f);
        var points = vehicle.CreateChild("CameraPoints");
        points.CreateChild("Front", new Vector3(0, roof + 0.6f, -0.3f), Rotations.FromEuler(13, 0, 0));
        points.CreateChild("Rear", new Vector3(0, roof + 0.6f, -axle - 3.8f), Rotations.FromEuler(11, 0, 0));
        points.CreateChild("Front Wheel", new Vector3(beside, low, axle - 2), Rotations.FromEuler(8, -10, 0));
        points.CreateChild("Rear Wheel", new Vector3(-beside, low, -axle - 2), Rotations.FromEuler(6, 13, 0));
    }
}
