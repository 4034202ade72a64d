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

    public static void AddGlass(SceneObject body, Coachwork coachwork)
    {
        if (coachwork.Meshes.Glass.Indices.Length > 0) body.Add(new Model(coachwork.Meshes.Glass, Glazing) { CastsShadow = false });
    }
}
