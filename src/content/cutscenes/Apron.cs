using Mudline.Content.Landscape;

namespace Mudline.Content.Cutscenes;

/// <summary>Open ground on both sides of a length of trail, level with it: room for actors and cameras, whatever the land is like.</summary>
internal sealed record Apron(Route Route, float From, float To, float HalfWidth)
    : Landform(Route.At((From + To) / 2).Position.OnMap(), (To - From) / 2 + HalfWidth + Border)
{
    private const float Border = 14;
    private const float Unevenness = 0.3f;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var nearest = Route.Nearest(place, (From + To) / 2, (To - From) / 2);
        var outside = Vector2.Distance(place, nearest.Position.OnMap()) - HalfWidth;
        var level = nearest.Position.Y + Unevenness * (0.5f + Noise.At(place / 9));
        spot.Cleared = Math.Max(spot.Cleared, Maths.SmoothStep(4, 1, outside));
        spot.Height = float.Lerp(level, spot.Height, Maths.SmoothStep(0, Border, outside));
    }
}
