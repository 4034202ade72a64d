using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A gorge across the trail with a river at its foot, and a bridge over it.</summary>
public sealed record Bridge(float At, float Span, float Depth) : Deck(At - Span / 2, At + Span / 2)
{
    // The ground is drawn between samples, so the gorge's lip wanders by up to a cell.
    private const float Abutment = 3;

    /// <summary>Planks and ropes that stop nothing, in place of timber trusses.</summary>
    public bool IsRickety { get; init; }

    /// <summary>How far the gorge runs to either side; it cuts any other part of the trail that it meets.</summary>
    public float Reach { get; init; } = 100;

    public override IEnumerable<Landform> Shape(Level level)
    {
        var gap = Span - 2 * Abutment;
        return [River.Across(level.Track.Route.At(At), gap * 0.55f, Depth, Reach) with { Depth = 1.6f, BankHeight = Depth, BankRun = gap * 0.225f }];
    }

    protected override Prop Model(float length, float width) => IsRickety ? Bridges.Plank(length, width) : Bridges.Timber(length, width, Depth + 2);
}
