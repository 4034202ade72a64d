/*
 * Describes a night level in one static initializer: stretches give the road its length, bends,
 * height and flanks, and features are then pinned to it by distance from the start and offset
 * across, where negative is left. The forest gives way to a second biome partway along and returns
 * later, so props that suit one biome depend on the stretch lengths before them. Light sources
 * such as reflectors, lanterns, fireflies and garlands are spread along the road as features of
 * their own, apart from the Daylight passed to the constructor.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>By head lamp and moonlight: the firefly meadow, the lake of lanterns, the glowing hollow and the ledge, down to the night fair.</summary>
internal static class NightRun
{
    /// <summary>
    /// Rolling ground with only the tree density replaced, so later changes to Rolling's shape
    /// carry over. It is named for the stretches starting at 290 and 620, the second being where
    /// the glowing wood begins. Keep it above Level, whose initializer reads it while static
    /// members are still being set in textual order.
    /// </summary>
    private static readonly Flank Thicket = Rolling with { Trees = 1.1f };

    /// <summary>
    /// The stretches add up to 1500. GlowingWood is entered at 620 and left at 860, and the blue
    /// and violet caps (672 to 796) and the blue fireflies (640 to 850) are placed to fall inside
    /// that span. The bridge at 888 sits in the middle of the straight from 860 to 916; its span of
    /// 32 covers 872 to 904, which leaves 12 of straight road at either end. At the fair, two
    /// glades of radius 30 centred on the road at 1420 and 1470 cover 1390 to 1500, up to the end
    /// of the route. Changing any earlier length breaks these matches.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.NightRun, Biome.Forest, Daylight.Night)
    {
        Objective = LevelTexts.NightRunObjective,
        RimHeight = 55,
        Route =
        [
            Straight(80).Wide(7).Through(Rolling),
            Bend(70, degrees: 25, rise: 3),
            Bend(70, degrees: -60, rise: 4).Through(Meadow),
            Bend(70, degrees: 55, rise: -4),
            Bend(60, degrees: -45, rise: -5).Through(Thicket),
            Bend(90, degrees: 30).Wide(6.5f).Between(Hillside, Meadow),
            Bend(70, degrees: 55),
            Straight(50).Between(Rolling, Meadow),
            Bend(60, degrees: -75, rise: 5).Wide(6).Through(Cutting),
            Bend(60, degrees: -40, rise: -3).Through(Thicket).Into(Biome.GlowingWood),
            Bend(60, degrees: 75, rise: -3),
            Bend(60, degrees: -45),
            Bend(60, degrees: 40, rise: 9).Between(Hillside, Rolling),
            Straight(56).Through(Rolling).Into(Biome.Forest),
            Bend(64, degrees: 45, rise: 11).Between(Cliff, Downhill),
            Bend(80, degrees: -25, rise: 9).Wide(5.5f).Between(Cliff, Drop),
            Bend(60, degrees: -40, rise: 3),
            Bend(60, degrees: 60, rise: -3).Wide(6).Between(Hillside, Downhill),
            Bend(70, degrees: -50, rise: -12),
            Descend(70, drop: 8).Wide(7).Through(Rolling),
            Bend(60, degrees: 35, rise: -3).Through(Meadow),
            Bend(120, degrees: -20).Wide(8).Through(Plain),
        ],
        Features =
        [
            FlyOver(),
            Building(at: 62, across: -14, Dwellings.LogCabin),
            Building(at: 96, across: 14, Dwellings.LogCabin),
            Mud(at: 112, length: 12),
            Coins(at: 150, count: 4),
            Fireflies(from: 150, to: 300),
            Fence(from: 156, to: 236, Side.Right),
            Grazing(at: 196, across: -8, Species.Deer, count: 2),
            Reflectors(from: 240, to: 500),
            Coins(at: 232, count: 5, weave: 1.6f),
            Checkpoint(at: 300),
            Lake(at: 440, across: 55, radius: 54, below: 1.2f),
            FloatingLanterns(at: 450, across: 50, radius: 62),
            Glade(at: 375, across: 16, radius: 16),
            Glade(at: 410, across: 14, radius: 16),
            Glade(at: 445, across: 12, radius: 14),
            Building(at: 462, across: -11, Camp.Tents[0]),
            Prop(at: 456, across: -7, Camp.Fire),
            People(at: 448, across: 5.5f, count: 2),
            Coins(at: 410, count: 5, across: 1.5f),
            Ford(at: 535) with { Reach = 45 },
            Waterfall(at: 540, across: -22, height: 15),
            Glade(at: 518, across: -13, radius: 10),
            Lanterns(from: 520, to: 552, spacing: 32),
            Checkpoint(at: 590),
            Reflectors(from: 565, to: 625),
            Fireflies(from: 640, to: 850, colour: 0x70E8FF),
            Coins(at: 690, count: 6, weave: 1.6f),
            Specimen(at: 672, across: -7.5f, Fungi.BlueCaps, scale: 4.5f),
            Specimen(at: 722, across: -8, Fungi.VioletCaps, scale: 5.5f),
            Specimen(at: 748, across: 7.5f, Fungi.BlueCaps, scale: 4),
            Specimen(at: 796, across: 8.5f, Fungi.BlueCaps, scale: 6),
            Mud(at: 756, length: 28),
            Checkpoint(at: 835),
            Bridge(at: 888, span: 32, depth: 9),
            Garlands(from: 874, to: 902),
            Reflectors(from: 914, to: 1250),
            Checkpoint(at: 950),
            Landslide(at: 1030, from: Side.Left),
            Lanterns(from: 1020, to: 1052, spacing: 16),
            Coins(at: 1075, count: 5, across: 1.2f),
            Prop(at: 1140, across: 12, Landmarks.RadioMast),
            Checkpoint(at: 1150),
            Jump(at: 1280),
            Coins(at: 1266, count: 5),
            Lanterns(from: 1270, to: 1370, spacing: 25),
            Fireworks(from: 1190),
            Garlands(from: 1392, to: 1440),
            Building(at: 1404, across: -10, Village.MarketStalls[0]),
            Building(at: 1416, across: 10, Village.MarketStalls[1]),
            Building(at: 1428, across: -10, Village.MarketStalls[2]),
            People(at: 1410, across: -6, count: 2, Gesture.Cheer),
            People(at: 1424, across: 6, count: 2, Gesture.Cheer),
            Building(at: 1440, across: 18, Village.Barn),
            Building(at: 1484, across: -17, Dwellings.LogCabin),
            Garlands(from: 1464, to: 1488),
            Prop(at: 1440, across: -11, Camp.Fire),
            Building(at: 1448, across: -16, Camp.Tents[2]),
            Prop(at: 1402, across: 10, Camp.Fire),
            Building(at: 1396, across: 15, Camp.Tents[0]),
            Glade(at: 1420, across: 0, radius: 30),
            Glade(at: 1470, across: 0, radius: 30),
            FinishLine(),
        ],
    };
}
