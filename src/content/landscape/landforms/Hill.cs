namespace Mudline.Content.Landscape;

/// <summary>A hill, or a hollow if its height is negative. It gives way to the trails.</summary>
public sealed record Hill(Vector2 Centre, float Radius, float Height) : Landform(Centre, Radius * Bulge)
{
    /// <summary>From 0 for a smooth mound to jump from, to 1 for a peak with ridges and gullies.</summary>
    public float Cragginess { get; init; }

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var inwards = Maths.InverseLerp(Radius, 0, RaggedDistance(place, Radius));
        var peak = MathF.Pow(inwards, 1.4f) * (1.1f - 0.55f * MathF.Abs(Noise.Layered(place / (Radius * 0.45f), 3)));
        spot.Height += Height * float.Lerp(Maths.SmoothStep(0, 1, inwards), peak, Cragginess) * Maths.SmoothStep(0, 18, spot.Verge);
    }
}
