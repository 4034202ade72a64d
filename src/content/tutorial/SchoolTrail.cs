/*
 * Holds the level that the driving lessons run on, and the distances at which they come. The level
 * lists the route piece by piece and then the scenery, placed by metres along the route and across
 * it. The lesson distances are constants, not worked out from the route, so changing the length of
 * a stretch means checking them and the features after it.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Tutorial;

/// <summary>A wide farm track round a pond, with nothing to fall off, and how many metres along it each lesson comes.</summary>
public static class SchoolTrail
{
    /// <summary>
    /// The guide ends 6 metres past the last lesson and 12 short of the cones.
    /// </summary>
    public const float GuideStart = 48, GuideEnd = 528;
    /// <summary>
    /// Both turns and the braking come 8 metres before their signs: 104 before 112, 184 before 192,
    /// 504 before 512. Braking leaves 36 metres to the cones at 540, and LastChance leaves 18.
    /// </summary>
    public const float RightTurn = 104, LeftTurn = 184, SlowMotion = 256, Reminder = 346, ControlsSwap = 416, Braking = 504, LastChance = 522;

    /// <summary>
    /// Seven cones stand here in a row, at -3 to 3 times 1.4, so they reach 4.2 metres to either
    /// side of the centre line. The logs, the barrels, the cabin and the last onlookers are placed
    /// relative to it and move with it; the lesson distances do not.
    /// </summary>
    private const float RoadBlock = 540;

    /// <summary>
    /// Built once and shared by its readers. The rises of the bends cancel out: 2 - 2 + 2 + 1 - 3 =
    /// 0.
    /// </summary>
    public static Level Level { get; } = new(TutorialTexts.LearnToDrive, Biome.Forest, Daylight.Noon.WithSun(height: 38, bearing: 230))
    {
        Objective = TutorialTexts.FollowTheGuide,
        Seed = 7,
        Route =
        [
            Straight(110).Wide(10).Through(Meadow),
            Bend(55, degrees: 55, rise: 2).Between(Rolling, Meadow),
            Straight(25),
            Bend(55, degrees: -65, rise: -2).Between(Meadow, Rolling),
            Straight(20),
            Bend(35, degrees: 35, rise: 2).Through(Rolling),
            Bend(40, degrees: -55, rise: 1),
            Straight(12),
            Bend(50, degrees: 60, rise: -3).Between(Hillside, Meadow),
            Straight(18),
            Bend(50, degrees: 35).Between(Rolling, Meadow),
            Straight(110).Through(Meadow),
        ],
        Features =
        [
            Fence(from: 6, to: 108, Side.Left),
            Building(at: 56, across: -18, Village.Barn),
            Prop(at: 70, across: -11, Clutter.HayBale),
            Prop(at: 73, across: -12, Clutter.HayBale, turn: 40),
            People(at: 42, across: -7.5f, count: 2, Gesture.Cheer),
            Joyride(at: 80, across: 25),
            Prop(at: 126, across: -22, Landmarks.Windmill, turn: 160),
            Sign(at: 112, Side.Right, Signs.PointingRight),
            Sign(at: 135, Side.Left, Signs.ChevronsRight),
            Peak(at: 200, across: -210, radius: 140, height: 95),
            Grazing(at: 170, across: 15, Species.Deer, count: 4),
            Sign(at: 192, Side.Right, Signs.PointingLeft),
            Sign(at: 216, Side.Right, Signs.ChevronsLeft),
            Lake(at: 225, across: -38, radius: 24, below: 1.2f),
            Soaring(at: 250, across: -20, height: 20),
            Specimen(at: 280, across: 12, Broadleaves.CopperBeech, scale: 2),
            Sign(at: 318, Side.Right, Signs.ChevronsLeft),
            Sign(at: 376, Side.Left, Signs.ChevronsRight),
            Lake(at: 420, across: 46, radius: 30, below: 1.2f),
            Building(at: 440, across: -13, Camp.Tents[0]),
            Prop(at: 445, across: -9, Camp.Fire),
            Aloft(at: 520, across: -30, height: 30, Safari.Balloons[0]),
            Sign(at: 512, Side.Left, Signs.Warning),
            .. Enumerable.Range(-3, 7).Select(place => Prop(RoadBlock, across: place * 1.4f, Clutter.Cone)),
            Prop(at: RoadBlock + 3, across: -2.5f, Clutter.LogPile, turn: 80),
            Prop(at: RoadBlock + 3, across: 2.5f, Clutter.Barrels),
            People(at: RoadBlock - 4, across: -7.5f, count: 3, Gesture.Cheer),
            Building(at: RoadBlock + 6, across: -16, Dwellings.LogCabin),
        ],
    };
}
