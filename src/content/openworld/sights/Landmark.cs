using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.OpenWorld;

/// <summary>A prop on level ground in a glade of its own, and as large as it takes to be seen.</summary>
internal sealed record Landmark(Prop Prop, Pose Pose, float Scale) : IAttraction
{
    public float GladeRadius { get; init; } = 45;

    public IEnumerable<Landform> Shape() =>
        [new Clearing(Pose.Position.OnMap(), GladeRadius), new Clearing(Pose.Position.OnMap(), Prop.Radius * Scale, Pose.Position.Y)];

    public void Build(WorldSite site) => Prop.Place(site.Root, Pose).LocalScale = new Vector3(Scale);
}
