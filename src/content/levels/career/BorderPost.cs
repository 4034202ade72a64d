/*
 * Describes a mountain road level as data, with its features split into three arrays by part of
 * the journey. The Level initialiser reads each array once and joins them into a single list,
 * whose order is the order in which BuildLand builds them. The arrays are computed properties, so
 * they may stand below Level, but the two Flank fields are static and have to come before it.
 * Features are placed by distance alone and must be moved by hand when a stretch before them
 * changes length.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>A made road at last: out of the village, over the viaduct, up the hairpins to the frontier, and down the neighbour's worse one.</summary>
internal static class BorderPost
{
    /// <summary>
    /// The uphill side of the road. Between takes the left flank first, so this one changes places
    /// with Below whenever a hairpin turns the road about.
    /// </summary>
    private static readonly Flank Above = new(2.5f, 3, 14, 40, 8) { Trees = 0.3f };
    /// <summary>
    /// The downhill side, the counterpart of Above with fewer trees.
    /// </summary>
    private static readonly Flank Below = new(2.5f, -3, 14, -6, 5) { Trees = 0.15f };

    /// <summary>
    /// The hill is on the left from 290. The left hairpin at 410 puts it on the right, the right
    /// one at 545 brings it back, and the left one at 680 sends it right again, which is why the
    /// flanks swap. The road is highest at 880, 77 above its beginning, and the stretches add up to
    /// 1320.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.BorderPost, Uplands.Pasture, Daylight.Noon.WithSun(height: 42, bearing: 235))
    {
        Objective = LevelTexts.BorderPostObjective,
        RimHeight = 105,
        Seed = 5,
        Route =
        [
            Straight(100).Wide(8).On(Surface.Asphalt).Through(Meadow with { Trees = 0 }),
            Bend(70, degrees: 40, rise: 3).Through(Meadow),
            Bend(60, degrees: -40, rise: 5).Between(Rolling, Below),
            Straight(60).Through(Below),
            Bend(70, degrees: 75, rise: 6).Between(Above, Below),
            Climb(50, rise: 7),
            Bend(50, degrees: -160, rise: 5),
            Climb(85, rise: 14).Between(Below, Above),
            Bend(50, degrees: 170, rise: 5),
            Climb(85, rise: 14).Between(Above, Below).Into(Biome.Mountain),
            Bend(50, degrees: -170, rise: 5),
            Bend(90, degrees: 10, rise: 9).Between(Below, Cliff),
            Bend(60, degrees: 70, rise: 4).Between(Downhill, Cliff),
            Straight(70).Between(Meadow, Rolling),
            Bend(70, degrees: 35, rise: -5).Wide(7).On(Surface.Gravel).Between(Downhill, Hillside),
            Bend(80, degrees: -20, rise: -6).Between(Drop, Cliff),
            Bend(80, degrees: -50, rise: -9).On(Surface.Rough).Between(Downhill, Hillside),
            Descend(60, drop: 5).On(Surface.Dirt).Between(Downhill, Rolling).Into(Uplands.Pasture),
            Bend(80, degrees: 25).Between(Meadow, Rolling),
        ],
        Features = [.. TheVillage, .. TheHairpins, .. OverTheBorder],
    };

    /// <summary>
    /// The markings stop at 892, short of the check post at 905, although gravel only begins at
    /// 950. Houses is read up to index 4 further down, so it needs at least five entries, or the
    /// level fails to initialise.
    /// </summary>
    private static Feature[] TheVillage =>
    [
        RoadMarkings(from: 0, to: 892),
        Building(at: 46, across: -13, Village.Houses[0]),
        Building(at: 50, across: 14, Village.Houses[1]),
        Building(at: 64, across: -14, Village.Houses[2]),
        Building(at: 70, across: 12, Village.MarketStalls[0]),
        Building(at: 86, across: 14, Village.Houses[3]),
        Building(at: 112, across: -17, Village.Chapel),
        Prop(at: 78, across: -9, Village.Well),
        Prop(at: 56, across: 5.2f, Camp.StreetLamp),
        Prop(at: 86, across: -5.2f, Camp.StreetLamp, turn: 180),
        Strollers(from: 42, to: 72, across: -5.6f, count: 2),
        Garlands(from: 60, to: 84),
        Coins(at: 60, count: 4, across: 2),
        Fence(from: 104, to: 190, Side.Right),
        Prop(at: 122, across: 12, Clutter.HayBale),
        Prop(at: 134, across: 17, Clutter.HayBale, turn: 50),
        Prop(at: 150, across: 10, Clutter.HayBale, turn: 20),
        Building(at: 180, across: -18, Village.Barn),
        Coins(at: 150, count: 4, across: -2),
        Prop(at: 335, across: -22, Ruins.Keep, turn: 180),
        Checkpoint(at: 215),
    ];

    /// <summary>
    /// Hairpins repeat the start, length and side of their Bend, and the reflectors fill the climbs
    /// between them. Coins lie on the outside of the turns: across 2 in a left one, -2 in a right
    /// one. The guard rails leave three metres at either end of the gallery, which opens away from
    /// the cliff.
    /// </summary>
    private static Feature[] TheHairpins =>
    [
        Viaduct(at: 260, span: 44, depth: 14),
        Waterfall(at: 266, across: 36, height: 30, below: 14) with { SeenFrom = 70 },
        Coins(at: 246, count: 5),
        Peak(at: 930, across: 165, radius: 135, height: 100),
        Reflectors(from: 296, to: 396),
        Sign(at: 385, Side.Right, Signs.ChevronsLeft),
        Hairpin(at: 410, length: 50, Side.Left),
        Coins(at: 424, count: 4, across: 2),
        Reflectors(from: 474, to: 534),
        Checkpoint(at: 490),
        Grazing(at: 515, across: -13, Species.Deer, count: 2),
        Hairpin(at: 545, length: 50, Side.Right),
        Coins(at: 559, count: 4, across: -2),
        Reflectors(from: 608, to: 668),
        Soaring(at: 640, across: 30, height: 14),
        Hairpin(at: 680, length: 50, Side.Left),
        Coins(at: 694, count: 4, across: 2),
        Checkpoint(at: 745),
        GuardRail(from: 738, to: 772, Side.Left),
        Gallery(from: 775, to: 840, open: Side.Left),
        GuardRail(from: 843, to: 880, Side.Left),
        Coins(at: 790, count: 5, weave: 1.5f),
        Parked(at: 632, across: 7.5f, new Badger(), turn: 10),
        People(at: 638, across: 6, count: 2, Gesture.Wave),
    ];

    /// <summary>
    /// The check post stands on the level stretch from 880 to 950. The landslide comes from the
    /// right, where the cliff is, with a checkpoint before and after it. The lake's centre is 62 to
    /// the left and its radius 48, so its shore is about 14 from the trail. The house at 1298 lies
    /// past the finish distance of 1285, on the run-out.
    /// </summary>
    private static Feature[] OverTheBorder =>
    [
        Sign(at: 872, Side.Right, Signs.Warning),
        CheckPost(at: 905),
        Prop(at: 940, across: -12, Landmarks.WatchTower, turn: 100),
        Prop(at: 946, across: 16, Landmarks.RadioMast),
        Patrol(at: 968, across: -23),
        Checkpoint(at: 975),
        Landslide(at: 1050, from: Side.Right),
        Checkpoint(at: 1102),
        Prop(at: 1122, across: -4.2f, Clutter.Barrels),
        Sign(at: 1116, Side.Right, Signs.Warning),
        Mud(at: 1132, length: 26),
        Jump(at: 1205),
        Lake(at: 1275, across: -62, radius: 48, below: 1.5f),
        Coins(at: 1193, count: 4),
        Building(at: 1298, across: 15, Village.Houses[4]),
        Building(at: 1262, across: 12, Village.MarketStalls[1]),
        Specimen(at: 1240, across: -10, Conifers.Larch, scale: 1.8f),
        FinishLine(),
    ];
}
