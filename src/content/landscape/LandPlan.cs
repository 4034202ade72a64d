namespace Mudline.Content.Landscape;

/// <summary>The description of a map. The land takes its shape from the trails outwards, then from the landforms in order.</summary>
public sealed record LandPlan(Biome Biome, IReadOnlyList<Track> Tracks)
{
    public IReadOnlyList<Landform> Landforms { get; init; } = [];

    /// <summary>Biomes by place, each reaching halfway to the next. With none, the biomes follow the trails' stretches.</summary>
    public IReadOnlyList<Region> Regions { get; init; } = [];

    /// <summary>The part of the map that is free to roam, walled in at its edge. With none, play keeps near the trails.</summary>
    public Bounds? Roaming { get; init; }

    /// <summary>The height of the range that hides the map's edge.</summary>
    public float RimHeight { get; init; } = 75;

    /// <summary>Scales the distances at which plants lose their detail and vanish.</summary>
    public float DetailReach { get; init; } = 1;

    public int Seed { get; init; }
}
