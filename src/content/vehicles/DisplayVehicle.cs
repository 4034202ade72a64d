namespace Mudline.Content.Vehicles;

/// <summary>A vehicle that is only for the eye: it has no physics, and its wheels roll as far as it is moved.</summary>
public static class DisplayVehicle
{
    private static readonly Material Glazing = new() { Blending = Blending.Alpha, IsTwoSided = true };

    public static Template Of(Coachwork coachwork, bool hasDriver = false) => new(coachwork.Name, vehicle =>
    {
        var rig = Underpinnings.AddTo(vehicle, coachwork);
        rig.Body.Add(new Model(coachwork.Meshes.Shell));
        if (hasDriver) rig.Body.Add(new Model(coachwork.Meshes.Driver));
        AddGlass(rig.Body, coachwork);
        foreach (var (index, wheel) in rig.Wheels.Index()) wheel.Mesh.Get<Model>().Mesh = coachwork.Meshes.Tyres[index % 2];
    });

    /// <summary>Leaves one standing where a vehicle may run into it, as solid as its bodywork.</summary>
    public static SceneObject Park(SceneObject parent, Template vehicle, Coachwork coachwork, Pose onGround)
    {
        var parked = parent.Spawn(vehicle, onGround);
        var bodywork = coachwork.Meshes.Bodywork;
        parked.Tag = Tags.OtherVehicle;
        parked.Add(new BoxCollider { Centre = bodywork.Centre, Size = bodywork.Size });
        return parked;
    }

    public static void AddGlass(SceneObject body, Coachwork coachwork)
    {
        if (coachwork.Meshes.Glass.Indices.Length > 0) body.Add(new Model(coachwork.Meshes.Glass, Glazing) { CastsShadow = false });
    }
}
