namespace Mudline.Content.Landscape;

/// <summary>A churned, sunken length of a trail, from one distance along its route to another.</summary>
public sealed record Wallow(Route Route, float From, float To) : Landform(Route.At((From + To) / 2).Position.OnMap(), (To - From) / 2 + 20)
{
    public float Depth { get; init; } = 0.22f;

    /// <summary>Metres that it reaches beyond the trail's edges.</summary>
    public float Spill { get; init; } = 1.5f;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var point = Route.Nearest(place, (From + To) / 2, Reach);
        var outside = Math.Max(point.Verge(place) - Spill, Math.Max(From - point.Distance, point.Distance - To));
        var mud = Maths.SmoothStep(2, -1.5f, outside + 1.4f * Noise.At(place / 4));
        spot.Mud = Math.Max(spot.Mud, mud);
        spot.Lift -= mud * (Depth + 0.12f * Noise.At(place / 3.3f, 1));
    }
}
