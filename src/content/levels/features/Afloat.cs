using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A boat or a house on stilts, set on the water beside the route, or on the ground where that is higher.</summary>
public sealed record Afloat(float At, float Across, Prop Prop, float Turn) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) => [new Clearing(level.Track.Route.At(At).Beside(Across).OnMap(), Prop.Radius)];

    public override void Build(LevelSite site) => Prop.Place(site.Root, new Pose(site.Waterline(At, Across), site.Route.At(At).Heading + Turn));
}
