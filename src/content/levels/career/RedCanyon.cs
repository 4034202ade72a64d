/*
 * Defines a desert level whose character comes mostly from four private flanks, which the route
 * applies in turn to open ground, a tight passage, a wide basin and a deep drop. The Level
 * initializer joins these stretches end to end and then lists features by distance from the start.
 * Rock arches, springs and signs therefore fit only while the stretch lengths before them stay the
 * same. The object is built once, when the class is initialized, and is then exposed through
 * Level.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>From the last water, over the flats and through the slot to a hidden spring; then up past the mine, along the rim and down to the pueblo.</summary>
internal static class RedCanyon
{
    /// <summary>
    /// Opens the route and returns at 975 for the descent to the end, so both places change
    /// together. Like the other flanks here it has to precede Level, since static initializers run
    /// from top to bottom.
    /// </summary>
    private static readonly Flank Flats = new(8, 0, 30, -3, 4);
    /// <summary>
    /// Brings Wall close to the road and makes it steep: read as a slope, 30 up over a run of 8 is
    /// nearly four to one. Trees is zero because there is hardly any shoulder for them to stand on.
    /// </summary>
    private static readonly Flank Slot = Wall with { Shoulder = 0.8f, Rise = 30, Run = 8, Trees = 0 };
    /// <summary>
    /// The same Wall set far back: the shoulder of 24 against the slot's 0.8 leaves room for the
    /// water, palms and waterfall around 510. The waterfall stands 21 to the left, so a much
    /// smaller shoulder would bring the rock in front of it.
    /// </summary>
    private static readonly Flank Bowl = Wall with { Shoulder = 24, Run = 12 };
    /// <summary>
    /// Drop with its own depth and width: 38 down over a run of 16. It lies on the right only from
    /// 665, opposite the cliff, and on both sides of the straight from 855 to 910.
    /// </summary>
    private static readonly Flank Chasm = Drop with { Rise = -38, Run = 16, Beyond = 0 };

    /// <summary>
    /// The lengths add up to 1135. The slot starts at 285, and the arches at 352 and 412 stand in
    /// its winding part before the bowl opens at 470; the ford at 510 is the exact middle of the
    /// bowl's 80 long straight. Rough surface begins at 550 and Dirt is named again at 665 to end
    /// it. The fence from 805 to 852 and the left chevrons at 826 both stand on the right, the
    /// outside of the 85 degree left bend that runs from 805 to 855.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.RedCanyon, Biome.Desert, Daylight.Heat)
    {
        Objective = LevelTexts.RedCanyonObjective,
        RimHeight = 30,
        Route =
        [
            Straight(60).Wide(9).Through(Flats),
            Bend(55, degrees: -30, rise: 2),
            Straight(100),
            Bend(70, degrees: 40, rise: -4).Wide(8).Through(Rolling),
            Bend(50, degrees: -20, rise: -3).Wide(6.5f).Through(Slot),
            Bend(45, degrees: 85, rise: -2),
            Bend(45, degrees: -110),
            Bend(45, degrees: 70),
            Straight(80).Wide(7.5f).Through(Bowl),
            Bend(55, degrees: 50, rise: 8).Wide(7).Through(Wall).On(Surface.Rough),
            Bend(60, degrees: 35, rise: 10).Between(Bowl, Rolling),
            Bend(60, degrees: -40, rise: 10).Wide(6.5f).Between(Cliff, Chasm).On(Surface.Dirt),
            Bend(80, degrees: 25, rise: 5),
            Bend(50, degrees: -85, rise: 1),
            Straight(55).Through(Chasm),
            Bend(65, degrees: 75, rise: -9).Wide(7.5f).Through(Downhill),
            Descend(70, drop: 5).Through(Flats),
            Bend(90, degrees: 35).Wide(8),
        ],
        Features =
        [
            Building(at: 48, across: 13, Dwellings.AdobeHouse),
            Prop(at: 64, across: 13, Landmarks.WaterTower),
            Prop(at: 56, across: 7.5f, Clutter.Barrels),
            Prop(at: 92, across: -8, Relics.Wreck, turn: 140),
            Mesa(at: 200, across: -75, radius: 26, height: 62),
            Mesa(at: 300, across: 60, radius: 36, height: 38),
            Mesa(at: 130, across: 130, radius: 20, height: 70),
            Coins(at: 60, count: 5, weave: 2),
            CheetahChase(at: 140),

            Prop(at: 228, across: 9, Relics.Skeleton, turn: 205),
            SoftGround(from: 215, to: 450),
            Specimen(at: 250, across: -14, Stones.Hoodoo, scale: 1.2f),
            Checkpoint(at: 240),
            RockArch(at: 268, height: 15),
            Coins(at: 256, count: 4),
            RockArch(at: 352, height: 17),
            Coins(at: 345, count: 4, across: 1.3f),
            RockArch(at: 412, height: 12),
            Coins(at: 392, count: 4, across: -1.3f),

            Checkpoint(at: 462),
            Ford(at: 510, width: 20) with { Reach = 42 },
            Waterfall(at: 515, across: -21, height: 22),
            Specimen(at: 494, across: 9, Broadleaves.Palm, scale: 1.3f),
            Specimen(at: 526, across: -8, Broadleaves.Palm, scale: 1.1f),
            Specimen(at: 529, across: 8, Broadleaves.Palm, scale: 1.4f),
            Coins(at: 496, count: 5, weave: 1.6f),

            Building(at: 640, across: -13, Relics.MineHead),
            Prop(at: 626, across: -7.5f, Clutter.Crates, turn: 20),
            Checkpoint(at: 655),
            Sign(at: 668, Side.Right, Signs.Warning),
            Coins(at: 680, count: 4, across: 1.4f),
            Mesa(at: 740, across: 115, radius: 24, height: 75),
            Mesa(at: 880, across: 130, radius: 36, height: 66),
            Soaring(at: 760, across: 30, height: 10),
            Landslide(at: 770, from: Side.Left),
            Fence(from: 805, to: 852, Side.Right),
            Sign(at: 826, Side.Right, Signs.ChevronsLeft),
            Checkpoint(at: 815),
            Coins(at: 866, count: 5),

            Sign(at: 912, Side.Left, Signs.ChevronsRight),
            Checkpoint(at: 945),
            Specimen(at: 960, across: 13, Stones.Hoodoo, scale: 1.1f),
            Specimen(at: 984, across: -15, Stones.Hoodoo, scale: 1.3f),
            Jump(at: 1000),
            RockArch(at: 1010, height: 14),
            Coins(at: 992, count: 4),
            Mesa(at: 1135, across: -70, radius: 34, height: 50),
            Building(at: 1066, across: -13, Dwellings.AdobeHouse),
            Building(at: 1078, across: 14, Dwellings.AdobeHouse),
            Building(at: 1118, across: -14, Dwellings.AdobeHouse),
            Building(at: 1120, across: 12, Village.MarketStalls[0]),
            FinishLine(),
        ],
    };
}
