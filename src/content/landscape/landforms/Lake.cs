/*
 * Sinks a basin below the water level and blends its banks into the land around.
 */
namespace Mudline.Content.Landscape;

/// <summary>Still water. A trail that passes through it stays on a causeway.</summary>
public sealed record Lake(Vector2 Centre, float Radius, float Level) : Waterbody(Centre, (Radius + Basin) * Bulge, Level)
{
    private const float Basin = 45;

    public float Depth { get; init; } = 3;

    public override float ShoreDistance(Vector2 place) => RaggedDistance(place, Radius) - Radius;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var shore = ShoreDistance(place);
        // Must come first: it lifts even a deep hollow above the water, so that the Min below
        // picks the basin and the bed lies no deeper than Depth.
        Dam(shore, ref spot);
        var basin = Level + (shore < 0 ? -Depth * Maths.SmoothStep(2, -16, shore) : shore * 0.12f);
        spot.Height = float.Lerp(Math.Min(basin, spot.Height), spot.Height, Maths.SmoothStep(0, Basin, shore));
    }
}
