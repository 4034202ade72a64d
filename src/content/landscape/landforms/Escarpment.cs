namespace Mudline.Content.Landscape;

/// <summary>A ring of cliffs round the origin, too steep to climb, that closes a map.</summary>
public sealed record Escarpment(float Radius) : Landform(Vector2.Zero, 2 * Radius)
{
    private const float Height = 30;
    private const float Run = 14;
    private const float Bays = 26;

    public override bool Touches(Vector2 place, float radius) => place.Length() + radius > Radius - 2 * Bays;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var beyond = place.Length() - Radius + Bays * Noise.Layered(place / 110, 2);
        spot.Height += Height * (1 + 0.3f * Noise.At(place / 160, 1)) * Maths.SmoothStep(0, Run, beyond);
    }
}
