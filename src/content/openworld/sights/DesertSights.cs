/*
 * Gives the world its desert sights as an array of Roadside objects, one for each of four tracks.
 * Each Roadside turns its track and features into a Level, then hands back their landforms through
 * Shape and places their props through Build. A feature's numbers therefore belong to its own
 * track and have to be checked again if that track's route changes.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using static Mudline.Content.Levels.Features;
using static Mudline.Content.OpenWorld.WorldMap;

namespace Mudline.Content.OpenWorld;

/// <summary>What there is to come across in the desert. Its landmark is the great mesa.</summary>
internal static class DesertSights
{
    /// <summary>
    /// Each read makes a new array with new Roadside objects, so hold on to one result where the
    /// same instances are needed. The fingerpost's distance comes from the route's length, which
    /// keeps it 14 short of the end if the spoke is redrawn.
    /// </summary>
    public static IAttraction[] All =>
    [
        new Roadside(Desert, Desert.Spoke, Soaring(300, 0, 38), Aloft(305, -60, 45, Safari.Balloons[2]), Fingerpost.At(Desert.Spoke.Route.Length - 14, left: Snow, right: Forest)),
        new Roadside(Desert, Desert.Lane, SoftGround(195, 260)),
        new Roadside(Desert, Desert.Loop,
            Building(115, -18, Dwellings.AdobeHouse), Building(133, -21, Dwellings.AdobeHouse), Building(150, -16, Landmarks.WaterTower),
            Prop(124, -11, Clutter.Barrels), People(128, -10, 2), Grazing(310, 20, Species.Hyena, 3), Soaring(560, -40, 60),
            Building(520, -18, Dwellings.AdobeHouse), Prop(531, -12, Clutter.TyreStack), Sign(690, Side.Right, Signs.FallingRocks),
            Prop(225, -14, Relics.Wreck, turn: 40), RockArch(400, height: 15), Prop(450, 15, Relics.Skeleton, turn: 30), Building(640, -18, Relics.MineHead),
            RockArch(830, height: 19),
            Grazing(1090, 19, Species.Cheetah, 1), Building(1150, -17, Landmarks.WaterTower)),
        new Roadside(Desert, SideTrails.DuneTrack, SoftGround(20, 220), Jump(at: 105), Prop(150, 11, Relics.Skeleton, turn: -20),
            Building(265, 15, Camp.Tents[1]), Building(275, 17, Camp.Tents[0]),
            Prop(270, 10, Camp.Fire), People(264, 8, 2), Grazing(320, 20, Species.Deer, 3), Building(360, -16, Dwellings.AdobeHouse), Soaring(280, 60, 26)),
    ];
}
