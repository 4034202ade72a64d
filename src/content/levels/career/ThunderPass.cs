/*
 * Describes one level as data: a route 1,350 long that climbs 70 by 880 and comes half of the way
 * down again, and four groups of features that follow it in turn. Features are placed by distance
 * from the start, so a change to a stretch's length means moving everything after it. The groups
 * are only a way to sort the list: Level joins them behind the thunderstorm, and the distances,
 * not the order within a group, say where a thing stands.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>A call-out in a storm: over the moor, up through the mud and a burning wood, and along the ridge of the wind farm.</summary>
internal static class ThunderPass
{
    /// <summary>
    /// Keeps the storm's sky apart from its two light colours and the snow on the distant
    /// mountains, which is set to none. The last value is the fog density.
    /// </summary>
    private static readonly Daylight Tempest = new(
        Daylight.Storm.Sky with { Sunlight = Colour.Hex(0x9A988E), Skylight = Colour.Hex(0xA4B0C4), MountainSnow = 0 }, 0.0045f);

    /// <summary>
    /// A wetter copy of Dirt for the start of the route; Surface.Dirt itself is left as it was.
    /// </summary>
    private static readonly Surface Sodden = Surface.Dirt with { Wetness = 0.55f };
    /// <summary>
    /// Falls away without trees. Through puts it on both sides from 790 to 930, so the trail runs
    /// along a crest, and after that it remains on the left until 1010.
    /// </summary>
    private static readonly Flank Ridge = new(2, -30, 34, -30, 6) { Trees = 0 };

    /// <summary>
    /// Has to come after Tempest, Sodden and Ridge, since static initialisers run from top to
    /// bottom. The four groups may stand below it because they are properties, worked out when they
    /// are read. The copy of Ridge with a Shoulder of 14, from 880 to 930, gives the log cabin, 13
    /// to the right at 922, level ground to stand on.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.ThunderPass, Uplands.Moor, Tempest)
    {
        Objective = LevelTexts.ThunderPassObjective,
        RimHeight = 45,
        Seed = 6,
        Route =
        [
            Straight(60).Wide(7).On(Sodden).Through(Meadow),
            Bend(70, degrees: -45, rise: 2).Between(Meadow, Rolling),
            Straight(50).Through(Rolling),
            Bend(70, degrees: 60, rise: 8).Through(Cutting),
            Bend(80, degrees: -35, rise: 12).Through(Hillside),
            Bend(50, degrees: 70, rise: 4).Through(Rolling).Into(Uplands.Burn),
            Bend(70, degrees: -50, rise: 9),
            Bend(60, degrees: -40, rise: 3),
            Bend(100, degrees: 25, rise: 9).Wide(6.5f).Between(Cliff, Drop).Into(Uplands.Moor),
            Straight(60).Between(Cliff, Downhill),
            Bend(50, degrees: 85, rise: 8).Through(Wall),
            Bend(70, degrees: -70, rise: 12).Through(Cutting),
            Bend(90, degrees: 30, rise: 3).Through(Ridge),
            Straight(50).Through(Ridge with { Shoulder = 14 }).Into(Biome.Snow),
            Bend(80, degrees: 50, rise: -12).Between(Ridge, Rolling),
            Bend(50, degrees: -110, rise: -6).Between(Downhill, Rolling),
            Descend(70, drop: 8).Through(Meadow).Into(Uplands.Moor),
            Bend(70, degrees: 60, rise: -6).Wide(7).Through(Hillside),
            Bend(70, degrees: -30, rise: -3).Between(Meadow, Hillside),
            Straight(80),
        ],
        Features = [Thunderstorm(), .. TheMoor, .. TheBurningWood, .. ThePass, .. TheTarn],
    };

    /// <summary>
    /// Covers the route up to about 300, before the burnt wood begins. Like the other groups it
    /// makes a new array at each reading, which Level does once.
    /// </summary>
    private static Feature[] TheMoor =>
    [
        Building(at: 56, across: -15, Village.Houses[2]),
        Building(at: 78, across: -17, Village.Barn),
        Prop(at: 46, across: -6, Camp.Lantern, turn: 90),
        Fence(from: 10, to: 100, Side.Right),
        PowerLine(from: 44, to: 136, Side.Right),
        Coins(at: 70, count: 4),
        Ford(at: 155, width: 22),
        Waterfall(at: 158, across: -30, height: 20),
        Coins(at: 195, count: 4, weave: 1.5f),
        Checkpoint(at: 235),
        Sign(at: 250, Side.Right, Signs.Warning),
        Mud(at: 262, length: 55),
        Coins(at: 275, count: 5, weave: 1.6f),
        Prop(at: 296, across: 7.5f, Relics.Wreck, turn: 35),
    ];

    /// <summary>
    /// Matches the change to the Burn biome on the bend from 330. The landslide comes from the left
    /// because the stretch from 510 to 610 has its cliff there and its drop on the right. The
    /// bridge at 642 with a span of 32 reaches from 626 to 658, which keeps it within the straight
    /// from 610 to 670. The waterfall's below of 12 equals the bridge's depth, so the two should
    /// change together.
    /// </summary>
    private static Feature[] TheBurningWood =>
    [
        Checkpoint(at: 345),
        Blaze(at: 372, across: -7),
        Mud(at: 398, length: 28),
        Blaze(at: 420, across: 7),
        Blaze(at: 452, across: 8),
        Blaze(at: 476, across: -7),
        Coins(at: 445, count: 5),
        Checkpoint(at: 500),
        Reflectors(from: 512, to: 558),
        Landslide(at: 570, from: Side.Left),
        Checkpoint(at: 612),
        Bridge(at: 642, span: 32, depth: 12),
        Waterfall(at: 644, across: -26, height: 34, below: 12),
        Coins(at: 632, count: 4),
    ];

    /// <summary>
    /// The turbines stand along the ridge between 790 and 930. The two chevron signs belong to the
    /// sharp left bend from 1010 to 1060 and so stand on its outer, right side. The power line runs
    /// on to 1290, well into the stretch that TheTarn furnishes.
    /// </summary>
    private static Feature[] ThePass =>
    [
        RockArch(at: 700, height: 15),
        Prop(at: 684, across: 4.6f, Camp.Lantern, turn: -90),
        Prop(at: 712, across: -4.6f, Camp.Lantern, turn: 90),
        Checkpoint(at: 765),
        WeatherZone(at: 815),
        Reflectors(from: 785, to: 1060),
        Coins(at: 805, count: 6, weave: 1.6f),
        Prop(at: 815, across: 12, Outposts.WindTurbine, turn: 190),
        Prop(at: 850, across: -15, Outposts.WindTurbine, turn: 175),
        Prop(at: 885, across: 20, Outposts.WindTurbine, turn: 165),
        Prop(at: 925, across: -19, Outposts.WindTurbine, turn: 165),
        Prop(at: 898, across: -7, Landmarks.SummitCairn),
        Building(at: 922, across: 13, Dwellings.LogCabin),
        Prop(at: 912, across: 5.5f, Camp.Lantern, turn: -90),
        Checkpoint(at: 938),
        PowerLine(from: 930, to: 1290, Side.Right),
        Sign(at: 1018, Side.Right, Signs.ChevronsLeft),
        Sign(at: 1034, Side.Right, Signs.ChevronsLeft),
    ];

    /// <summary>
    /// The lake's middle is 48 to the left and its radius 38, which leaves about 10 between the
    /// water and the middle of the trail. A larger radius needs a larger across.
    /// </summary>
    private static Feature[] TheTarn =>
    [
        Prop(at: 1112, across: -14, Ruins.StoneCircle),
        Jump(at: 1092),
        Coins(at: 1080, count: 4),
        Checkpoint(at: 1140),
        Mud(at: 1165, length: 30),
        Lake(at: 1270, across: -48, radius: 38, below: 1.2f),
        Prop(at: 1282, across: -20, Ruins.Keep, turn: 170),
        Coins(at: 1215, count: 4, across: -1.5f),
        Mud(at: 1278, length: 22),
        Prop(at: 1322, across: -5.5f, Camp.Lantern, turn: 90),
        TowPoint(),
    ];
}
