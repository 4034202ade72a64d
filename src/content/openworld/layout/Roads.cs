using Mudline.Content.Landscape;

namespace Mudline.Content.OpenWorld;

/// <summary>The words that a road is written in: the points it passes through, with its headings left to follow from them.</summary>
internal static class Roads
{
    public static Stretch Via(Vector3 point) => Stretches.To(point, 0);

    public static Stretch Via(float x, float height, float z) => Via(new Vector3(x, height, z));

    /// <summary>A road that ends where it began is a loop, with no corner at the join.</summary>
    public static Track From(Vector3 start, params Stretch[] stretches)
    {
        Vector3[] points = [start, .. stretches.Select(stretch => stretch.Goal!.Value.Position)];
        var (last, isLoop) = (points.Length - 1, points[^1] == start);
        return new Track(PoseAt(0), [.. stretches.Select((stretch, index) => stretch with { Goal = PoseAt(index + 1) })]);

        Pose PoseAt(int index)
        {
            var before = index > 0 ? points[index - 1] : isLoop ? points[last - 1] : start;
            var after = index < last ? points[index + 1] : isLoop ? points[1] : points[last];
            return new Pose(points[index], ((points[index] - before).Flat().Direction() + (after - points[index]).Flat().Direction()).Heading());
        }
    }
}
