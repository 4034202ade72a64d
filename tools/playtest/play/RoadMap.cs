using Mudline.Content.OpenWorld;

namespace Mudline.Playtest;

/// <summary>Finds the way along the open world's roads.</summary>
public static class RoadMap
{
    private const float Stride = 6;
    private const float JunctionReach = 7;
    private const float KeepRight = 1.8f;

    private static readonly Vector3[] Points = [.. WorldMap.Tracks.SelectMany(track => track.Route.Every(Stride)).Select(point => point.Position)];

    /// <summary>From one place to the nearest road, along the right-hand side of the roads, and from them to the other place.</summary>
    public static Course Between(Vector3 from, Vector3 to)
    {
        var way = ShortestWay(NearestTo(from), NearestTo(to));
        var kerbside = way.Select((point, index) =>
            point + Vector3.Cross(Vector3.UnitY, way[Math.Min(index + 1, way.Count - 1)] - way[Math.Max(index - 1, 0)]).Direction() * KeepRight);
        var clear = kerbside.Where((point, index) => index % 2 == 0 && (point - from).Flat().Length() > 2 * Stride && (point - to).Flat().Length() > 2 * Stride);
        return new Course([from, .. clear, to]);
    }

    private static int NearestTo(Vector3 place) => Enumerable.Range(0, Points.Length).MinBy(index => (Points[index] - place).Flat().Length());

    // Searched from the goal, so that each point knows the next one on the way there.
    private static List<Vector3> ShortestWay(int start, int goal)
    {
        Dictionary<int, int> next = [];
        PriorityQueue<(int Point, int Next), float> frontier = new([((goal, goal), 0f)]);
        while (!next.ContainsKey(start) && frontier.TryDequeue(out var step, out var distance))
        {
            if (!next.TryAdd(step.Point, step.Next)) continue;
            for (var other = 0; other < Points.Length; other++)
                if (Vector3.Distance(Points[step.Point], Points[other]) is < JunctionReach and var gap) frontier.Enqueue((other, step.Point), distance + gap);
        }

        List<Vector3> way = [Points[start]];
        for (var point = start; point != goal; point = next[point]) way.Add(Points[next[point]]);
        return way;
    }
}
