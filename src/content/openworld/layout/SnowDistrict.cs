/*
 * Lays out the snow district, which climbs from height 12 at the gate to 40 on the far side of the
 * loop. Plan builds its roads from shared points, so that they meet, and sets the plots beside
 * them. WorldMap joins its pass and ridge roads to the two turns.
 */
using Mudline.Content.Landscape;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.OpenWorld.Roads;

namespace Mudline.Content.OpenWorld;

/// <summary>The north: a high basin under the peaks.</summary>
internal static class SnowDistrict
{
    /// <summary>
    /// Heading 0 makes bearings and world coordinates the same: At(205, 32, 480) is simply that
    /// point.
    /// </summary>
    public static readonly Bearings Here = new(0);
    public static readonly Vector3 Gate = Here.At(0, 12, 305), DesertTurn = Here.At(230, 22, 385), ForestTurn = Here.At(-225, 22, 390);
    public static readonly Vector3 Logging = Here.At(205, 12, 262);

    /// <summary>
    /// The lane keeps to height 17 between 360 and 490 m out, then climbs 15 m in the last 100 to
    /// LaneEnd.
    /// </summary>
    private static readonly Vector3 Fork = Here.At(0, 3, 150), LaneEnd = Here.At(0, 32, 590);

    // Clear enough for the peak to be seen from the village.
    private static readonly Daylight Frost = new(Daylight.Overcast.Blended(Daylight.Noon, 0.55f).Sky with { MountainSnow = 0.85f }, 0.0022f);

    /// <summary>
    /// The drift ground, jump hills and stunt start are levelled to 17 like the lane beside them,
    /// so change these heights together. SideTrails repeats the loop's points (205, 32, 480) and
    /// (-205, 32, 535) as numbers, where TowerClimb ends and Meltwater starts.
    /// </summary>
    public static District Plan() => new(2, "Snow", Biome.Snow, Frost, Here)
    {
        Spoke = From(Vector3.Zero, Via(Here.At(0, 0, 40)).Wide(10).On(Surface.Gravel).Through(Meadow), Via(Here.At(0, 0, 95)), Via(Fork),
            Via(Here.At(6, 7, 225)).Through(Plain), Via(Gate)),
        Loop = From(Gate, Via(Here.At(105, 13, 308)).Wide(10).On(Surface.Dirt).Through(Plain), Via(DesertTurn).Between(Plain, Downhill),
            Via(Here.At(205, 32, 480)).Between(Downhill, Hillside), Via(Here.At(150, 40, 585)).Between(Downhill, Cliff), Via(LaneEnd),
            Via(Here.At(-95, 34, 560)).Between(Plain, Hillside), Via(Here.At(-205, 32, 535)).Between(Plain, Meadow), Via(ForestTurn).Through(Rolling),
            Via(Here.At(-120, 13, 315)), Via(Gate).Through(Plain)),
        Lane = From(Gate, Via(Here.At(0, 17, 360)).Wide(7).Through(Meadow), Via(Here.At(0, 17, 490)), Via(LaneEnd).Through(Plain)),
        LoggingTrail = From(Fork, Via(Here.At(70, 4.5f, 165)).Wide(7).Through(Plain), Via(Here.At(130, 9, 228)), Via(Logging)),
        DriftGround = new(Here.Facing(-82, 17, 440), 140),
        JumpHills = new(Here.Facing(92, 17, 440), 160),
        StuntStart = new(Here.Facing(0, 17, 372), 44),
        RampField = new(Here.Facing(-128, 6.5f, 218, turn: -90), 120, 220),
        WoodYard = new(Here.Facing(52, 4.3f, 188, turn: 90), 56) { Paving = Surface.Dirt },
        LoggingArea = new(new Pose(Logging, Here.Heading), 90),
        Stop = new(Here.Facing(27, 9.7f, 268, turn: -90), 36) { Paving = Surface.Gravel },
    };
}
