namespace Mudline.Content.Landscape;

/// <summary>An earth ramp across a trail that ends in a lip to jump from.</summary>
public sealed record Kicker(RoutePoint Lip, float Height) : Landform(Lip.Position.OnMap(), 30)
{
    private const float RampPerMetre = 7;
    private const float BackRun = 4;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var past = Vector2.Dot(place - Centre, Vector2.Normalize(Lip.Forward.OnMap()));
        var profile = past < 0 ? MathF.Pow(Maths.InverseLerp(-Height * RampPerMetre, 0, past), 1.5f) : Maths.InverseLerp(BackRun, 0, past);
        spot.Lift += Height * profile * Maths.SmoothStep(5, 1, MathF.Abs(Lip.Across(place)) - Lip.Width / 2);
    }
}
