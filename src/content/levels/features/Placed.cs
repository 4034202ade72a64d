using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A prop beside the route, clear of trees, turned by some degrees from the way the route runs.</summary>
public sealed record Placed(float At, float Across, Prop Prop, float Turn) : Feature
{
    /// <summary>Brings its ground to the trail's height.</summary>
    public bool IsLevelled { get; init; }

    public override IEnumerable<Landform> Shape(Level level)
    {
        var point = level.Track.Route.At(At).Beside(Across);
        return [new Clearing(point.OnMap(), Prop.Radius + 1.5f, IsLevelled ? point.Y + 0.3f : null)];
    }

    public override void Build(LevelSite site) =>
        Prop.Place(site.Root, site.Land.Field, site.Ground(At, Across).OnMap(), site.Route.At(At).Heading + Turn);
}
