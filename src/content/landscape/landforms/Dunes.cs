/*
 * Adds wind-blown waves to the ground, fading them out towards a ragged outline and beside trails.
 */
namespace Mudline.Content.Landscape;

/// <summary>Bare waves of sand, long on their windward side and short in the lee.</summary>
public sealed record Dunes(Vector2 Centre, float Radius) : Landform(Centre, Radius * Bulge)
{
    private const float Height = 7;
    private const float Wavelength = 62;
    private const float Crest = 0.66f;

    private static readonly Vector2 Wind = new(0.8f, 0.6f);

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var within = Maths.SmoothStep(Radius, Radius * 0.65f, RaggedDistance(place, Radius)) * Maths.SmoothStep(0, 16, spot.Verge);
        var wave = Maths.Wrap(Vector2.Dot(place, Wind) / Wavelength + 0.55f * Noise.At(place / 75), 1);
        // Climbs over the first 0.66 of a wave, about 41 m, and drops over the other 21 m. Phases
        // 0.33 and 0.83 both give half the height.
        var rise = wave < Crest ? wave / Crest : (1 - wave) / (1 - Crest);
        spot.Height += Height * MathF.Pow(rise, 1.4f) * within;
        spot.Cleared = Math.Max(spot.Cleared, within * (0.42f + rise));
    }
}
