using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>Birds wheeling so far above the trail's height.</summary>
public sealed record Soaring(float At, float Across, float Height) : Feature
{
    public override void Build(LevelSite site) => Birds.Circle(site.Root, site.Route.At(At).Beside(Across) + Vector3.UnitY * Height);
}
