using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>A wallow from one side of the trail to the other. Two of them must not overlap.</summary>
public sealed record Mud(float At, float Length) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) => [new Wallow(level.Track.Route, At, At + Length)];

    public override void Build(LevelSite site)
    {
        site.Zone("Mud", At + 1, At + Length - 1, height: 4).Tag = Tags.Mud;

        // The wheels look down from their hubs to see what to throw up, so the top of this one lies under them.
        var surface = site.Zone("Mud surface", At, At + Length, height: 0.25f);
        surface.Layer = Layers.Mud;
        surface.Add(new DeformableGround());
    }
}
