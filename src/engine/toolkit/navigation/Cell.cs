namespace Mudline.Engine.Toolkit;

/// <summary>One triangle of a navigation mesh, and what the last search found out about it.</summary>
internal sealed class Cell(Vector3 a, Vector3 b, Vector3 c)
{
    private readonly Vector3 normal = Vector3.Cross(b - a, c - a);

    public Vector3 Centre { get; } = (a + b + c) / 3;
    public Portal[] Sides { get; } = Portal.Leftness(a, b, c) < 0 ? [new(a, b), new(b, c), new(c, a)] : [new(b, a), new(c, b), new(a, c)];
    public List<(Portal Side, Cell Neighbour)> Exits { get; } = [];

    public float MetresToGo { get; set; }
    public (Portal Portal, Cell Cell) Onward { get; set; }

    /// <summary>Straight above or below the point where it can be, otherwise on the rim.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        var (onRim, isInside) = (a, true);
        foreach (var side in Sides)
        {
            isInside &= Portal.Leftness(side.Left, side.Right, point) <= 0;
            var onSide = side.NearestPoint(point);
            if (Vector3.DistanceSquared(onSide, point) < Vector3.DistanceSquared(onRim, point)) onRim = onSide;
        }

        return isInside ? point - Vector3.UnitY * (Vector3.Dot(point - a, normal) / normal.Y) : onRim;
    }
}
