namespace Mudline.Content.Levels;

/// <summary>Where a revive puts the vehicle once it has come this far.</summary>
public sealed record Checkpoint(float At) : Feature
{
    public override void Build(LevelSite site)
    {
        site.Gate("Checkpoint", At, Tags.Checkpoint, width: 24);
    }
}
