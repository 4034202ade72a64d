/*
 * Gives the world its forest sights: two landmarks that stand free of any road, then one Roadside
 * for each track. A Landmark carries its own pose, while a Roadside's features are placed along
 * its track. Where a track meets the river, RiverOn finds the distance of the crossing, and
 * bridges, the waterfall, the ford sign and some fences are set out from that figure, so they move
 * with the road.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using static Mudline.Content.Levels.Features;
using static Mudline.Content.OpenWorld.WorldMap;

namespace Mudline.Content.OpenWorld;

/// <summary>What there is to come across in the forest, along the river and on the ridge road.</summary>
internal static class ForestSights
{
    /// <summary>
    /// RiverOn steps along the road one unit at a time and keeps the distance of the point whose X
    /// is nearest zero, so it holds only for a road that crosses the river there. With a crossing
    /// at 120, the fences on the bridge road would run from 65 to 96. Roadside leaves the landforms
    /// of a Bridge out of Shape. The water mill sets a glade radius of 14 in place of the default
    /// 45, and its Y of -3 is also the height of its levelled ground.
    /// </summary>
    public static IAttraction[] All =>
    [
        new Landmark(Landmarks.Windmill, ForestDistrict.Here.Facing(-15, 41, 645, turn: 180), Scale: 3.2f),
        new Landmark(Riverside.WaterMill, new Pose(new Vector3(-23, -3, -392), 75), Scale: 1.2f) { GladeRadius = 14 },
        new Roadside(Forest, Forest.Spoke, Soaring(290, 10, 32), Fingerpost.At(Forest.Spoke.Route.Length - 14, left: Desert, right: Snow)),
        new Roadside(Forest, Forest.Lane, Mud(at: 205, length: 26)),
        new Roadside(Forest, Forest.Loop,
            Building(130, 18, Dwellings.LogCabin), Prop(142, 13, Clutter.LogPile), Fence(105, 160, Side.Right), Grazing(300, 20, Species.Deer, 3),
            Building(425, -19, Village.Barn), Prop(442, -13, Clutter.HayBale), Prop(446, -16, Clutter.HayBale, turn: 50), Fence(400, 470, Side.Left),
            Soaring(620, 0, 30), Building(790, -16, Landmarks.WatchTower), Fence(760, 880, Side.Left), Grazing(900, 18, Species.Deer, 4),
            Building(1120, 17, Dwellings.LogCabin), Prop(1131, 12, Clutter.Barrels)),
        new Roadside(Forest, SideTrails.MillHill, Fence(130, 230, Side.Left), People(185, -7, 2, Gesture.Wave), Prop(160, -9, Clutter.HayBale), Soaring(190, 0, 50)),
        new Roadside(Forest, SideTrails.Lakeside,
            Mud(at: 45, length: 30), Glade(120, -22, 20), Building(150, -14, Camp.Tents[0]), Building(159, -16, Camp.Tents[2]), Prop(155, -9, Camp.Fire),
            People(151, -7, 2), Glade(210, -20, 22), Grazing(250, -17, Species.Deer, 3), Building(330, -17, Dwellings.StiltHut), Mud(at: 400, length: 24),
            Soaring(220, -80, 22), Aloft(200, -85, 30, Safari.Balloons[1])),
        new Roadside(Forest, SideTrails.PlankWay, Sign(105, Side.Right, Signs.Warning), PlankBridge(RiverOn(SideTrails.PlankWay), span: 40, depth: 6),
            Waterfall(RiverOn(SideTrails.PlankWay) + 8, 48, height: 22, below: 6) with { SeenFrom = 10 }),
        new Roadside(Forest, FordTrail, Sign(RiverOn(FordTrail) - 35, Side.Right, Signs.Ford), Grazing(75, 24, Species.Deer, 2)),
        new Roadside(Forest, BridgeRoad, Glade(70, 35, 28), Bridge(RiverOn(BridgeRoad), span: 44, depth: 7), Building(160, -17, Village.Houses[4]),
            Fence(RiverOn(BridgeRoad) - 55, RiverOn(BridgeRoad) - 24, Side.Right), Fence(RiverOn(BridgeRoad) - 55, RiverOn(BridgeRoad) - 24, Side.Left)),
        new Roadside(Forest, RidgeRoad, GuardRail(110, 280, Side.Left), Building(205, 17, Dwellings.Chalet), Grazing(330, 19, Species.Deer, 3), Soaring(240, 0, 35)),
    ];

    // The river crosses every road where it is due south of the village.
    private static float RiverOn(Track road) => road.Route.Every(1).MinBy(point => MathF.Abs(point.Position.X)).Distance;
}
