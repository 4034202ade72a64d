using Mudline.Content.Landscape;

namespace Mudline.Content.OpenWorld;

/// <summary>Something to see or do in the open world. It first has its say in the shape of the land, and is then built on it.</summary>
internal interface IAttraction
{
    IEnumerable<Landform> Shape() => [];

    void Build(WorldSite site);
}
