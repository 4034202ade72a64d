using Mudline.Content.Landscape;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.OpenWorld.Roads;

namespace Mudline.Content.OpenWorld;

/// <summary>The narrow trails that lead nowhere a mission goes, and are there for the drive.</summary>
internal static class SideTrails
{
    private static readonly Vector3 LakeFork = new(-140, 1, -590), DuneFork = new(200, 2, -590);

    /// <summary>Up from the forest loop to the windmill, and down its other side.</summary>
    public static Track MillHill { get; } = From(ForestDistrict.Here.At(130, 6, 590), Via(ForestDistrict.Here.At(128, 9, 628)).Wide(6).On(Surface.Rough).Through(Meadow),
        Via(ForestDistrict.Here.At(75, 24, 672)), Via(ForestDistrict.Here.At(5, 40, 668)).Between(Meadow, Downhill), Via(ForestDistrict.Here.At(-35, 41, 668)),
        Via(ForestDistrict.Here.At(-115, 32, 668)), Via(ForestDistrict.Here.At(-205, 24, 600)).Through(Rolling), Via(ForestDistrict.Here.At(-215, 22, 520)));

    public static Track Lakeside { get; } = From(ForestDistrict.Here.At(235, 2, 490), Via(-308, 1.5f, -535).Wide(6).Between(Meadow, Rolling), Via(-240, 1, -610),
        Via(LakeFork), Via(-108, 1.5f, -510).Through(Meadow), Via(-160, 3, -412));

    /// <summary>From the lake over the lower river to the dunes.</summary>
    public static Track PlankWay { get; } = From(LakeFork, Via(-60, 2, -610).Wide(6).Through(Meadow), Via(-25, 2, -610), Via(25, 2, -610), Via(60, 2, -610),
        Via(130, 5, -625).Through(Plain), Via(DuneFork));

    public static Track DuneTrack { get; } = From(DesertDistrict.Here.At(230, 6, 500), Via(322, 8, -520).Wide(7).On(Surface.Rough).Through(Plain), Via(275, 5, -580),
        Via(DuneFork), Via(132, 1.5f, -525), Via(150, 2, -420));

    /// <summary>From the top of the pass up to the watch tower, and down to the snow loop.</summary>
    public static Track TowerClimb { get; } = From(new Vector3(375, 34, 290), Via(410, 38, 325).Wide(6).On(Surface.Rough).Through(Rolling),
        Via(465, 54, 385).Between(Downhill, Hillside), Via(450, 70, 470), Via(405, 73, 505).Through(Downhill), Via(320, 52, 520), Via(250, 35, 490).Through(Rolling), Via(205, 32, 480));

    public static Track Meltwater { get; } = From(SnowDistrict.Here.At(-205, 32, 535), Via(-260, 31, 570).Wide(6).On(Surface.Ice).Through(Meadow), Via(-345, 30, 560),
        Via(-385, 29, 490), Via(-365, 29, 420).On(Surface.Dirt), Via(-295, 23, 365));

    public static Track[] All => [MillHill, Lakeside, PlankWay, DuneTrack, TowerClimb, Meltwater];
}
