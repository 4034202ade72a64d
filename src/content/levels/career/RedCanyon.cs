using Mudline.Content.Landscape;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>The route of Red Canyon.</summary>
internal static class RedCanyon
{
    public static Level Level { get; } = new(LevelTexts.RedCanyon, Biome.Desert, Daylight.Heat)
    {
        Objective = LevelTexts.RedCanyonObjective,
        Route = [Straight(100), Bend(120, degrees: 70), Bend(120, degrees: -70)],
        Features = [Coins(at: 45, count: 20), Checkpoint(at: 200), FinishLine()],
    };
}
