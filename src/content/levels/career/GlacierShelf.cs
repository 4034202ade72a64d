/*
 * Sets out a glacier level as data: a long climb over ledges and bridges, then one descent on ice.
 * The static fields prepare the light, surfaces and flanks that the Level initialiser reads, so
 * they have to stay above it, while the three feature arrays are computed when read and may
 * follow. Surfaces and features meet only through their distances: caves and the chute are written
 * to fall inside stretches of ice, and a change to a stretch's length means shifting what comes
 * after it.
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

/// <summary>Up the ice by ledges, planks and a cave, and then all the way down it at once, to the icebergs.</summary>
internal static class GlacierShelf
{
    /// <summary>
    /// Only the Sky of Noon is taken over, after its sun is moved. Sky values not listed here stay
    /// as they are at noon, among them Night, which Level reads to choose the ambience and the
    /// detail.
    /// </summary>
    private static readonly Daylight Polar = new(
        Daylight.Noon.WithSun(height: 38, bearing: 150).Sky with
        {
            Sunlight = Colour.Hex(0xE6DAC8),
            Skylight = Colour.Hex(0x8CAAD2),
            Mountains = Colour.Hex(0x4C6A98),
            Zenith = Colour.Hex(0x1850B4),
            Horizon = Colour.Hex(0xB4DAF4),
            Bounce = Colour.Hex(0x8CB0D0),
            CloudCover = 0.15f,
            MountainSnow = 0.55f,
        }, 0.0014f);

    /// <summary>
    /// A copy of Dirt, so whatever is not set here, beyond look and bumps, still follows Dirt.
    /// </summary>
    private static readonly Surface PackedSnow = Surface.Dirt with { Colour = Colour.Hex(0x93AEC8), Bumps = 0.08f };
    /// <summary>
    /// Paves the cave's bends from 650 to 750 and the descent from 1050 to 1500.
    /// </summary>
    private static readonly Surface BlueIce = Surface.Ice with { Colour = Colour.Hex(0x68AEDA), Ruts = 0.8f };
    /// <summary>
    /// Lines both sides of the descent from 1050.
    /// </summary>
    private static readonly Flank Berm = new(0.5f, 8, 6, -8, 8);
    /// <summary>
    /// Used once, on the right of the bend from 410 to 490, facing the rock of Cliff.
    /// </summary>
    private static readonly Flank IceCliff = new(0.8f, -40, 14, -14, 8) { Terraces = 0.5f };

    /// <summary>
    /// The trail climbs 89 by 1010, stays level to 1050, then drops 75 in 450 metres. The finish
    /// distance is 1635, from a length of 1670. Cliff with a Shoulder of 12 is a copy for one
    /// stretch and leaves the shared flank as it was.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.GlacierShelf, Uplands.Moraine, Polar)
    {
        Objective = LevelTexts.GlacierShelfObjective,
        RimHeight = 55,
        Seed = 8,
        Route =
        [
            Straight(80).Wide(7).Through(Plain),
            Bend(70, degrees: -40, rise: 8).Between(Rolling, Meadow),
            Bend(70, degrees: 60, rise: 12).Wide(6).On(PackedSnow).Through(Wall).Into(Biome.Glacier),
            Bend(60, degrees: -50, rise: 11),
            Straight(70).Wide(5.5f).Through(Plain),
            Bend(60, degrees: 70, rise: 10).Wide(6).Through(Rolling),
            Bend(80, degrees: -35, rise: 12).Between(Cliff, IceCliff),
            Bend(50, degrees: 30, rise: 5),
            Straight(60).Wide(5),
            Bend(50, degrees: -55, rise: 7).Wide(6.5f).Through(Cutting),
            Bend(50, degrees: -30, rise: 3).On(BlueIce),
            Bend(50, degrees: 45, rise: 3),
            Bend(70, degrees: 50, rise: 9).Wide(6).On(PackedSnow).Through(Meadow),
            Straight(120).Wide(5).Between(Cliff with { Shoulder = 12 }, Downhill),
            Bend(70, degrees: 50, rise: 9).Wide(6).Through(Drop),
            Straight(40).Wide(9).Through(Meadow),
            Descend(110, drop: 24).Wide(13).On(BlueIce).Through(Berm),
            Bend(120, degrees: 30, rise: -24),
            Bend(120, degrees: -22, rise: -18),
            Bend(100, degrees: 12, rise: -9),
            Bend(70, degrees: 25).On(PackedSnow).Between(Meadow, Rolling),
            Bend(100, degrees: 40).Wide(8),
        ],
        Features = [.. TheIcefall, .. TheShelf, .. TheDescent],
    };

    /// <summary>
    /// The plank bridge lies on the straight from 280 to 350, after a checkpoint and a warning. It
    /// keeps the word's depth of 16, well past the 7 at which FailZones counts a drop, and with
    /// changes its Reach alone.
    /// </summary>
    private static Feature[] TheIcefall =>
    [
        Building(at: 56, across: -14, Outposts.PolarHut),
        Building(at: 76, across: 15, Outposts.PolarHut),
        Building(at: 84, across: -15, Outposts.Radome),
        Prop(at: 46, across: 9, Camp.Tents[0], turn: -110),
        Prop(at: 56, across: 7, Clutter.Barrels),
        Prop(at: 66, across: -7, Clutter.Crates, turn: 20),
        People(at: 48, across: -6, count: 2, Gesture.Wave),
        Coins(at: 100, count: 4),
        RockArch(at: 190, height: 14),
        RockArch(at: 245, height: 16),
        Coins(at: 205, count: 4, weave: 1.2f),
        Checkpoint(at: 272),
        Sign(at: 284, Side.Right, Signs.Warning),
        PlankBridge(at: 318, span: 30) with { Reach = 70 },
        Coins(at: 308, count: 4),
        Specimen(at: 362, across: -13, Stones.Serac, scale: 3),
        Specimen(at: 388, across: 14, Stones.Serac, scale: 2.4f),
    ];

    /// <summary>
    /// The checkpoints at 530, 625 and 812 come before a bridge, the cave and a pair of bridges.
    /// The cave, from 652 to 745, keeps inside the blue ice. The peak's centre is 160 to the left
    /// with a radius of 140, so its foot stays about 20 from the trail.
    /// </summary>
    private static Feature[] TheShelf =>
    [
        Checkpoint(at: 405),
        Reflectors(from: 418, to: 545),
        Peak(at: 560, across: -160, radius: 140, height: 95),
        Coins(at: 450, count: 4, across: 1.4f),
        Soaring(at: 490, across: 35, height: 8),
        Checkpoint(at: 530),
        PlankBridge(at: 572, span: 34, depth: 22) with { Reach = 50 },
        Checkpoint(at: 625),
        IceCave(from: 652, to: 745),
        Coins(at: 675, count: 6, weave: 1.5f),
        Prop(at: 790, across: -14, Outposts.CrashedPlane, turn: 125),
        Checkpoint(at: 812),
        PlankBridge(at: 852, span: 28) with { Reach = 60 },
        PlankBridge(at: 910, span: 36, depth: 20) with { Reach = 60 },
        Coins(at: 898, count: 4),
        Specimen(at: 884, across: 16, Stones.Serac, scale: 2.2f),
        RockArch(at: 945, height: 15),
    ];

    /// <summary>
    /// The chute ends at 1485, before the ice does at 1500, and the last checkpoint is at 1030,
    /// above it. The lake is 122 to the left with a radius of 112, leaving about 10 metres of
    /// shore, and the icebreaker and the seracs near 1590 are placed to fall within it.
    /// </summary>
    private static Feature[] TheDescent =>
    [
        Reflectors(from: 958, to: 1015),
        Prop(at: 1020, across: -9, Landmarks.SummitCairn),
        Prop(at: 1032, across: 13, Winter.Igloo, turn: -130),
        Checkpoint(at: 1030),
        Sign(at: 1040, Side.Right, Signs.Warning),
        Chute(from: 1052, to: 1485),
        Reflectors(from: 1052, to: 1590),
        Jump(at: 1092),
        Coins(at: 1140, count: 4),
        RockArch(at: 1185, height: 14),
        Coins(at: 1215, count: 4, across: -1.8f),
        IceCave(from: 1265, to: 1305),
        Coins(at: 1340, count: 4, across: 2),
        Lake(at: 1590, across: -122, radius: 112, below: 1.2f),
        Prop(at: 1612, across: -72, Outposts.Icebreaker, turn: 50),
        Specimen(at: 1548, across: -60, Stones.Serac, scale: 2.6f),
        Specimen(at: 1590, across: -125, Stones.Serac, scale: 5),
        Specimen(at: 1625, across: -150, Stones.Serac, scale: 3.5f),
        Specimen(at: 1595, across: -36, Stones.IceBlock, scale: 4),
        Building(at: 1650, across: 17, Outposts.PolarHut),
        Parked(at: 1606, across: 10, new Yak(), turn: -140),
        FinishLine(),
    ];
}
