using Mudline.Desktop.Rendering.Ground;

namespace Mudline.Desktop.Rendering.Vegetation;

/// <summary>A scatter's copies sorted into square cells, so that most are left out a cell at a time, and the batches they are drawn in.</summary>
internal sealed class ScatterGrid
{
    private const float CellWidth = 40;

    /// <summary>A copy that casts a shadow looks for shadows this share of its width towards the sun, as it casts with a coarser mesh than it is drawn with.</summary>
    public const float ShadowClearancePerWidth = 0.45f;

    // A copy grows out of the ground over this last share of its distance, where it would otherwise pop in.
    private const float GrowingShare = 0.12f;

    private readonly Scatter.Detail[] details;
    private readonly Cell[] cells;
    private readonly List<Scatter.Copy>[] batches;
    private readonly Veil veil;
    private readonly float middleHeight;
    private readonly float radius;

    public ScatterGrid(Scatter scatter)
    {
        details = [.. scatter.Details];
        var shape = details[0].Mesh.Bounds;
        var footprint = Vector2.Max(Vector2.Abs(shape.Min.OnMap()), Vector2.Abs(shape.Max.OnMap()));
        (Width, Height, middleHeight) = (2 * Math.Max(footprint.X, footprint.Y), shape.Size.Y, shape.Centre.Y);
        radius = new Vector2(Width, Height).Length() / 2;
        var largest = scatter.Copies.Max(copy => copy.Scale);
        Tallest = Height * largest;
        Overhang = (Width * (0.5f + ShadowClearancePerWidth) + radius) * largest;
        veil = new Veil(details[0].Mesh);
        cells = [.. scatter.Copies.GroupBy(copy => Vector2.Round(copy.Position.OnMap() / CellWidth)).Select(copies => Enclose([.. copies]))];
        batches = [.. Enumerable.Range(0, 2 * details.Length).Select(_ => new List<Scatter.Copy>())];
    }

    /// <summary>Of a copy at a scale of 1.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>Metres from the foot to the top of the largest copy.</summary>
    public float Tallest { get; }

    /// <summary>Metres beyond its distance from the camera that a copy's pixels, or the points where they look for shadows, can lie.</summary>
    public float Overhang { get; }

    /// <summary>The few that are in the camera's way, with their opacity in their tint.</summary>
    public List<Scatter.Copy> Veiled { get; } = [];

    public List<Scatter.Copy> Batch(int detail, bool isNear) => batches[2 * detail + (isNear ? 0 : 1)];

    /// <summary>Fills the batches with the copies that the camera sees.</summary>
    public void Choose(in View view, Skyline skyline)
    {
        foreach (var batch in batches) batch.Clear();
        Veiled.Clear();
        var reach = Math.Min(details[^1].Distance * view.Preset.DetailReach, view.Visibility);
        foreach (ref readonly var cell in cells.AsSpan())
        {
            if (view.DistanceTo(cell.Bounds) > reach || !view.Frustum.Touches(cell.Bounds) || skyline.Hides(cell.Bounds)) continue;
            foreach (ref readonly var copy in cell.Copies.AsSpan()) Choose(copy, view, skyline, reach);
        }
    }

    /// <summary>Finds the copies whose shadows can fall on what the camera sees.</summary>
    public void Collect(in ShadowReach reach, List<Scatter.Copy> found)
    {
        var shadingFrom = reach.ShadingFrom(Tallest);
        foreach (ref readonly var cell in cells.AsSpan())
        {
            if (!reach.Sunlit.Touches(cell.Bounds) || !shadingFrom.Touches(cell.Bounds)) continue;
            foreach (ref readonly var copy in cell.Copies.AsSpan())
                if (reach.Touches(Middle(copy), radius * copy.Scale, Height * copy.Scale)) found.Add(copy);
        }
    }

    private void Choose(in Scatter.Copy copy, in View view, Skyline skyline, float reach)
    {
        var distance = Vector3.Distance(copy.Position, view.Eye);
        if (distance >= reach || !view.Frustum.Touches(Middle(copy), radius * copy.Scale)) return;
        if (skyline.Hides(copy.Position.OnMap(), Width * copy.Scale / 2, copy.Position.Y + Math.Max(Height, Width) * copy.Scale)) return;
        if (view.ClearSightTo is { } end && distance < Vector3.Distance(end, view.Eye) + 2 * radius * copy.Scale && TryVeil(copy, view.Eye, end)) return;

        var detail = 0;
        while (distance > details[detail].Distance * view.Preset.DetailReach && detail < details.Length - 1) detail++;
        var grown = Math.Min((reach - distance) / (reach * GrowingShare), 1);
        Batch(detail, view.IsNear(distance - Width * copy.Scale / 2)).Add(copy with { Scale = copy.Scale * grown });
    }

    private bool TryVeil(in Scatter.Copy copy, Vector3 eye, Vector3 sightEnd)
    {
        var opacity = veil.OpacityOf(copy, eye, sightEnd);
        if (opacity < 1) Veiled.Add(copy with { Tint = Colour.Unpack(copy.Tint).WithAlpha(opacity).Pack() });
        return opacity < 1;
    }

    private Vector3 Middle(in Scatter.Copy copy) => copy.Position + copy.Rotation.Rotate(new Vector3(0, middleHeight * copy.Scale, 0));

    private Cell Enclose(Scatter.Copy[] copies)
    {
        var bounds = Bounds.Empty;
        foreach (var copy in copies)
            bounds = bounds.Including(Middle(copy) - new Vector3(radius * copy.Scale)).Including(Middle(copy) + new Vector3(radius * copy.Scale));
        return new Cell(bounds, copies);
    }

    private readonly record struct Cell(Bounds Bounds, Scatter.Copy[] Copies);
}
