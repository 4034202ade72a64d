/*
 * Describes one level as data: a route of 29 stretches, the flanks, biome and daylights they draw
 * on, and the features set along it. Each feature's place is a distance from the start, and the
 * stretch lengths add up to 1,809, so changing one length shifts every later feature against the
 * bends, flanks and bridges it was matched to. Negative degrees and negative across values mean
 * left, positive ones right. From 625 on the bends add up to 585 degrees to the right, over one
 * and a half turns of the mountain, which is why Face is the second, right-hand flank for most of
 * the way.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Texts;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.Levels;

/// <summary>The last climb: from base camp in the woods, round and round one mountain, through the cloud and out on to its very top.</summary>
internal static class Summit
{
    /// <summary>
    /// Falls 38 over a run of 30, so steeper than one in one. It borders the left of the trail from
    /// 710 to 870 and again from 1220, the most exposed bends below the Brink.
    /// </summary>
    private static readonly Flank Precipice = Drop with { Rise = -38, Run = 30, Beyond = -45, Trees = 0.3f };
    /// <summary>
    /// Gentler than Precipice but with the same Beyond of -45, so the far ground agrees where one
    /// takes over from the other, as at 870. The copy with a Shoulder of 16, from 990 to 1070,
    /// makes level room for the reindeer that graze 13 to the left at 1025.
    /// </summary>
    private static readonly Flank Slope = Downhill with { Shoulder = 4, Rise = -20, Beyond = -45 };
    /// <summary>
    /// The mountain's own side, and the one flank adapted here that rises. The landslide from the
    /// right at 750 lies on a stretch that has it on that side.
    /// </summary>
    private static readonly Flank Face = Cliff with { Rise = 20, Beyond = 8, Relief = 6 };
    /// <summary>
    /// Takes the place of Face on the right from 1510, where the trail nears the top.
    /// </summary>
    private static readonly Flank Snowfield = new(2, 7, 22, 0, 3) { Trees = 0 };
    /// <summary>
    /// Treeless on the last heights. It lies on the left from 1380, and from 1720 Through puts it
    /// on both sides, so the final climb runs along a crest.
    /// </summary>
    private static readonly Flank Brink = new(2, -24, 36, -60, 3) { Terraces = 0.3f, Trees = 0 };

    /// <summary>
    /// The list replaces the whole Flora of Biome.Snow and does not add to it, so only stones and
    /// ice are scattered here. A plant that should still grow at this height has to be listed
    /// again. The route changes into this biome on the bend from 1220.
    /// </summary>
    private static readonly Biome Heights = Biome.Snow with
    {
        Flora =
        [
            new(Stones.SnowyCrag, 0.22f, Habitat.Steeps),
            new(Stones.SnowyBoulder, 0.05f), new(Stones.IceBlock, 0.1f, Habitat.Patches), new(Stones.Pebbles, 0.03f),
        ],
    };

    /// <summary>
    /// Starts from the morning light and alters only the sun and the fog; everything else stays as
    /// Morning has it.
    /// </summary>
    private static readonly Daylight Afternoon = Daylight.Morning.WithSun(height: 24, bearing: 175) with { FogDensity = 0.0013f };

    /// <summary>
    /// The light handed to CloudLine. Only the sky comes from Sunset; the fog is given outright, at
    /// less than half of Afternoon's 0.0013, so the view opens out above the cloud. The rises in
    /// the route add up to 112, the height given to CloudLine, at about 1220.
    /// </summary>
    private static readonly Daylight Alpenglow = new(
        Daylight.Sunset.Sky with
        {
            Sunlight = Colour.Hex(0xFFCC88),
            Skylight = Colour.Hex(0xA4A0C4),
            Zenith = Colour.Hex(0x1C2C78),
            Horizon = Colour.Hex(0xF4C8AC),
            Bounce = Colour.Hex(0xB09CB0),
            CloudCover = 0.08f,
            Mountains = Colour.Hex(0x5C5C96),
            MountainHeight = 0.5f,
            MountainSnow = 0.55f,
        },
        FogDensity: 0.0006f);

    /// <summary>
    /// Must stay below the flanks, biome and daylights: static initialisers run in the order they
    /// are written, and this one reads them all. The Reach of 45 on the bridge at 405 and of 30 on
    /// the plank bridge at 1405 shorten their gorges from the usual 100, because a gorge cuts any
    /// other part of the trail that it meets, and this trail doubles back in hairpins and then
    /// circles above itself.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.Summit, Biome.Forest, Afternoon)
    {
        Objective = LevelTexts.SummitObjective,
        RimHeight = 35,
        Route =
        [
            Straight(70).Wide(7).Through(Meadow),
            Bend(50, degrees: 12, rise: 1),
            Straight(44).Between(Rolling, Meadow),
            Bend(50, degrees: -40, rise: 3).Through(Rolling),
            Bend(50, degrees: 40, rise: -3),
            Bend(66, degrees: -42, rise: 3),
            Bend(50, degrees: -45, rise: 6),
            Straight(50).Wide(6).Between(Downhill, Rolling),
            Climb(50, rise: 7).On(Surface.Gravel).Into(Biome.Mountain),
            Bend(45, degrees: 165, rise: 5).Wide(7).Between(Rolling, Embankment),
            Climb(55, rise: 9).Between(Cutting, Embankment),
            Bend(45, degrees: -165, rise: 5).Between(Embankment, Cutting),
            Bend(85, degrees: 30, rise: 12).Wide(6).Between(Slope, Face),
            Bend(80, degrees: 50, rise: 10).On(Surface.Dirt).Between(Precipice, Face),
            Bend(80, degrees: -20, rise: 11).On(Surface.Rough).Between(Precipice, Face),
            Bend(70, degrees: 65, rise: 10).On(Surface.Dirt).Between(Slope, Face).Into(Biome.Snow),
            Straight(50).Wide(6.5f),
            Bend(80, degrees: 60, rise: 11).Between(Slope with { Shoulder = 16 }, Face),
            Bend(80, degrees: -15, rise: 11).Between(Slope, Face),
            Bend(70, degrees: 70, rise: 11).Wide(6),
            Bend(90, degrees: 10, rise: 15).Between(Precipice, Face).Into(Heights),
            Bend(70, degrees: 80, rise: 12),
            Straight(50).Wide(5.5f).Between(Brink, Face),
            Bend(80, degrees: 45, rise: 12).On(Surface.Ice),
            Bend(90, degrees: 65, rise: 13).On(Surface.Dirt).Between(Brink, Snowfield),
            Bend(70, degrees: 60, rise: 10).Wide(5),
            Bend(50, degrees: 85, rise: 8),
            Climb(45, rise: 10).Through(Brink),
            Straight(44).Wide(7),
        ],
        Features =
        [
            Building(at: 44, across: -12, Camp.Tents[0]),
            Building(at: 52, across: -13, Camp.Tents[2]),
            Building(at: 60, across: 15, Dwellings.LogCabin),
            Prop(at: 48, across: -7.5f, Camp.Fire),
            Prop(at: 46, across: 8, Clutter.Crates),
            People(at: 54, across: -5.5f, count: 2, Gesture.Cheer),
            People(at: 50, across: 5.5f, count: 2, Gesture.Cheer),
            Garlands(from: 48, to: 72),
            Coins(at: 86, count: 4),
            Jump(at: 96),
            Joyride(at: 92, across: -24),
            Ford(at: 142),
            Coins(at: 186, count: 4, weave: 1.6f),
            Specimen(at: 222, across: -9, Broadleaves.CopperBeech, scale: 1.9f),
            Sign(at: 272, Side.Right, Signs.Warning),
            Mud(at: 286, length: 28),
            Checkpoint(at: 355),
            Bridge(at: 405) with { Reach = 45 },
            Waterfall(at: 408, across: 24, height: 20, below: 8) with { SeenFrom = 26 },
            Glade(at: 385, across: 12, radius: 10),
            Coins(at: 394, count: 4),
            Sign(at: 472, Side.Left, Signs.KnockOverRight),
            GuardRail(from: 478, to: 528, Side.Left),
            Coins(at: 536, count: 4, across: -1.5f),
            Sign(at: 572, Side.Right, Signs.KnockOverLeft),
            Checkpoint(at: 660),
            Soaring(at: 740, across: -35, height: 12),
            Landslide(at: 750, from: Side.Right),
            Coins(at: 806, count: 4, weave: 1.6f),
            RockArch(at: 845),
            Checkpoint(at: 890),
            Building(at: 912, across: -13, Dwellings.Chalet),
            SlipperyWater(at: 965) with { Reach = 35 },
            WeatherZone(at: 950),
            Grazing(at: 1025, across: -13, Species.Reindeer, count: 3),
            SoftGround(from: 990, to: 1370),
            Reflectors(from: 1000, to: 1375),
            Coins(at: 1085, count: 5, weave: 1.6f),
            Checkpoint(at: 1180),
            CloudLine(height: 112, Alpenglow),
            Checkpoint(at: 1355),
            Sign(at: 1370, Side.Right, Signs.Warning),
            PlankBridge(at: 1405) with { Reach = 30 },
            Coins(at: 1394, count: 4),
            Reflectors(from: 1435, to: 1690),
            Coins(at: 1460, count: 4, across: -1.4f),
            Checkpoint(at: 1540),
            Building(at: 1570, across: 9, Camp.Tents[0]),
            People(at: 1576, across: 5, count: 2, Gesture.Cheer),
            Aloft(at: 1470, across: -45, height: 4, Safari.Balloons[0]),
            Aloft(at: 1570, across: -70, height: 8, Safari.Balloons[1]),
            Aloft(at: 1800, across: -55, height: -6, Safari.Balloons[2]),
            Glade(at: 1780, across: 0, radius: 44),
            Fireworks(from: 1690),
            Garlands(from: 1714, to: 1750),
            Coins(at: 1715, count: 7),
            Prop(at: 1779, across: -7.5f, Landmarks.SummitCairn),
            Peak(at: 1800, across: 330, radius: 130, height: 130),
            Peak(at: 1800, across: -330, radius: 120, height: 110),
            FinishLine() with { PullBack = 26 },
        ],
    };
}
