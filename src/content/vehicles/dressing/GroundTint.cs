namespace Mudline.Content.Vehicles;

/// <summary>Gives dust and grit the colour of the ground under a wheel: red in the canyon, white in the snow, and hardly any where it is wet.</summary>
public sealed class GroundTint : Component
{
    private const float DustOpacity = 0.5f;

    public required RiggedWheel Wheel { get; init; }

    /// <summary>For a particle style's colours; kept up to date in place.</summary>
    public Colour[] Dust { get; } = [Colour.Clear];

    public Colour[] Grit { get; } = [Colour.Clear];

    protected override void OnPhysicsStep()
    {
        if (Wheel.Collider?.Ground is not { } ground) return;
        if (ground.Collider.Owner.Find<Terrain>() is not { } terrain)
        {
            Dust[0] = Colour.Clear;
            return;
        }

        var paint = PaintAt(terrain, ground.Point);
        Grit[0] = Colour.Unpack(paint.Verge < 0 ? paint.Trail : paint.Ground).WithAlpha(1);
        Dust[0] = Colour.Lerp(Grit[0].Shade(1.25f), Colour.White, 0.2f).WithAlpha(DustOpacity * (1 - paint.Wetness));
    }

    private static GroundPaint PaintAt(Terrain terrain, Vector3 point)
    {
        var field = terrain.Field;
        var nearest = Vector2.Round((point.OnMap() - field.Origin) / field.Spacing);
        var sample = Vector2.Clamp(nearest, Vector2.Zero, new Vector2(field.Columns - 1, field.Rows - 1));
        return terrain.Paint[(int)sample.Y * field.Columns + (int)sample.X];
    }
}
