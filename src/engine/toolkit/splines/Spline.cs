/*
 * Joins neighbouring points with cubic arcs, then samples each arc evenly and keeps the running
 * sum of the straight steps between samples as the measure of distance. Lookups by distance find
 * the sample before it, then the arc and the amount along that arc; lookups by point work the
 * other way, over the straight steps. All the tables are built once in the constructor, so points
 * can't be changed later.
 */
namespace Mudline.Engine.Toolkit;

/// <summary>A smooth curve through points, measured in metres along it. Distances wrap on a closed one and stop at the ends of an open one.</summary>
public sealed class Spline
{
    private const int SamplesPerArc = 16;
    private const float SamePlace = 1e-3f;

    private readonly Arc[] arcs;
    private readonly Vector3[] samples;
    private readonly float[] distances;

    /// <summary>A single point makes a curve of no length, which suits a camera on a tripod.</summary>
    public Spline(IEnumerable<Vector3> points, bool isClosed = false)
    {
        IsClosed = isClosed;
        arcs = ArcsThrough(WithoutRepeats(points, isClosed), isClosed);
        // Arcs share the sample where they meet, and the extra one is the end of the last arc: 3
        // arcs make 49 samples.
        samples = new Vector3[arcs.Length * SamplesPerArc + 1];
        distances = new float[samples.Length];
        for (var index = 0; index < samples.Length; index++)
        {
            // The final sample would fall in an arc past the end, so it is taken as the last arc
            // at amount 1.
            var arc = Math.Min(index / SamplesPerArc, arcs.Length - 1);
            samples[index] = arcs[arc].PointAt((float)index / SamplesPerArc - arc);
            if (index > 0) distances[index] = distances[index - 1] + Vector3.Distance(samples[index - 1], samples[index]);
        }
    }

    public bool IsClosed { get; }
    public float Length => distances[^1];

    public Vector3 PointAt(float distance) => ArcAt(distance, out var amount).PointAt(amount);

    public Vector3 DirectionAt(float distance) => ArcAt(distance, out var amount).VelocityAt(amount).Direction();

    /// <summary>Facing along the curve, never rolled.</summary>
    public Pose PoseAt(float distance) => new(PointAt(distance), Rotations.LookAlong(DirectionAt(distance)));

    /// <summary>How far along the curve its nearest point lies.</summary>
    public float DistanceOf(Vector3 point) => Nearest(point, 0, samples.Length - 1);

    /// <summary>Looks only near a known distance, which is cheaper and never jumps to the other leg of a hairpin.</summary>
    public float DistanceOf(Vector3 point, float near, float within)
    {
        // A window as long as the loop would overlap itself, and its two ends could no longer tell
        // how much to search.
        if (2 * within >= Length && IsClosed) return DistanceOf(point);
        var (first, last) = (SampleBefore(Confine(near - within)), SampleBefore(Confine(near + within)));
        // A window over the seam ends at a lower sample than it starts. With 49 samples, from 45
        // to 2 is 2 - 45 + 1 + 48 = 6 steps: 45, 46, 47, 0, 1, 2.
        return Nearest(point, first, last - first + 1 + (last < first ? samples.Length - 1 : 0));
    }

    private static List<Vector3> WithoutRepeats(IEnumerable<Vector3> points, bool isClosed)
    {
        List<Vector3> kept = [];
        foreach (var point in points)
            if (kept.Count == 0 || Vector3.Distance(kept[^1], point) > SamePlace) kept.Add(point);
        // A closed curve returns to its first point by itself; a repeat of it would give a zero
        // weight, by which the tangents divide.
        if (isClosed && kept.Count > 1 && Vector3.Distance(kept[0], kept[^1]) <= SamePlace) kept.RemoveAt(kept.Count - 1);
        return kept.Count > 0 ? kept : throw new ArgumentException("A spline needs at least one point.", nameof(points));
    }

    private static Arc[] ArcsThrough(List<Vector3> points, bool isClosed)
    {
        var count = points.Count;
        if (count == 1) return [new Arc(points[0], points[0], Vector3.Zero, Vector3.Zero)];
        return [.. Enumerable.Range(0, isClosed ? count : count - 1).Select(at => Arc.Between(Point(at - 1), Point(at), Point(at + 1), Point(at + 2)))];

        // Open ends get an imagined point, mirrored through the end one, so the curve sets out
        // straight towards its neighbour.
        Vector3 Point(int index) =>
            isClosed ? points[(index + count) % count]
            : index < 0 ? 2 * points[0] - points[1]
            : index == count ? 2 * points[^1] - points[^2]
            : points[index];
    }

    private float Confine(float distance) => IsClosed && Length > 0 ? Maths.Wrap(distance, Length) : Math.Clamp(distance, 0, Length);

    private int SampleBefore(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the next larger entry, so one less is the sample before.
        // The upper limit leaves a following sample even at the full length.
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, samples.Length - 2);
    }

    private Arc ArcAt(float distance, out float amount)
    {
        distance = Confine(distance);
        var sample = SampleBefore(distance);
        // Half way from sample 18 to 19 is (2 + 0.5) / 16 of the way along arc 1.
        amount = (sample % SamplesPerArc + Maths.InverseLerp(distances[sample], distances[sample + 1], distance)) / SamplesPerArc;
        return arcs[sample / SamplesPerArc];
    }

    private float Nearest(Vector3 point, int firstSample, int count)
    {
        var (best, bestGap) = (0f, float.MaxValue);
        for (var step = 0; step < count; step++)
        {
            var sample = (firstSample + step) % (samples.Length - 1);
            var (offset, along) = (point - samples[sample], samples[sample + 1] - samples[sample]);
            // The floor keeps a step of no length, as on a single point, from dividing zero by
            // zero.
            var amount = Maths.Clamp01(Vector3.Dot(offset, along) / Math.Max(along.LengthSquared(), float.Epsilon));
            var gap = Vector3.DistanceSquared(offset, along * amount);
            if (gap < bestGap) (best, bestGap) = (float.Lerp(distances[sample], distances[sample + 1], amount), gap);
        }

        return best;
    }

    /// <summary>The cubic between two neighbouring points.</summary>
    private readonly record struct Arc(Vector3 From, Vector3 To, Vector3 Leaving, Vector3 Arriving)
    {
        // Centripetal tangents: evenly weighted ones tie loops where the points are unevenly spaced.
        public static Arc Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after)
        {
            // Tangents are per unit of weight, while an arc's amount runs from 0 to 1, hence the
            // scaling. Arcs that meet share a direction there, but not always a speed.
            var weight = Weight(from, to);
            return new Arc(from, to, Tangent(before, from, to) * weight, Tangent(from, to, after) * weight);
        }

        public Vector3 PointAt(float amount) => From + amount * (Leaving + amount * (Square + amount * Cube));

        public Vector3 VelocityAt(float amount) => Leaving + amount * (2 * Square + 3 * amount * Cube);

        /// <summary>
        /// These two make the arc reach To with the velocity Arriving at amount 1.
        /// </summary>
        private Vector3 Square => 3 * (To - From) - 2 * Leaving - Arriving;
        private Vector3 Cube => 2 * (From - To) + Leaving + Arriving;

        private static float Weight(Vector3 from, Vector3 to) => MathF.Sqrt(Vector3.Distance(from, to));

        /// <summary>
        /// The three points must lie apart from their neighbours. On a line at 0, 4 and 5 the
        /// weights are 2 and 1, giving 4/2 - 5/3 + 1/1 = 1.33.
        /// </summary>
        private static Vector3 Tangent(Vector3 before, Vector3 at, Vector3 after)
        {
            var (first, second) = (Weight(before, at), Weight(at, after));
            return (at - before) / first - (after - before) / (first + second) + (after - at) / second;
        }
    }
}
