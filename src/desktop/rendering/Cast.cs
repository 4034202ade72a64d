/*
 * Sorts the stage's drawables into four lists, which Gather empties and fills anew on each call.
 * Terrains, scatters and effects go in untested, while models pass through Place, which drops
 * those out of reach and works out where the rest stand.
 */
namespace Mudline.Desktop.Rendering;

/// <summary>All that is on the stage this frame, sorted by the pass that draws it.</summary>
internal sealed class Cast
{
    public List<Terrain> Terrains { get; } = [];
    public List<Scatter> Scatters { get; } = [];
    public List<PlacedModel> Models { get; } = [];
    public List<Drawable> Effects { get; } = [];

    public void Gather(Stage stage, in View view)
    {
        Clear();
        foreach (var drawable in stage.Drawables)
        {
            if (drawable is Model model) Place(model, view);
            else if (drawable is Scatter scatter) Scatters.Add(scatter);
            else if (drawable is Terrain terrain) Terrains.Add(terrain);
            else Effects.Add(drawable);
        }

        Models.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
    }

    public void Clear()
    {
        Terrains.Clear();
        Scatters.Clear();
        Models.Clear();
        Effects.Clear();
    }

    private void Place(Model model, in View view)
    {
        if (model.Mesh is not { Indices.Length: > 0 } mesh) return;
        var toWorld = model.Owner.DrawnMatrix;
        var centre = Vector3.Transform(mesh.Bounds.Centre, toWorld);
        // Half the diagonal of the scaled box: a size of 2 by 3 by 6 at scale 1 gives 7 / 2 = 3.5.
        var radius = (mesh.Bounds.Size * model.Owner.Scale).Length() / 2;
        var distance = Vector3.Distance(centre, view.Eye);
        // Measures to the near side of the sphere, in any direction, so models behind the eye are
        // kept too.
        if (distance - radius < Math.Min(model.ViewDistance * view.Preset.DetailReach, view.Visibility))
            Models.Add(new PlacedModel(model, mesh, toWorld, centre, radius, distance));
    }
}
