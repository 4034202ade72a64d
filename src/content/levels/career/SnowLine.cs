using Mudline.Content.Landscape;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>The route of Snow Line.</summary>
internal static class SnowLine
{
    public static Level Level { get; } = new(LevelTexts.SnowLine, Biome.Snow, Daylight.Overcast)
    {
        Objective = LevelTexts.SnowLineObjective,
        Route = [Straight(100), Bend(120, degrees: 70), Bend(120, degrees: -70)],
        Features = [Coins(at: 45, count: 20), Checkpoint(at: 200), FinishLine()],
    };
}
