/*
 * Gives the ground along a row of points another surface without touching its height. Shape
 * handles one place at a time: it measures how far the place lies from the nearest segment, and
 * spot.PavingVerge carries the best distance so far from one paving to the next, so the nearest
 * wins.
 */
using Mudline.Content.Landscape;

namespace Mudline.Content.Missions;

/// <summary>A surface laid along a line, which shows the way across a field and leaves its shape alone.</summary>
internal sealed record Paving(Vector2[] Points, float Width, Surface Surface) : Landform(Middle(Points), Extent(Points) + Width)
{
    private const float Stride = 6;

    /// <summary>
    /// Samples every 6 metres from the start: a line of 20 metres gives points at 0, 6, 12 and 18.
    /// </summary>
    public Paving(Spline line, float width, Surface surface)
        : this([.. Enumerable.Range(0, (int)(line.Length / Stride) + 1).Select(step => line.PointAt(step * Stride).OnMap())], width, surface) { }

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var nearest = float.MaxValue;
        for (var index = 1; index < Points.Length; index++)
        {
            var (offset, along) = (place - Points[index - 1], Points[index] - Points[index - 1]);
            // The clamp holds the nearest point between the segment's ends. Neighbouring points
            // must differ, since their squared distance is the divisor.
            nearest = Math.Min(nearest, (offset - along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared())).LengthSquared());
        }

        var outside = MathF.Sqrt(nearest) - Width / 2;
        // outside is negative on the paving itself. With a width of 4, a place 3 metres from the
        // line has 1, which is under the limit of 2 and is recorded if no other paving is nearer;
        // the surface changes only if 1 is also below spot.Verge.
        if (outside < Math.Min(spot.PavingVerge, Width / 2)) (spot.PavingVerge, spot.Surface) = (outside, outside < spot.Verge ? Surface : spot.Surface);
    }

    private static Vector2 Middle(Vector2[] points) => points.Aggregate(Vector2.Add) / points.Length;

    private static float Extent(Vector2[] points) => points.Max(point => Vector2.Distance(point, Middle(points)));
}
