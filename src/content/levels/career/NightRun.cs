using Mudline.Content.Landscape;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>The route of Night Run.</summary>
internal static class NightRun
{
    public static Level Level { get; } = new(LevelTexts.NightRun, Biome.Forest, Daylight.Night)
    {
        Objective = LevelTexts.NightRunObjective,
        Route = [Straight(100), Bend(120, degrees: 70), Bend(120, degrees: -70)],
        Features = [FlyOver(), Coins(at: 45, count: 20), Checkpoint(at: 200), FinishLine()],
    };
}
