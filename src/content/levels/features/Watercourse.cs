using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>A level river that keeps the trail company. Where it crosses, it wants a ford with no reach of its own.</summary>
/// <param name="Places">From its source downstream, as (at, across). It lies just under the trail where it first crosses.</param>
public sealed record Watercourse(float Width, IReadOnlyList<(float At, float Across)> Places) : Feature
{
    private const float MetresASecond = 1.2f;

    public override IEnumerable<Landform> Shape(Level level)
    {
        var route = level.Track.Route;
        var height = route.At(Places.First(place => place.Across == 0).At).Position.Y - Ford.BelowTrail;
        Vector3[] points = [.. Places.Select(place => route.At(place.At).Beside(place.Across) with { Y = height })];
        Pose[] poses = [.. points.Select((point, index) => new Pose(point, HeadingAt(index)))];
        var course = new Track(poses[0], [.. poses.Skip(1).Select(pose => new Stretch(0) { Goal = pose, Width = Width })]);
        return [new River(course.Route) { Depth = Ford.Depth, Clarity = 0.55f, Flow = (points[^1] - points[0]).Direction().OnMap() * MetresASecond }];

        float HeadingAt(int index) => (points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]).Heading();
    }
}
