namespace Mudline.Content.Landscape;

/// <summary>Ground kept free of trees and boulders, and levelled if it is given a height.</summary>
public sealed record Clearing(Vector2 Centre, float Radius, float? Height = null) : Landform(Centre, Radius + Border(Radius))
{
    /// <summary>Covers it like a trail, for a yard or a square.</summary>
    public Surface? Paving { get; init; }

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var outside = Vector2.Distance(place, Centre) - Radius;
        spot.Cleared = Math.Max(spot.Cleared, Maths.SmoothStep(4, 1, outside));
        if (Height is { } level) spot.Height = float.Lerp(level, spot.Height, Maths.SmoothStep(0, Border(Radius), outside));
        if (Paving is not null && outside < spot.PavingVerge) (spot.PavingVerge, spot.Surface) = (outside, outside < spot.Verge ? Paving : spot.Surface);
    }

    private static float Border(float radius) => 8 + radius * 0.5f;
}
