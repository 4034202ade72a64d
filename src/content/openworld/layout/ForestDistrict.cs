/*
 * Lays out the forest district in bearings that mirror the desert's, so that positive across leads
 * towards the desert in both. Plan ties roads and plots together through the shared points, and
 * WorldMap joins its connecting roads to them.
 */
using Mudline.Content.Landscape;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.OpenWorld.Roads;

namespace Mudline.Content.OpenWorld;

/// <summary>The south-west: wooded hills round a lake.</summary>
internal static class ForestDistrict
{
    /// <summary>
    /// With Hand at -1, across counts to the left of heading 240, which is south-east. DesertTurn
    /// thus lands near (-221, 3, -387), opposite the desert's ForestTurn.
    /// </summary>
    public static readonly Bearings Here = new(240, Hand: -1);
    public static readonly Vector3 Gate = Here.At(0, 4, 305), DesertTurn = Here.At(225, 3, 385), SnowTurn = Here.At(-220, 12, 390);
    public static readonly Vector3 Logging = Here.At(215, -1, 255);

    /// <summary>
    /// The spoke and the logging trail share Fork, and the loop and the lane share LaneEnd, so each
    /// pair meets exactly.
    /// </summary>
    private static readonly Vector3 Fork = Here.At(0, 1.5f, 150), LaneEnd = Here.At(0, 12, 565);

    /// <summary>
    /// SideTrails repeats three of the loop's points as plain numbers: (235, 2, 490), (130, 6, 590)
    /// and (-215, 22, 520). Move them there too, or the trails miss the loop.
    /// </summary>
    public static District Plan() => new(1, "Forest", Biome.Forest, Daylight.Morning.WithSun(height: 42, bearing: 150) with { FogDensity = 0.0018f }, Here)
    {
        // District.Start lies 215 m along this road, so it must stay longer than that.
        Spoke = From(Vector3.Zero, Via(Here.At(0, 0, 40)).Wide(10).On(Surface.Gravel).Through(Meadow), Via(Here.At(0, 0, 95)), Via(Fork),
            Via(Here.At(8, 3, 225)).Through(Plain), Via(Gate)),
        Loop = From(Gate, Via(Here.At(100, 4, 308)).Wide(10).On(Surface.Dirt).Through(Plain), Via(DesertTurn).Through(Rolling),
            Via(Here.At(235, 2, 490)).Between(Meadow, Rolling), Via(Here.At(130, 6, 590)), Via(LaneEnd).Between(Hillside, Plain),
            Via(Here.At(-110, 20, 605)), Via(Here.At(-215, 22, 520)).Between(Hillside, Downhill), Via(SnowTurn).Through(Rolling),
            Via(Here.At(-115, 5, 312)), Via(Gate).Through(Plain)),
        Lane = From(Gate, Via(Here.At(0, 6, 360)).Wide(7).Through(Meadow), Via(Here.At(0, 6, 490)), Via(LaneEnd).Through(Plain)),
        LoggingTrail = From(Fork, Via(Here.At(70, 1.5f, 165)).Wide(7).Through(Plain), Via(Here.At(140, 1, 222)), Via(Logging)),
        DriftGround = new(Here.Facing(-82, 6, 440), 140),
        JumpHills = new(Here.Facing(92, 6, 440), 160),
        StuntStart = new(Here.Facing(0, 6, 372), 44),
        RampField = new(Here.Facing(-128, 3, 218, turn: -90), 120, 220),
        WoodYard = new(Here.Facing(52, 1.5f, 188, turn: 90), 56) { Paving = Surface.Dirt },
        LoggingArea = new(new Pose(Logging, Here.Heading), 90),
        Stop = new(Here.Facing(28, 3.6f, 268, turn: -90), 36) { Paving = Surface.Gravel },
    };
}
