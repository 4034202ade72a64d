using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A sign on the verge, where nothing grows to hide it.</summary>
public sealed record Signpost(float At, Side Side, Prop Sign) : Feature
{
    private const float Verge = 0.9f;

    public override void Build(LevelSite site) => Sign.Place(site.Root, site.Standing(At, site.Route.At(At).Outside(Side, Verge)));
}
