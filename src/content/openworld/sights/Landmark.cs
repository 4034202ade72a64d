using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.OpenWorld;

/// <summary>A prop on level ground in a glade of its own, built large enough to steer by.</summary>
internal sealed record Landmark(Prop Prop, Pose Pose, float Scale) : IAttraction
{
    private const float GladeRadius = 45;

    public IEnumerable<Landform> Shape() =>
        [new Clearing(Pose.Position.OnMap(), GladeRadius), new Clearing(Pose.Position.OnMap(), Prop.Radius * Scale, Pose.Position.Y)];

    public void Build(WorldSite site) => Prop.Place(site.Root, Pose).LocalScale = new Vector3(Scale);
}
