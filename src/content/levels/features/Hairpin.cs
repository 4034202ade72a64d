using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A row of loose signs round the outside of a tight bend, for whoever runs wide, and a guard rail behind them.</summary>
public sealed record Hairpin(float At, float Length, Side Turn) : Feature
{
    private const float Spacing = 6.5f;
    private const float Inset = -0.6f;
    private const float RailOverlap = 8;

    // Turned towards whoever is still entering the bend.
    private const float Toe = 35;

    public override void Build(LevelSite site)
    {
        var (outside, sign) = Turn == Side.Left ? (Side.Right, Signs.KnockOverLeft) : (Side.Left, Signs.KnockOverRight);
        foreach (var point in site.Route.Every(Spacing, At + Spacing, At + Length - Spacing))
            sign.Place(site.Root, site.Standing(point.Distance, point.Outside(outside, Inset), (int)outside * Toe));
        new Fence(At - RailOverlap, At + Length + RailOverlap, outside, IsSteel: true).Build(site);
    }
}
