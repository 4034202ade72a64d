using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>
/// Answers what a line of sight meets among the scenery that is on the stage and drawn opaque: the ground, every scattered copy and every
/// placed model, triangle by triangle as the renderer draws them. It reads no collider and none of the camera's own reckoning, only
/// how see-through the renderer draws what stands in the way: a model's opacity, and the veil over a scattered copy.
/// </summary>
public sealed class DrawnScenery(Stage stage)
{
    // Along the line, the ground is sampled this often: far finer than a wheel rut, coarser than a blade of grass.
    private const float GroundStride = 0.1f;

    // A copy drawn this see-through or more no longer hides what is behind it.
    private const float MostOpacityThatShows = 0.5f;

    private readonly Dictionary<Scatter, ScatteredCopies> scatters = [];

    /// <summary>The name of what hid the vehicle the last time something did.</summary>
    public string? LastHider { get; private set; }

    /// <param name="eye">Where the camera is drawn.</param>
    /// <param name="sightEnd">Where the camera's clear sight ends, within which the renderer draws scattered copies see-through.</param>
    /// <param name="vehicle">Neither it nor what it carries is scenery.</param>
    public bool Hides(Vector3 eye, Vector3? sightEnd, Vector3 point, SceneObject vehicle)
    {
        foreach (var drawable in stage.Drawables)
        {
            var isHidden = drawable switch
            {
                Terrain terrain => IsUnder(terrain.Field, eye, point),
                Model model => IsScenery(model, vehicle) && Meets(model, eye, point),
                Scatter scatter => Copies(scatter).Hides(eye, sightEnd, point, MostOpacityThatShows),
                _ => false,
            };
            if (!isHidden) continue;
            LastHider = drawable.Owner.ToString();
            return true;
        }

        return false;
    }

    // What moves by itself (vehicles, traffic) is not scenery, and nor is what is seen through or faded.
    private static bool IsScenery(Model model, SceneObject vehicle)
    {
        if (model.Mesh is null || model.Material.Blending != Blending.Opaque || model.Opacity <= MostOpacityThatShows) return false;
        for (var owner = model.Owner; owner is not null; owner = owner.Parent)
            if (owner == vehicle || owner.Layer == Layers.Vehicle) return false;
        return true;
    }

    private static bool IsUnder(HeightField field, Vector3 from, Vector3 to)
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / GroundStride);
        for (var step = 0; step < steps; step++)
        {
            var point = Vector3.Lerp(from, to, step / (float)steps);
            if (IsOnField(field, point.OnMap()) && point.Y < field.HeightAt(point.OnMap())) return true;
        }

        return false;
    }

    private static bool IsOnField(HeightField field, Vector2 place)
    {
        var offset = place - field.Origin;
        return offset.X >= 0 && offset.Y >= 0 && offset.X <= field.Size.X && offset.Y <= field.Size.Y;
    }

    private static bool Meets(Model model, Vector3 from, Vector3 to)
    {
        var owner = model.Owner;
        var (pose, scale) = (owner.DrawnPose, owner.Scale);
        return Triangles.Meet(model.Mesh!, pose.ToLocal(from) / scale, pose.ToLocal(to) / scale);
    }

    private ScatteredCopies Copies(Scatter scatter)
    {
        if (!scatters.TryGetValue(scatter, out var copies)) scatters[scatter] = copies = new ScatteredCopies(scatter);
        return copies;
    }
}
