/*
 * Lays out the desert district in its own bearings, which Plan turns into world positions. The
 * named points are shared: the roads here meet at them, and WorldMap ends its connecting roads on
 * them.
 */
using Mudline.Content.Landscape;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.OpenWorld.Roads;

namespace Mudline.Content.OpenWorld;

/// <summary>The south-east: mesas, dunes and a canyon.</summary>
internal static class DesertDistrict
{
    /// <summary>
    /// Must stay first: static fields are set in the order they are written, and the points below
    /// are computed from it.
    /// </summary>
    public static readonly Bearings Here = new(120);
    /// <summary>
    /// WorldMap's BridgeRoad ends at ForestTurn, about (221, 2, -387), and its PassRoad starts at
    /// SnowTurn.
    /// </summary>
    public static readonly Vector3 Gate = Here.At(0, 2, 305), ForestTurn = Here.At(225, 2, 385), SnowTurn = Here.At(-230, 8, 385);
    public static readonly Vector3 Logging = Here.At(215, -1, 255);

    private static readonly Vector3 Fork = Here.At(0, 1, 150), LaneEnd = Here.At(0, 5, 575);

    /// <summary>
    /// Code 3 matches the place in WorldMap.Districts, and MissionsOf uses it less one as an index.
    /// The drift ground spans -152 to -12 across and the jump hills 12 to 172, which leaves the
    /// lane its strip between them.
    /// </summary>
    public static District Plan() => new(3, "Desert", Biome.Desert, Daylight.Heat, Here)
    {
        Spoke = From(Vector3.Zero, Via(Here.At(0, 0, 40)).Wide(10).On(Surface.Gravel).Through(Meadow), Via(Here.At(0, 0, 95)), Via(Fork),
            Via(Here.At(7, 1.5f, 225)).Through(Plain), Via(Gate)),
        Loop = From(Gate, Via(Here.At(100, 2, 308)).Wide(10).On(Surface.Dirt).Through(Plain), Via(ForestTurn), Via(Here.At(230, 6, 500)),
            Via(Here.At(120, 9, 575)), Via(LaneEnd), Via(Here.At(-75, 4, 600)), Via(Here.At(-165, 3, 585)).Through(Wall),
            Via(Here.At(-228, 5, 495)), Via(SnowTurn).Through(Plain), Via(Here.At(-120, 3, 312)), Via(Gate)),
        Lane = From(Gate, Via(Here.At(0, 3, 360)).Wide(7).Through(Plain), Via(Here.At(0, 3, 490)), Via(LaneEnd)),
        LoggingTrail = From(Fork, Via(Here.At(70, 1, 165)).Wide(7).Through(Plain), Via(Here.At(140, 2, 222)), Via(Logging)),
        DriftGround = new(Here.Facing(-82, 3, 440), 140),
        JumpHills = new(Here.Facing(92, 3, 440), 160),
        StuntStart = new(Here.Facing(0, 3, 372), 44),
        RampField = new(Here.Facing(-128, 1.5f, 218, turn: -90), 120, 220),
        WoodYard = new(Here.Facing(52, 1, 188, turn: 90), 56) { Paving = Surface.Dirt },
        LoggingArea = new(new Pose(Logging, Here.Heading), 90),
        Stop = new(Here.Facing(28, 1.8f, 268, turn: -90), 36) { Paving = Surface.Gravel },
    };
}
