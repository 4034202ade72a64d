using Mudline.Content.Landscape;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>The route of Border Post.</summary>
internal static class BorderPost
{
    public static Level Level { get; } = new(LevelTexts.BorderPost, Biome.Mountain, Daylight.Noon)
    {
        Objective = LevelTexts.BorderPostObjective,
        Route = [Straight(100), Bend(120, degrees: 70), Bend(120, degrees: -70)],
        Features = [Coins(at: 45, count: 20), Checkpoint(at: 200), FinishLine()],
    };
}
