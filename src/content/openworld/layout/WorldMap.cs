using Mudline.Content.Landscape;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.OpenWorld.Roads;

namespace Mudline.Content.OpenWorld;

/// <summary>The layout of the open world. It needs no scene, so it serves the builders and the drivers alike.</summary>
public static class WorldMap
{
    /// <summary>Metres from the crossroads, which is at the origin, to the foot of the range that closes the map.</summary>
    public const float HalfSize = 700;

    public static District Forest { get; } = ForestDistrict.Plan();
    public static District Snow { get; } = SnowDistrict.Plan();
    public static District Desert { get; } = DesertDistrict.Plan();

    /// <summary>In the order of their codes.</summary>
    public static IReadOnlyList<District> Districts { get; } = [Forest, Snow, Desert];

    /// <summary>The village square, where the spokes meet.</summary>
    public static Plot Square { get; } = new(Pose.Identity, 52) { Paving = Surface.Gravel with { Colour = Colour.Hex(0xB5A284) } };

    /// <summary>The green at the south side of the square, between the roads to the forest and the desert.</summary>
    public static Plot BombSite { get; } = new(new Pose(new Vector3(0, 0, -92), 180), 120);

    public static Track BridgeRoad { get; } = From(ForestDistrict.DesertTurn, Via(-160, 3, -412).Wide(9).On(Surface.Gravel).Through(Rolling),
        Via(-50, 3, -430).Through(Meadow), Via(-20, 3, -430), Via(20, 3, -430), Via(50, 3, -430), Via(150, 2, -420).Through(Plain), Via(DesertDistrict.ForestTurn));

    public static Track PassRoad { get; } = From(DesertDistrict.SnowTurn, Via(470, 12, 80).Wide(9).On(Surface.Gravel).Through(Plain),
        Via(420, 26, 190).Between(Downhill, Cliff), Via(375, 34, 290), Via(300, 24, 370).Between(Downhill, Hillside), Via(SnowDistrict.DesertTurn).Through(Plain));

    public static Track RidgeRoad { get; } = From(SnowDistrict.ForestTurn, Via(-295, 23, 365).Wide(9).On(Surface.Gravel).Through(Rolling),
        Via(-350, 32, 265).Between(Downhill, Meadow), Via(-440, 28, 180), Via(-465, 14, 70).Through(Rolling), Via(ForestDistrict.SnowTurn));

    /// <summary>Joins the two southern logging areas through the river.</summary>
    public static Track FordTrail { get; } = From(ForestDistrict.Logging, Via(-65, -1, -312).Wide(7).Through(Meadow), Via(-22, -3.7f, -310),
        Via(22, -3.7f, -310), Via(65, -1, -312), Via(DesertDistrict.Logging));

    public static IReadOnlyList<Track> Tracks { get; } =
        [.. Districts.SelectMany(district => district.Tracks), BridgeRoad, PassRoad, RidgeRoad, FordTrail, .. SideTrails.All];

    public static District Named(string name) => Districts.First(district => district.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
