/*
 * Writes one swamp level down as data: Route holds the trail's stretches in driving order, and
 * Features what stands along it. The two lists are tied only by distances in metres from the
 * route's beginning, so lengthening a stretch moves the bends after it but leaves the features
 * where their numbers say. Level.Track lays the route when first asked for it, and BuildLand then
 * shapes and fills the land. The Flank fields must stay above Level, because static initialisers
 * run from top to bottom and Level reads them.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>Out from the stilt village at sundown: over the mere, through the drowned wood and past the ruin, to a car stuck in the peat.</summary>
internal static class BlackBog
{
    /// <summary>
    /// Lines the left of the first stretch and both sides of several later ones, among them those
    /// where the mud at 140, 340, 518 and 1208 begins.
    /// </summary>
    private static readonly Flank Pools = new(0.5f, -1.3f, 5, 3, 1.2f) { Trees = 0.8f };
    /// <summary>
    /// Belongs to the crossings: the boardwalks at 197, 446 and 834 begin on straights that name
    /// it.
    /// </summary>
    private static readonly Flank Mere = new(0.5f, -2.6f, 9, 4.5f, 0.8f) { Trees = 0.5f };
    /// <summary>
    /// The most wooded of the four, on bends between the open crossings.
    /// </summary>
    private static readonly Flank Thicket = new(1, 0.2f, 10, 4, 2) { Trees = 1.2f };
    /// <summary>
    /// Named for one stretch, from 570 to 630, where the trail climbs 7 to the graves and the ruin.
    /// </summary>
    private static readonly Flank Knoll = new(5, -7, 30, 4, 1.5f) { Trees = 0.15f };

    /// <summary>
    /// The stretches add up to 1328, which puts FinishDistance at 1293. The rises of 7 and 1 are
    /// undone by the descent of 8, so the later crossings lie at the height of the first. Lanterns
    /// are set from the boardwalks' numbers: the one from 197 to 253 has them from 192 to 258, five
    /// metres clear at both ends, and the three from 834 on have a step of 86 because they begin 86
    /// apart. Warning signs stand 14 ahead of the mud they announce, and chevrons on the outside of
    /// their bend. Move such groups together.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.BlackBog, Biome.Swamp, Daylight.Dusk)
    {
        Objective = LevelTexts.BlackBogObjective,
        RimHeight = 22,
        Route =
        [
            Straight(70).Wide(6.5f).Between(Pools, Mere),
            Bend(60, degrees: -45).Through(Thicket),
            Bend(60, degrees: 55).Through(Pools),
            Straight(70).Wide(5.5f).Through(Mere),
            Bend(50, degrees: 65).Wide(6).Through(Thicket),
            Bend(70, degrees: -30).Through(Pools).Into(Biome.DrownedWood),
            Bend(60, degrees: -70),
            Straight(60).Wide(5.5f).Through(Mere),
            Bend(70, degrees: 50).Wide(6).Through(Pools),
            Bend(60, degrees: -55, rise: 7).Through(Knoll).Into(Biome.Swamp),
            Bend(50, degrees: 60, rise: 1),
            Descend(50, drop: 8),
            Straight(60).Through(Pools),
            Bend(40, degrees: 35),
            Straight(56).Wide(5).Through(Mere),
            Bend(30, degrees: -55).Wide(6),
            Straight(56).Wide(5),
            Bend(30, degrees: 55).Wide(6),
            Straight(56).Wide(5),
            Bend(60, degrees: -60).Wide(6).Through(Thicket),
            Bend(60, degrees: 50),
            Bend(80, degrees: -35).Through(Pools).Into(Biome.DrownedWood),
            Bend(70, degrees: 20).Wide(7),
        ],
        Features =
        [
            Flooded(below: 0.6f),
            MistBanks(from: 150, to: 560),
            MistBanks(from: 780, to: 1280),
            Afloat(at: 44, across: 12, Dwellings.StiltHut, turn: -110),
            Afloat(at: 60, across: -11, Dwellings.StiltHut, turn: 120),
            Afloat(at: 68, across: 19, Dwellings.StiltHut, turn: -140),
            Afloat(at: 54, across: 9.5f, Fenland.Punt, turn: 35),
            People(at: 52, across: -4, count: 2, Gesture.Cheer),
            Lanterns(from: 42, to: 74, spacing: 16),
            Specimen(at: 108, across: 8, Broadleaves.Cypress, scale: 2),
            Coins(at: 84, count: 4),
            Sign(at: 126, Side.Right, Signs.Warning),
            Mud(at: 140, length: 30),
            Checkpoint(at: 180),
            Boardwalk(at: 197, length: 56),
            Coins(at: 206, count: 6, weave: 1.2f),
            Afloat(at: 236, across: -14, Fenland.Punt, turn: -50),
            Soaring(at: 270, across: 10, height: 16),
            Lanterns(from: 192, to: 258, spacing: 66),
            Checkpoint(at: 300),
            Afloat(at: 386, across: -7.5f, Relics.Wreck, turn: 40),
            Specimen(at: 428, across: 8, Wetland.DrownedOak, scale: 2.6f),
            Fireflies(from: 330, to: 560, colour: 0x70FFD8),
            Sign(at: 326, Side.Left, Signs.Warning),
            Mud(at: 340, length: 36),
            Mud(at: 398, length: 26),
            Checkpoint(at: 432),
            Boardwalk(at: 446, length: 48),
            Lanterns(from: 441, to: 499, spacing: 58),
            Mud(at: 518, length: 36),
            Coins(at: 522, count: 4, across: 1.4f),
            Checkpoint(at: 585),
            Prop(at: 618, across: 9, Fenland.Graves),
            Prop(at: 642, across: -9, Fenland.Graves, turn: 20),
            Prop(at: 655, across: 0, Fenland.RuinedGate),
            Building(at: 672, across: -15, Fenland.RuinedTower),
            Soaring(at: 664, across: -14, height: 20),
            Lanterns(from: 646, to: 664),
            Specimen(at: 690, across: -8, Wetland.DrownedOak, scale: 1.8f),
            Jump(at: 742, height: 1.3f),
            Coins(at: 726, count: 5),
            Checkpoint(at: 805),
            Boardwalk(at: 834, length: 48),
            Boardwalk(at: 920, length: 48),
            Boardwalk(at: 1006, length: 48),
            Lanterns(from: 829, to: 1001, spacing: 86),
            Sign(at: 900, Side.Right, Signs.ChevronsLeft),
            Sign(at: 986, Side.Left, Signs.ChevronsRight),
            Afloat(at: 868, across: -13, Dwellings.StiltHut, turn: 130),
            Afloat(at: 950, across: 12, Dwellings.StiltHut, turn: -120),
            Afloat(at: 938, across: 9, Fenland.Punt, turn: 20),
            Afloat(at: 1036, across: -12, Dwellings.StiltHut, turn: 120),
            Coins(at: 930, count: 5, across: -1.2f),
            Coins(at: 1016, count: 5, across: 1.2f),
            Checkpoint(at: 1075),
            Prop(at: 1098, across: 6, Fenland.PeatStack),
            Prop(at: 1106, across: 6.5f, Fenland.PeatStack, turn: 10),
            Prop(at: 1116, across: -6, Fenland.PeatStack),
            Fireflies(from: 1080, to: 1290),
            Sign(at: 1128, Side.Right, Signs.Warning),
            Mud(at: 1142, length: 48),
            Mud(at: 1208, length: 54),
            Coins(at: 1218, count: 5, weave: 1.5f),
            Lanterns(from: 1268, to: 1312, spacing: 44),
            Prop(at: 1299, across: -6, Camp.Fire),
            TowPoint(),
        ],
    };
}
