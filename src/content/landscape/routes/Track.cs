/*
 * Turns a list of stretches into a route with one point for every metre on the map. Trace lays the
 * points and fills stretchByMetre in step with them, then the constructor eases heights, and after
 * them widths and banks. The stretches must add at least one point to the start, as ForwardAt
 * needs two.
 */
namespace Mudline.Content.Landscape;

/// <summary>A trail or road: its route, and what it is like at every metre.</summary>
public sealed class Track
{
    private const int GradeEasing = 6;
    private const int WidthEasing = 8;
    private const float LeanPerDegree = 0.035f;
    private const float GreatestLean = 0.09f;

    private static readonly Stretch Usual = new(0) { Width = 8, Bank = 0, Surface = Surface.Dirt, Left = Flank.Rolling, Right = Flank.Rolling };

    private readonly List<Stretch> stretchByMetre = [];

    public Track(Pose start, IReadOnlyList<Stretch> stretches)
    {
        var line = Trace(start, stretches);
        var eased = line.Select(point => new Vector4(point.Y, 0, 0, 0)).ToArray().Eased(GradeEasing);
        line = [.. line.Select((point, metre) => point with { Y = eased[metre].X })];
        // Reads the eased line and stretchByMetre, so it has to follow both steps above.
        var shapes = stretchByMetre.Select((stretch, metre) => new Vector4(stretch.Width!.Value, BankAt(line, metre), 0, 0)).ToArray().Eased(WidthEasing);
        Route = new Route([.. line.Select((point, metre) => new RoutePoint(metre, point, ForwardAt(line, metre), shapes[metre].X, shapes[metre].Y))]);
    }

    public Route Route { get; }

    /// <summary>The stretch at a distance, with everything but the biome sure to be set.</summary>
    public Stretch StretchAt(float distance) => stretchByMetre[Math.Clamp((int)distance, 0, stretchByMetre.Count - 1)];

    private static Vector3 ForwardAt(List<Vector3> line, int metre) =>
        (line[Math.Clamp(metre + 1, 1, line.Count - 1)] - line[Math.Clamp(metre - 1, 0, line.Count - 2)]).Direction();

    private float BankAt(List<Vector3> line, int metre)
    {
        // Halved because the two headings are taken two metres apart, which leaves degrees per
        // metre.
        var turn = Maths.DeltaAngle(ForwardAt(line, metre - 1).Heading(), ForwardAt(line, metre + 1).Heading()) / 2;
        // The lean is subtracted so that a right bend lowers the right edge. At 2 degrees a metre
        // it is 0.07, and the cap is met near 2.6.
        return Maths.Sin(stretchByMetre[metre].Bank!.Value) - Math.Clamp(turn * LeanPerDegree, -GreatestLean, GreatestLean);
    }

    private List<Vector3> Trace(Pose start, IReadOnlyList<Stretch> stretches)
    {
        List<Vector3> line = [start.Position];
        var (current, last, travelled) = (Usual, start.Position, 0f);
        foreach (var stretch in stretches)
        {
            current = stretch.After(current);
            foreach (var point in stretch.Trace(start))
            {
                // Only distance on the map counts, and travelled runs on across stretches. From
                // 9.6 m, a step of 0.9 adds the point for metre 10 at 0.4 / 0.9 of the way. The
                // extra 0.01 saves a last metre that rounding leaves just short.
                var step = (point - last).Flat().Length();
                while (line.Count <= travelled + step + 0.01f) line.Add(Vector3.Lerp(last, point, (line.Count - travelled) / step));
                (last, travelled) = (point, travelled + step);
            }

            // Gives the new points this stretch, which keeps both lists equally long.
            stretchByMetre.AddRange(Enumerable.Repeat(current, line.Count - stretchByMetre.Count));
            start = stretch.Goal ?? new Pose(last, start.Forward.Heading() + stretch.Turn);
        }

        return line;
    }
}
