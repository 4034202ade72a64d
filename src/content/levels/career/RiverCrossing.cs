/*
 * Builds an autumn valley level from an altered forest biome, a river bank flank, a route and a
 * feature list. The river is a separate feature with its own course, and the route must agree with
 * it: the flanks switch to Bank on whichever side the water runs, and the fords lie where the
 * course meets the road. Unlike a level that closes with a finish line, this list ends with a
 * TowPoint.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>Up a river in autumn: past the mill, through two fords, over the gorge, and down to a car that is stuck by the tarn.</summary>
internal static class RiverCrossing
{
    /// <summary>
    /// Copies Biome.Forest, so the shared forest stays as it is. The nested with replaces four
    /// palette colours and keeps the others. Flora is replaced as a whole: the new entries come
    /// first, then Forest's own growth except the canopy, which would otherwise bring its usual
    /// trees back among the autumn ones. Nothing removes duplicates, so a kind that also appears in
    /// Forest's remaining list would be there twice.
    /// </summary>
    private static readonly Biome AutumnValley = Biome.Forest with
    {
        Palette = Biome.Forest.Palette with { Lush = Colour.Hex(0x6F8C36), Dry = Colour.Hex(0xB8A846), Floor = Colour.Hex(0x8A6430), Earth = Colour.Hex(0x94785A) },
        Flora =
        [
            new(Broadleaves.Maple, 0.2f, Habitat.Woods), new(Broadleaves.GoldenBirch, 0.18f, Habitat.Woods), new(Broadleaves.CopperBeech, 0.2f, Habitat.Patches),
            new(Conifers.Spruce, 0.2f, Habitat.Patches), new(Broadleaves.Oak, 0.04f), new(Stones.Crag, 0.4f, Habitat.Steeps),
            .. Biome.Forest.Flora.Where(growth => growth.Kind.Storey != Storey.Canopy),
        ],
    };

    /// <summary>
    /// Follows the water from side to side: on the right from 120, on both sides from 190, on the
    /// left from 250 and on both sides again from 365. If the watercourse is moved, the stretches
    /// that use Bank have to move with it.
    /// </summary>
    private static readonly Flank Bank = new(3, 0, 30, 44, 5) { Trees = 0.3f };

    /// <summary>
    /// The route is 950 long. Watercourse points are pairs of distance and offset across, listed
    /// from the far end back towards the start. Offset 0 occurs at 395 and 220, which are the
    /// middles of two straights, so the slippery water and the ford are placed there with the
    /// river's width of 17 and a Reach of 0. Moving a crossing means changing the point, the ford
    /// and the straight together. The bridge at 590 is apart from this river and sets its own Reach
    /// of 55. The landslide at 725 comes from the cliff on the left.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.RiverCrossing, AutumnValley, Daylight.Noon.WithSun(height: 42, bearing: 200))
    {
        Objective = LevelTexts.RiverCrossingObjective,
        RimHeight = 45,
        Route =
        [
            Descend(50, drop: 1).Wide(8).Between(Rolling, Downhill),
            Bend(70, degrees: 35, rise: -10).Between(Hillside, Downhill),
            Bend(70, degrees: -35).Between(Hillside, Bank),
            Straight(60).Through(Bank),
            Bend(60, degrees: 35, rise: 1.5f).Wide(7.5f).Between(Bank, Hillside),
            Bend(55, degrees: -60, rise: -1.5f),
            Straight(60).Through(Bank),
            Bend(70, degrees: -50, rise: 11).Wide(7).Between(Rolling, Cutting),
            Bend(60, degrees: 115, rise: 10).Through(Rolling),
            Straight(65).Wide(6.5f).Through(Meadow),
            Bend(50, degrees: 40, rise: 3).Wide(7).Through(Rolling),
            Bend(90, degrees: -20).Between(Cliff, Downhill),
            Bend(50, degrees: 45, rise: -7).Between(Hillside, Downhill),
            Descend(55, drop: 2).Wide(8).Through(Rolling),
            Bend(85, degrees: -35).Between(Meadow, Rolling),
        ],
        Features =
        [
            Fence(from: 24, to: 100, Side.Right),
            Building(at: 52, across: -18, Village.Barn),
            Prop(at: 66, across: -8, Clutter.HayBale),
            Prop(at: 69, across: -9, Clutter.HayBale, turn: 40),
            Glade(at: 100, across: 30, radius: 26),
            Coins(at: 60, count: 5),

            Watercourse(width: 17, (412, 62), (400, 20), (395, 0), (386, -19), (345, -22), (295, -26), (250, -28),
                (227, -18), (220, 0), (211, 18), (180, 19), (145, 20), (120, 50), (100, 110)),
            Prop(at: 172, across: 29.5f, Riverside.WaterMill, turn: -100),
            Prop(at: 152, across: 8.5f, Riverside.Jetty, turn: 90),
            People(at: 155, across: 7, count: 2),
            Checkpoint(at: 118),
            Ford(at: 220, width: 17) with { Reach = 0 },
            Coins(at: 206, count: 5, across: -1.5f),
            Grazing(at: 268, across: -9, Species.Deer, count: 2),
            Sign(at: 278, Side.Right, Signs.Warning),
            Mud(at: 292, length: 26),
            Sign(at: 345, Side.Right, Signs.ChevronsLeft),
            Checkpoint(at: 352),
            SlipperyWater(at: 395, width: 17) with { Reach = 0 },
            Waterfall(at: 402, across: 27, height: 15),
            Coins(at: 381, count: 5, weave: 2),

            Coins(at: 455, count: 4, across: 1.5f),
            Hill(at: 480, across: -70, radius: 75, height: 34),
            Sign(at: 512, Side.Left, Signs.ChevronsRight),
            Specimen(at: 530, across: -12, Broadleaves.CopperBeech, scale: 2.1f),
            Checkpoint(at: 545),
            Bridge(at: 590, span: 36, depth: 11) with { Reach = 55 },
            Waterfall(at: 598, across: -18, height: 27, below: 11),
            Glade(at: 565, across: -12, radius: 12),
            Coins(at: 576, count: 5),
            Soaring(at: 620, across: 10, height: 22),
            Checkpoint(at: 650),
            Landslide(at: 725, from: Side.Left),
            Fence(from: 755, to: 805, Side.Right),

            Checkpoint(at: 800),
            Jump(at: 828, height: 1),
            Coins(at: 820, count: 4),
            Lake(at: 900, across: -48, radius: 36, below: 1),
            Mud(at: 872, length: 22),
            Prop(at: 903, across: -15, Riverside.Jetty, turn: -90),
            Building(at: 928, across: 15, Dwellings.LogCabin),
            TowPoint(),
        ],
    };
}
