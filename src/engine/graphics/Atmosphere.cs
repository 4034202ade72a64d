namespace Mudline.Engine.Graphics;

/// <summary>A scene's sky and fog.</summary>
public sealed class Atmosphere
{
    public Sky Sky { get; set; } = new();
    public Colour FogColour { get; set; } = new Sky().Horizon;

    /// <summary>Per metre: about 0.003 on a clear day, and 0.05 in a downpour.</summary>
    public float FogDensity { get; set; } = 0.003f;
}
