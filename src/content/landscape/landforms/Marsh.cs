/*
 * Replaces the ground inside a ragged shore with noise close to the water level.
 */
namespace Mudline.Content.Landscape;

/// <summary>Shallow pools among tussocks.</summary>
public sealed record Marsh(Vector2 Centre, float Radius, float Level) : Waterbody(Centre, (Radius + Basin) * Bulge, Level)
{
    private const float Basin = 35;

    public override float ShoreDistance(Vector2 place) => RaggedDistance(place, Radius) - Radius;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var shore = ShoreDistance(place);
        Dam(shore, ref spot);
        // Noise above about 0.11 breaks the surface, since 1.1 * 0.11 makes up for the 0.12; the
        // rest lies under water.
        var tussocks = Level - 0.12f + 1.1f * Noise.Layered(place / 17, 2);
        spot.Height = float.Lerp(tussocks, spot.Height, Maths.SmoothStep(-20, 2, shore));
    }
}
