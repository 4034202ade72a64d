/*
 * Assembles a level that passes from taiga into snow, with its own sky and road surface. The route
 * is written in one piece, while the features are split into four arrays by section and joined in
 * the Level initializer. The sections share one scale, the distance from the start of the whole
 * route, so positions do not begin again at zero in each array. Surfaces and features must agree
 * by number, most of all around the ice.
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

/// <summary>From autumn into winter: past the loggers and the reindeer, across the frozen lake, and up under the lift to the ski village.</summary>
internal static class SnowLine
{
    /// <summary>
    /// Moves Overcast's sun first, then takes its Sky and replaces the listed colours and cloud
    /// cover. Only the Sky is handed to the new Daylight; its second argument is given here, so it
    /// does not follow Overcast.
    /// </summary>
    private static readonly Daylight WinterSun = new(
        Daylight.Overcast.WithSun(height: 31, bearing: 165).Sky with
        {
            Sunlight = Colour.Hex(0xF4D2B0),
            Skylight = Colour.Hex(0xB0C0DE),
            Zenith = Colour.Hex(0x7C94C8),
            Horizon = Colour.Hex(0xEEDAD8),
            Clouds = Colour.Hex(0xF8E4E0),
            CloudCover = 0.6f,
        }, 0.0032f);

    /// <summary>
    /// Dirt in a snowy colour: its other properties remain those of Surface.Dirt. It is applied at
    /// 250, where the snow biome begins, and again at 760 to end the ice.
    /// </summary>
    private static readonly Surface Snowbound = Surface.Dirt with { Colour = Colour.Hex(0xB2BCD0) };

    /// <summary>
    /// The stretches total 1440, with ice from 620 to 760. WinterSun and Snowbound must be declared
    /// above this line, because static initializers run in textual order. The four feature arrays
    /// may stand below it: they are expression-bodied properties, evaluated when the spreads read
    /// them, and each read builds a new array.
    /// </summary>
    public static Level Level { get; } = new(LevelTexts.SnowLine, Uplands.Taiga, WinterSun)
    {
        Objective = LevelTexts.SnowLineObjective,
        Seed = 7,
        Route =
        [
            Straight(70).Wide(7).Through(Rolling),
            Bend(70, degrees: 45, rise: 5),
            Bend(60, degrees: -45, rise: 6).Between(Hillside, Rolling),
            Straight(50).Through(Rolling),
            Bend(70, degrees: -60, rise: 11).Wide(6.5f).Between(Downhill, Hillside).On(Snowbound).Into(Biome.Snow),
            Bend(60, degrees: 85, rise: 8).Through(Rolling),
            Bend(50, degrees: -25, rise: 2),
            Straight(70).Through(Meadow),
            Bend(60, degrees: 50, rise: -7).Through(Cutting),
            Descend(60, drop: 5).Through(Plain),
            Bend(70, degrees: -50).Wide(9).On(Surface.Ice),
            Bend(70, degrees: 40),
            Bend(60, degrees: -45, rise: 2).Wide(6.5f).On(Snowbound).Through(Rolling),
            Straight(50).Between(Cliff, Rolling),
            Bend(70, degrees: -55, rise: 12).Wide(6).Through(Cutting),
            Bend(50, degrees: 110, rise: 8).Between(Hillside, Downhill),
            Bend(90, degrees: -30, rise: 12).Between(Cliff, Drop),
            Straight(60).Between(Hillside, Downhill),
            Bend(70, degrees: -60, rise: -6).Wide(6.5f).Through(Rolling),
            Descend(60, drop: 4),
            Bend(70, degrees: 45, rise: 5).Between(Rolling, Meadow),
            Straight(100).Wide(7).Through(Meadow),
        ],
        Features = [.. TheLoggers, .. TheLake, .. TheLedge, .. TheSkiVillage],
    };

    /// <summary>
    /// Covers the road up to 555. Snowfall starts at 255, just after the biome changes at 250, and
    /// the soft ground stops before the ice so that the two do not overlap.
    /// </summary>
    private static Feature[] TheLoggers =>
    [
        Building(at: 58, across: 14, Dwellings.LogCabin),
        Prop(at: 46, across: -8, Clutter.LogPile),
        Prop(at: 54, across: -9, Clutter.LogPile, turn: 10),
        Prop(at: 47, across: 7.5f, Camp.Fire),
        People(at: 49, across: 8.5f, count: 2, Gesture.Wave),
        Parked(at: 74, across: -8, new Coyote(), turn: -25),
        Coins(at: 95, count: 4, weave: 1.5f),
        Checkpoint(at: 180),
        SlipperyWater(at: 225, width: 20),
        Snowfall(from: 255),
        SoftGround(from: 285, to: 555),
        Coins(at: 290, count: 4),
        Peak(at: 400, across: -150, radius: 125, height: 85),
        Specimen(at: 352, across: -9, Conifers.SnowySpruce, scale: 2.2f),
        Checkpoint(at: 405),
        HerdCrossing(at: 450),
    ];

    /// <summary>
    /// The two frozen lakes have to cover the icy road: 660 with radius 40 reaches from 620 to 700,
    /// and 715 with radius 46 from 669 to 761, which together span the ice from 620 to 760. The ice
    /// blocks stand at least 8.5 from the middle, clear of a road 9 wide.
    /// </summary>
    private static Feature[] TheLake =>
    [
        Jump(at: 585),
        Coins(at: 572, count: 4),
        FrozenLake(at: 660, across: 6, radius: 40),
        FrozenLake(at: 715, across: -8, radius: 46),
        Prop(at: 650, across: 13, Winter.FishingHuts[0], turn: -130),
        Prop(at: 682, across: -15, Winter.FishingHuts[1], turn: 140),
        Prop(at: 705, across: 20, Winter.FishingHuts[2], turn: -150),
        Prop(at: 738, across: -14, Winter.Igloo, turn: 140),
        People(at: 656, across: 9, count: 1, Gesture.Wave),
        Reflectors(from: 610, to: 780),
        Coins(at: 645, count: 6, weave: 3),
        Jump(at: 712, height: 1),
        Specimen(at: 711, across: 9, Stones.IceBlock, scale: 1.4f),
        Specimen(at: 712, across: -8.5f, Stones.IceBlock, scale: 1.7f),
        Specimen(at: 668, across: -9, Stones.IceBlock, scale: 1.1f),
        Checkpoint(at: 790),
        SlipperyWater(at: 845, width: 22),
        Waterfall(at: 850, across: -19, height: 26) with { SeenFrom = 50 },
        Glade(at: 825, across: -12, radius: 11),
    ];

    /// <summary>
    /// Both chevrons warn of the 110 degree right bend from 940 to 990. The fence from 995 then
    /// stands on the right, where that stretch drops away, and the bridge at 1110 is the middle of
    /// the straight from 1080 to 1140.
    /// </summary>
    private static Feature[] TheLedge =>
    [
        SoftGround(from: 870, to: 1080),
        Coins(at: 890, count: 4),
        Sign(at: 955, Side.Left, Signs.ChevronsRight),
        Sign(at: 970, Side.Left, Signs.ChevronsRight),
        Checkpoint(at: 988),
        Fence(from: 995, to: 1035, Side.Right),
        Coins(at: 1042, count: 4, across: 1.6f),
        Soaring(at: 1060, across: 30, height: 10),
        Bridge(at: 1110, span: 30, depth: 10) with { Reach = 60 },
        Checkpoint(at: 1150),
        Grazing(at: 1180, across: 14, Species.Reindeer, count: 3),
    ];

    /// <summary>
    /// Its soft ground begins at 1135, before the ledge's last feature at 1180, so the sections
    /// overlap slightly. The cableway's pairs are distance and offset: it climbs from 30 on the
    /// right to 130 on the left, passing over the road near 1348, and its top lies within the
    /// hill's radius of 100. FinishLine belongs here because this array is joined last.
    /// </summary>
    private static Feature[] TheSkiVillage =>
    [
        SoftGround(from: 1135, to: 1400),
        Jump(at: 1232, height: 1.4f),
        Coins(at: 1220, count: 4),
        Hill(at: 1330, across: -110, radius: 100, height: 45),
        Cableway(bottom: (1362, 30), top: (1290, -130)),
        Garlands(from: 1346, to: 1370),
        Coins(at: 1310, count: 4, weave: 1.5f),
        Prop(at: 1322, across: 7, Winter.Snowman, turn: -150),
        Prop(at: 1372, across: -7, Winter.Snowman, turn: 150),
        Building(at: 1338, across: 17, Dwellings.Chalet),
        Building(at: 1384, across: -17, Dwellings.Chalet),
        Building(at: 1392, across: 18, Dwellings.Chalet),
        Building(at: 1424, across: -15, Dwellings.Chalet),
        Building(at: 1430, across: 16, Village.Chapel),
        FinishLine(),
    ];
}
