namespace Mudline.Playtest;

/// <summary>The copies of one scatter, sorted into square cells, so that a line of sight is tried against the few near it.</summary>
public sealed class ScatteredCopies
{
    private const float CellWidth = 16;

    private readonly Mesh mesh;
    private readonly Veil veil;
    private readonly Dictionary<(int, int), List<Scatter.Copy>> cells = [];
    private readonly float reach;

    /// <summary>Near the camera a scatter is drawn with its finest mesh, so that is the one a line of sight is tried against.</summary>
    public ScatteredCopies(Scatter scatter)
    {
        (mesh, veil) = (scatter.Details[0].Mesh, new Veil(scatter.Details[0].Mesh));
        var largest = 0f;
        foreach (var copy in scatter.Copies)
        {
            if (!cells.TryGetValue(CellOf(copy.Position.OnMap()), out var cell)) cells[CellOf(copy.Position.OnMap())] = cell = [];
            cell.Add(copy);
            largest = Math.Max(largest, copy.Scale);
        }

        reach = Math.Max(mesh.Bounds.Min.Length(), mesh.Bounds.Max.Length()) * largest;
    }

    /// <param name="mostOpacityThatShows">A copy drawn as see-through as this, or more, hides nothing.</param>
    public bool Hides(Vector3 eye, Vector3? sightEnd, Vector3 point, float mostOpacityThatShows)
    {
        var (low, high) = (CellOf(Vector3.Min(eye, point).OnMap() - new Vector2(reach)), CellOf(Vector3.Max(eye, point).OnMap() + new Vector2(reach)));
        for (var column = low.Column; column <= high.Column; column++)
            for (var row = low.Row; row <= high.Row; row++)
            {
                if (!cells.TryGetValue((column, row), out var cell)) continue;
                foreach (var copy in cell)
                    if (Meets(copy, eye, point) && OpacityOf(copy, eye, sightEnd) > mostOpacityThatShows) return true;
            }

        return false;
    }

    private float OpacityOf(in Scatter.Copy copy, Vector3 eye, Vector3? sightEnd) => sightEnd is { } end ? veil.OpacityOf(copy, eye, end) : 1;

    private static (int Column, int Row) CellOf(Vector2 place) => ((int)MathF.Floor(place.X / CellWidth), (int)MathF.Floor(place.Y / CellWidth));

    private bool Meets(in Scatter.Copy copy, Vector3 from, Vector3 to)
    {
        var back = Quaternion.Conjugate(copy.Rotation);
        return Triangles.Meet(mesh, back.Rotate(from - copy.Position) / copy.Scale, back.Rotate(to - copy.Position) / copy.Scale);
    }
}
