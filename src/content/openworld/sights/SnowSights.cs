/*
 * Gives the world its snow sights: two landmarks on high ground, then one Roadside for each track.
 * The landmarks are fixed by map coordinates and level the ground to the Y of their pose, while
 * the roadside features follow their tracks. Changing a landmark's height thus reshapes the
 * terrain beneath it as well as moving the prop.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using static Mudline.Content.Levels.Features;
using static Mudline.Content.OpenWorld.WorldMap;

namespace Mudline.Content.OpenWorld;

/// <summary>What there is to come across in the snow and over the pass.</summary>
internal static class SnowSights
{
    /// <summary>
    /// A new array is built at each read. Both landmarks keep the default glade radius of 45, but
    /// their level ground is the prop's radius times its scale, so a larger scale also widens the
    /// flat part. The meltwater crossing overrides its own Reach with 34.
    /// </summary>
    public static IAttraction[] All =>
    [
        new Landmark(Landmarks.RadioMast, new Pose(new Vector3(-45, 52, 640), 0), Scale: 2.4f),
        new Landmark(Landmarks.WatchTower, new Pose(new Vector3(420, 73, 474), 0), Scale: 2),
        new Roadside(Snow, Snow.Spoke, Aloft(305, 70, 45, Safari.Balloons[0]), Soaring(280, -20, 40), Fingerpost.At(Snow.Spoke.Route.Length - 14, left: Forest, right: Desert)),
        new Roadside(Snow, Snow.Lane, SoftGround(200, 270)),
        new Roadside(Snow, Snow.Loop,
            Building(125, -18, Dwellings.Chalet), Building(145, -20, Dwellings.LogCabin), Prop(135, -11, Camp.Lantern, turn: 90), Fence(105, 165, Side.Left),
            GuardRail(330, 470, Side.Left), Sign(400, Side.Right, Signs.FallingRocks), Soaring(560, 0, 45), Grazing(700, -19, Species.Reindeer, 4),
            Building(790, 19, Dwellings.Chalet), Prop(803, 13, Clutter.LogPile), Grazing(930, 20, Species.Reindeer, 3), Building(1110, -17, Dwellings.LogCabin)),
        new Roadside(Snow, SideTrails.Meltwater, Glade(110, -30, 26), SlipperyWater(125) with { Reach = 34 }, Grazing(200, -20, Species.Reindeer, 5),
            Building(255, -15, Camp.Tents[0]), Prop(261, -10, Camp.Fire), People(263, -8, 1, Gesture.Wave), SoftGround(290, 370)),
        new Roadside(Snow, SideTrails.TowerClimb, Sign(20, Side.Right, Signs.Warning), SoftGround(120, 260), Prop(275, 11, Landmarks.SummitCairn), Soaring(270, 0, 40)),
        new Roadside(Snow, PassRoad, Building(60, 17, Landmarks.WaterTower), Sign(150, Side.Right, Signs.FallingRocks), GuardRail(170, 310, Side.Left),
            GuardRail(350, 430, Side.Left), Building(345, 16, Dwellings.Chalet)),
    ];
}
