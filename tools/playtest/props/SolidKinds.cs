using Mudline.Content.Levels;
using Mudline.Content.Missions;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Vehicles;

namespace Mudline.Playtest;

/// <summary>
/// One of every kind of thing in the game that looks solid and stands where a vehicle can reach it. Left out are what gives way by
/// design (bushes, saplings, cacti and the signs on hairpins that are there to be knocked over) and what lies lower than a bumper and
/// is rolled over (fallen logs, stumps and small stones).
/// </summary>
public static class SolidKinds
{
    private const float FenceLength = 12;
    private const float ArchWidth = 8;

    // Those meant to be driven through are aimed at off their middle, where a post or a wall stands.
    private static readonly Dictionary<string, float> Aims = new()
    {
        ["Start arch"] = ArchWidth / 2 + 0.35f,
        ["Checkpoint flags"] = ArchWidth / 2,
        ["Ruined gate"] = 6.2f,
        ["Filling station"] = 4.2f,
    };

    public static IReadOnlyList<SolidKind> All { get; } =
    [
        .. Built(
            Camp.Tents[0], Camp.Lantern, Camp.StreetLamp,
            Clutter.LogPile, Clutter.Crates, Clutter.Barrels, Clutter.TyreStack, Clutter.HayBale,
            Content.Props.Course.StartArch(ArchWidth), Content.Props.Course.CheckpointFlags(ArchWidth),
            Dwellings.LogCabin, Dwellings.StiltHut, Dwellings.AdobeHouse, Dwellings.Chalet,
            Fenland.Punt, Fenland.PeatStack, Fenland.Graves, Fenland.RuinedTower, Fenland.RuinedGate,
            Frontier.Booth, Frontier.Barrier(6),
            Landmarks.Windmill, Landmarks.WatchTower, Landmarks.WaterTower, Landmarks.RadioMast, Landmarks.SummitCairn,
            Outposts.WindTurbine, Outposts.PolarHut, Outposts.Radome, Outposts.CrashedPlane, Outposts.Icebreaker,
            Relics.Wreck, Relics.Skeleton, Relics.MineHead, Riverside.WaterMill, Riverside.Jetty, Ruins.Keep, Ruins.StoneCircle,
            Safari.RoundHut, Signs.PointingLeft, Signs.ChevronsLeft, Signs.Warning,
            Village.Houses[0], Village.Houses[1], Village.Barn, Village.Chapel, Village.Well, Village.MarketStalls[0],
            Winter.Pylon, Winter.Snowman, Winter.Igloo, Winter.FishingHuts[0],
            Arena.Floodlight, Arena.Grandstand(BuildingPaints.Red), Arena.Banner(BuildingPaints.Red), VehicleStops.Station(BuildingPaints.Red)),
        .. Natural(
            Conifers.Spruce, Conifers.Fir, Conifers.Pine, Conifers.Larch, Conifers.SnowySpruce, Conifers.FrostedFir,
            Broadleaves.Oak, Broadleaves.Birch, Broadleaves.Maple, Broadleaves.Acacia, Broadleaves.Baobab, Broadleaves.Juniper,
            Broadleaves.Cypress, Broadleaves.Snag, Broadleaves.Palm, Wetland.DrownedOak, Shrubs.Saguaro,
            Stones.Boulder, Stones.IceBlock, Stones.Crag, Stones.Serac, Stones.Hoodoo, Stones.Kopje, Stones.TermiteMound),
        new("Rail fence", (parent, _, place, yaw) => Fences.Rail(parent, Across(place, yaw))),
        new("Guard rail", (parent, _, place, yaw) => Fences.Guard(parent, Across(place, yaw))),
        new("Parked vehicle", (parent, ground, place, yaw) =>
            Parked.Place(parent, VehicleCatalogue.All[2].Coachwork, new Pose(place.AtHeight(ground.HeightAt(place)), Rotations.FromEuler(0, yaw, 0)))),
    ];

    private static IEnumerable<SolidKind> Built(params Prop[] props) =>
        props.Select(prop => new SolidKind(prop.Name, (parent, ground, place, yaw) => prop.Place(parent, ground, place, yaw)) { Aim = Aims.GetValueOrDefault(prop.Name) });

    private static IEnumerable<SolidKind> Natural(params NatureKind[] kinds) => kinds.Select(kind => new SolidKind(kind.Name,
        (parent, ground, place, yaw) => kind.Place(parent, new Scatter.Copy(place.AtHeight(ground.HeightAt(place)), 1, Rotations.FromEuler(0, yaw, 0), Colour.White.Pack()))));

    // A straight run, square to the heading and centred on the place.
    private static IEnumerable<Vector3> Across(Vector2 place, float yaw)
    {
        var along = Vectors.FromHeading(yaw + 90) * FenceLength / 2;
        return [place.AtHeight(0) - along, place.AtHeight(0) + along];
    }
}
