/*
 * Holds a short forest level as a single static object, made of an ordered route and the features
 * set along it. The route is read from first stretch to last, and features refer to it only by
 * number: a distance from the start and, for many, an offset across the road with the right side
 * positive. It uses the shared flanks as they are, without variants of its own, and leaves
 * RimHeight to the Level type's own default.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>The first drive: from the ranger's meadow, round the lake and over the bluff, and home through the rain.</summary>
internal static class PineHollow
{
    /// <summary>
    /// The route is 820 long and the last cabin stands at 800. Hazards are matched to the ground by
    /// number alone: the landslide at 430 comes from the left, where the stretch from 370 to 440
    /// has its cliff, and the fence from 458 to 500 guards the right, where the next stretch has
    /// its drop. The ford at 682 lies on the straight from 660 to 710. The lake's centre is 58 to
    /// the right with radius 46, so its shore stays about 12 from the middle of the road. The three
    /// lanterns alternate sides every 26, and their turn changes sign with the side.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.PineHollow, Biome.Forest, Daylight.Morning)
    {
        Objective = LevelTexts.PineHollowObjective,
        Route =
        [
            Straight(60).Wide(8).Between(Rolling, Meadow),
            Bend(60, degrees: -35, rise: 2).Through(Rolling),
            Bend(60, degrees: 50, rise: -4).Between(Hillside, Meadow),
            Bend(70, degrees: 40, rise: -1),
            Bend(60, degrees: -30).Between(Rolling, Meadow),
            Bend(60, degrees: -55, rise: 8).Wide(7).Through(Cutting),
            Bend(70, degrees: 45, rise: 9).Between(Cliff, Downhill),
            Bend(60, degrees: 30, rise: 1).Wide(8).Between(Cliff, Drop),
            Bend(50, degrees: -30, rise: -4).Through(Rolling),
            Straight(50),
            Bend(60, degrees: -45, rise: -7).Between(Rolling, Hillside),
            Straight(50).Through(Rolling),
            Bend(50, degrees: 45, rise: 2),
            Bend(60, degrees: -15),
        ],
        Features =
        [
            Glade(at: 34, across: -13, radius: 10),
            Building(at: 52, across: -14, Dwellings.LogCabin),
            Prop(at: 42, across: -9, Clutter.LogPile, turn: 15),
            People(at: 47, across: -6.5f, count: 1, Gesture.Cheer),
            Fence(from: 6, to: 84, Side.Right),
            Grazing(at: 66, across: 15, Species.Deer, count: 4),
            Coins(at: 45, count: 4),
            Ranger(from: 92, to: 218),
            Coins(at: 110, count: 5, weave: 1.8f),
            Lake(at: 195, across: 58, radius: 46, below: 1.6f),
            Peak(at: 120, across: -190, radius: 150, height: 90),
            Building(at: 168, across: 11, Camp.Tents[0]),
            Building(at: 176, across: 12, Camp.Tents[2]),
            Prop(at: 172, across: 7.5f, Camp.Fire),
            Soaring(at: 230, across: 40, height: 24),
            Coins(at: 190, count: 4, across: 1.5f),
            Checkpoint(at: 235),
            Mud(at: 262, length: 28),
            Sign(at: 252, Side.Right, Signs.Warning),
            Coins(at: 325, count: 5),
            Checkpoint(at: 362),
            Landslide(at: 430, from: Side.Left),
            Fence(from: 458, to: 500, Side.Right),
            Prop(at: 508, across: 13, Landmarks.WatchTower, turn: -100),
            Coins(at: 458, count: 5, across: -1.2f),
            FallingTree(at: 535),
            Checkpoint(at: 600),
            Ford(at: 682),
            Prop(at: 704, across: 5.5f, Camp.Lantern, turn: -90),
            Prop(at: 730, across: -5.5f, Camp.Lantern, turn: 90),
            Prop(at: 756, across: 5.5f, Camp.Lantern, turn: -90),
            Coins(at: 712, count: 5, weave: 1.5f),
            Building(at: 800, across: 14, Dwellings.LogCabin),
            Prop(at: 765, across: -9, Clutter.HayBale),
            Building(at: 794, across: -14, Camp.Tents[1]),
            Prop(at: 797, across: -9, Camp.Fire),
            FinishLine(),
        ],
    };
}
