namespace Mudline.Content.Vehicles;

/// <summary>Lights a lens as brightly as its lamp shines, and lets the lamp light its surroundings only when it is dark enough to matter.</summary>
public sealed class Lamp : Component
{
    // The sum of the sunlight's red, green and blue: about 2.7 at noon.
    private const float DimSunlight = 1.6f;

    public required Light Light { get; init; }
    public required Material Lens { get; init; }
    public required Colour Dim { get; init; }
    public required Colour Bright { get; init; }

    /// <summary>Shown while the lamp is at full strength.</summary>
    public Sprite? Halo { get; init; }

    protected override void OnLateFrame()
    {
        var sky = Scene.Atmosphere.Sky;
        Light.IsEnabled = sky.Night > 0.2f || sky.Sunlight.R + sky.Sunlight.G + sky.Sunlight.B < DimSunlight;
        Lens.Tint = Colour.Lerp(Dim, Bright, Light.Intensity);
        Halo?.IsEnabled = Light.Intensity >= 1;
    }
}
