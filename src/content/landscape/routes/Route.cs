namespace Mudline.Content.Landscape;

/// <summary>A centre line to drive along. It needs no scene, so it serves the builders and the drivers alike.</summary>
public sealed class Route
{
    private const int SearchStride = 6;

    private readonly RoutePoint[] points;

    /// <param name="points">One for every metre.</param>
    internal Route(RoutePoint[] points)
    {
        this.points = points;
        Bounds = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Position));
        IsLoop = Vector3.Distance(points[0].Position, points[^1].Position) < 2;
    }

    public float Length => points.Length - 1;
    public Bounds Bounds { get; }

    /// <summary>It ends where it began, and distances beyond its length go round again.</summary>
    public bool IsLoop { get; }

    public RoutePoint At(float distance)
    {
        distance = IsLoop ? Maths.Wrap(distance, Length) : Math.Clamp(distance, 0, Length);
        var index = Math.Min((int)distance, points.Length - 2);
        var (from, to, amount) = (points[index], points[index + 1], distance - index);
        return new RoutePoint(distance, Vector3.Lerp(from.Position, to.Position, amount), Vector3.Lerp(from.Forward, to.Forward, amount),
            float.Lerp(from.Width, to.Width, amount), float.Lerp(from.Bank, to.Bank, amount));
    }

    /// <summary>Points at even steps of about the given length, both ends included.</summary>
    public IEnumerable<RoutePoint> Every(float metres, float from = 0, float? to = null)
    {
        var end = to ?? Length;
        var steps = Math.Max(1, (int)MathF.Round((end - from) / metres));
        return Enumerable.Range(0, steps + 1).Select(step => At(float.Lerp(from, end, (float)step / steps)));
    }

    public RoutePoint Nearest(Vector2 place) => Nearest(place, Length / 2, Length / 2);

    /// <summary>Looks only so far either way from a distance, so that a driver never skips to the other leg of a hairpin.</summary>
    public RoutePoint Nearest(Vector2 place, float around, float within = 30)
    {
        var rough = NearestIndex(place, (int)(around - within), (int)(around + within), SearchStride);
        var point = points[NearestIndex(place, rough - SearchStride, rough + SearchStride, 1)];
        var ahead = Vector2.Dot(place - point.Position.OnMap(), Vector2.Normalize(point.Forward.OnMap()));
        return At(point.Distance + Math.Clamp(ahead, -1, 1));
    }

    private int NearestIndex(Vector2 place, int first, int last, int stride)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var step = first; step <= last; step += stride)
        {
            var index = IsLoop ? (int)Maths.Wrap(step, Length) : Math.Clamp(step, 0, points.Length - 1);
            var gap = Vector2.DistanceSquared(points[index].Position.OnMap(), place);
            if (gap < least) (nearest, least) = (index, gap);
        }

        return nearest;
    }
}
