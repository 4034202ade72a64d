namespace Mudline.Content.Landscape;

/// <summary>What a trail is made of.</summary>
/// <param name="Colour">None for the biome's own earth.</param>
/// <param name="Ruts">How plain the wheel ruts are, from 0 to 1.</param>
/// <param name="Bumps">Their height in metres.</param>
public sealed record Surface(Colour? Colour, float Ruts, float Bumps, float Wetness = 0)
{
    public static Surface Dirt { get; } = new(null, Ruts: 1, Bumps: 0.13f);
    public static Surface Rough { get; } = new(null, Ruts: 0.7f, Bumps: 0.3f);
    public static Surface Gravel { get; } = new(Engine.Graphics.Colour.Hex(0x9C9484), Ruts: 0.6f, Bumps: 0.06f);
    public static Surface Asphalt { get; } = new(Engine.Graphics.Colour.Hex(0x55565A), Ruts: 0.15f, Bumps: 0);
    public static Surface Ice { get; } = new(Engine.Graphics.Colour.Hex(0xA5CFE3), Ruts: 0.4f, Bumps: 0.04f, Wetness: 0.8f);
}
