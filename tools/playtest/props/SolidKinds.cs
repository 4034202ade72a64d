using System.Reflection;
using Mudline.Content.Levels;
using Mudline.Content.Missions;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Vehicles;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>
/// One of every kind of thing in the game that looks solid and stands where a vehicle can reach it: every prop, list of props and
/// kind of plant or stone that the content holds, and one of each that a builder makes to a size or a paint. Left out are what gives
/// way by design (bushes, saplings, cacti, cones and the signs on hairpins that are there to be knocked over), what is out of reach or
/// small (coins, balloons, rotors), and what lies lower than a bumper and is rolled over (fallen logs, stumps and small stones).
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
        ["Bunting"] = 6.6f,
    };

    public static IReadOnlyList<SolidKind> All { get; } =
    [
        .. Built([.. Held<Prop>(), .. Held<IReadOnlyList<Prop>>().SelectMany(props => props)]),
        .. Built(
            Content.Props.Course.StartArch(ArchWidth), Content.Props.Course.CheckpointFlags(ArchWidth), Frontier.Barrier(6),
            Arena.Grandstand(BuildingPaints.Red), Arena.Banner(BuildingPaints.Red), VehicleStops.Station(BuildingPaints.Red)),
        .. Held<NatureKind>().Where(IsSolid).Select(Natural),
        new("Rail fence", (parent, _, place, yaw) => Fences.Rail(parent, Across(place, yaw))),
        new("Guard rail", (parent, _, place, yaw) => Fences.Guard(parent, Across(place, yaw))),
        new("Parked vehicle", (parent, ground, place, yaw) =>
            Parked.Place(parent, VehicleCatalogue.All[2].Coachwork, new Pose(place.AtHeight(ground.HeightAt(place)), Rotations.FromEuler(0, yaw, 0)))),
    ];

    // What the content's classes hold in their public properties, in the order in which they are written.
    private static IEnumerable<T> Held<T>() =>
        from type in typeof(Prop).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static).OrderBy(property => property.MetadataToken)
        where property.PropertyType == typeof(T)
        select (T)property.GetValue(null)!;

    private static bool IsSolid(Prop prop) => !prop.IsSoft && !prop.GivesWay && prop.Tag != Tags.RoadSign;

    private static bool IsSolid(NatureKind kind) => kind.Solid is { GivesWay: false, Length: 0 } solid && solid.Height > Solid.KerbHeight;

    private static IEnumerable<SolidKind> Built(params IEnumerable<Prop> props) => props.Where(IsSolid).Select(prop =>
        new SolidKind(prop.Name, (parent, ground, place, yaw) => prop.Place(parent, ground, place, yaw)) { Aim = Aims.GetValueOrDefault(prop.Name) });

    private static SolidKind Natural(NatureKind kind) => new(kind.Name,
        (parent, ground, place, yaw) => kind.Place(parent, new Scatter.Copy(place.AtHeight(ground.HeightAt(place)), 1, Rotations.FromEuler(0, yaw, 0), Colour.White.Pack())));

    // A straight run, square to the heading and centred on the place.
    private static IEnumerable<Vector3> Across(Vector2 place, float yaw)
    {
        var along = Vectors.FromHeading(yaw + 90) * FenceLength / 2;
        return [place.AtHeight(0) - along, place.AtHeight(0) + along];
    }
}
