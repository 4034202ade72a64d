using Mudline.Content.Landscape;
using Mudline.Content.Levels;

namespace Mudline.Content.OpenWorld;

/// <summary>What lines a road, said in the same words as a career level.</summary>
internal sealed class Roadside(District district, Track road, params Feature[] features) : IAttraction
{
    private readonly Level level = new(district.Name, district.Biome, district.Daylight) { Objective = "", Route = [], Track = road, Features = features };

    // A bridge here spans the map's own river, and needs none dug for it.
    public IEnumerable<Landform> Shape() => features.Where(feature => feature is not Bridge).SelectMany(feature => feature.Shape(level));

    public void Build(WorldSite site)
    {
        var verge = new LevelSite(level, site.Land, site.Root);
        foreach (var feature in features) feature.Build(verge);
    }
}
