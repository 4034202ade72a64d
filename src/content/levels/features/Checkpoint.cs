using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>Where a revive puts the vehicle once it has come this far.</summary>
public sealed record Checkpoint(float At) : Feature
{
    public override void Build(LevelSite site)
    {
        site.Gate("Checkpoint", At, Tags.Checkpoint, width: 24);
        Course.CheckpointFlags(site.Route.At(At).Width + 1).Place(site.Root, site.Standing(At, 0));
    }
}
