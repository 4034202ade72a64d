namespace Mudline.Content.Landscape;

/// <summary>Peaty water over all the low ground along a trail, whose flanks say where the pools and the open meres lie.</summary>
public sealed record Flood(Route Route, float Level) : Waterbody(Route.Bounds.Centre.OnMap(), Route.Bounds.Size.OnMap().Length() / 2 + Width, Level)
{
    private const float Width = 200;
    private const float TussockHeight = 0.9f;

    public override float ShoreDistance(Vector2 place) => Route.Nearest(place).Verge(place) - Width;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        spot.WaterLevel = Level;
        spot.Height += TussockHeight * Noise.At(place / 12, 60) * Maths.SmoothStep(60, 30, spot.Verge);
    }
}
