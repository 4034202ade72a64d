/*
 * Raises a rock in three parts whose shares of the height, 0.32, 0.4 and 0.28, add up to 1.
 */
namespace Mudline.Content.Landscape;

/// <summary>A flat-topped rock with sheer sides, standing on a skirt of scree.</summary>
public sealed record Mesa(Vector2 Centre, float Radius, float Height) : Landform(Centre, Radius * Skirt * Bulge)
{
    private const float Skirt = 1.8f;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var distance = RaggedDistance(place, Radius);
        var scree = Maths.InverseLerp(Radius * Skirt, Radius, distance);
        // With radius 40, the lower cliff climbs from 45 m to 40 m out, and the upper from 34 m to
        // 30 m.
        var cliffs = 0.4f * Maths.SmoothStep(Radius + 5, Radius, distance) + 0.28f * Maths.SmoothStep(Radius * 0.85f, Radius * 0.85f - 4, distance);
        spot.Height += Height * (0.32f * scree * scree + cliffs) * Maths.SmoothStep(1, 10, spot.Verge);
    }
}
