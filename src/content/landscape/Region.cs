namespace Mudline.Content.Landscape;

/// <summary>The heart of a biome on the map.</summary>
public sealed record Region(Biome Biome, Vector2 Centre);
