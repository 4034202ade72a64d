/*
 * Places a filling station for each venue and wires up the swapping of vehicles there. Shape
 * yields the clearings and Build later asks the finished land for its height at the same spots, so
 * both take their positions from Bay and Forecourt. One Rewarded_stops_Manager holds the spawn
 * points of all the stations, and one panel, opened from a beacon on each district's forecourt,
 * serves them all.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;
using Mudline.Content.Screens.Missions;
using Mudline.Content.Vehicles;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Missions;

/// <summary>A filling station in every district, with a vehicle under its roof to swap for.</summary>
internal sealed class VehicleStops : IAttraction
{
    private const int Slot = 5;
    private const float HalfSpan = 4.2f;
    private const float Headroom = 5.6f;

    // A parked vehicle always faces north, so the station does too, and the way north is kept clear.
    public IEnumerable<Landform> Shape() => WorldMap.Districts.SelectMany(district => (Landform[])
    [
        new Clearing(Forecourt(district), 14) { Paving = Surface.Gravel },
        new Clearing(Bay(district) + Vector2.UnitY * 14, 14),
    ]);

    public void Build(WorldSite site)
    {
        var holder = site.Root.CreateChild("Vehicle Stops");
        // The callback looks up the manager's static instance only when it runs, so the panel can
        // be made before the manager that needs it.
        var panel = site.Screens.OfferPanel(MissionKind.Stop, () => Rewarded_stops_Manager.instance.SwitchCarRewarded());
        // Spawn points come in the order of Venue.All, and Skip(1) keeps the catalogue's first
        // vehicle out of those on offer.
        holder.Add(new Rewarded_stops_Manager
        {
            spawnPoints = [.. Venue.All.Select(venue => AddStop(holder, site.Land.Ground(Bay(venue.District)), venue.Livery))],
            vehicles = [.. VehicleCatalogue.All.Skip(1).Select(vehicle => vehicle.Parked.SeenOnlyNearby())],
            switchPromptPanel = panel,
            guidanceArrow = site.Hub.guidanceArrow,
        });
        // The district's MissionObjects must already have an entry at index 5 when this runs.
        foreach (var district in WorldMap.Districts)
            site.Beacon(site.MissionsOf(district).MissionObjects[Slot], MissionKind.Stop, Forecourt(district)).Add(new StartRewardedStop { RewardedStopPanel = panel });
    }

    private static Vector2 Bay(District district) => district.Stop.At(0, -4);

    private static Vector2 Forecourt(District district) => district.Stop.At(0, 11);

    // The parked vehicle is found as the fourth child, so there are just three of these.
    private static SceneObject AddStop(SceneObject holder, Vector3 position, Paint livery)
    {
        var stop = holder.CreateChild("Stop", position);
        Station(livery).Place(stop, stop.Pose);
        // These offsets are added to the world position unturned, which only suits a station that
        // faces north. At x = -4.2 - 1.5 = -5.7 the barrels stand outside the left column, whose
        // box ends at -4.65.
        Clutter.Barrels.Place(stop, new Pose(position + new Vector3(-HalfSpan - 1.5f, 0, -1)));
        Clutter.TyreStack.Place(stop, new Pose(position + new Vector3(-HalfSpan - 1.2f, 0, 1.4f)));
        return stop;
    }

    /// <summary>
    /// Only the two pump islands are solid, which leaves 8.4 - 0.9 = 7.5 between them for a vehicle
    /// to drive through.
    /// </summary>
    internal static Prop Station(Paint livery) => new("Filling station", mesh => ModelStation(mesh, livery))
    {
        Tag = Tags.Hut,
        ViewDistance = 300,
        Boxes = [Prop.Standing(0.9f, Headroom, 5, x: -HalfSpan), Prop.Standing(0.9f, Headroom, 5, x: HalfSpan)],
    };

    private static void ModelStation(MeshBuilder mesh, Paint livery)
    {
        mesh.Block(White with { Glow = 0.2f }, new(0, Headroom, 0), new(2 * HalfSpan + 3, 0.9f, 8));
        // The band is 0.1 larger than the roof in width and depth, so its faces stand 0.05 proud
        // instead of coinciding with the roof's.
        mesh.Block(livery with { Glow = 0.2f }, new(0, Headroom + 0.25f, 0), new(2 * HalfSpan + 3.1f, 0.45f, 8.1f));
        mesh.BothSides(() =>
        {
            mesh.Block(Stone, new(HalfSpan, -Joinery.Footing, 0), new(1, Joinery.Footing + 0.25f, 5.2f));
            foreach (var z in (float[])[-2.2f, 2.2f]) mesh.Post(White, new(HalfSpan, Headroom, z), 0.16f);
            mesh.Box(livery with { Gloss = 0.4f }, new(HalfSpan, 1.1f, 0), new(0.6f, 1.8f, 1), bevel: 0.08f);
            // Slightly wider than the pump, 0.64 against 0.6, so that the lit strip shows on its
            // sides.
            mesh.Box(Lamplight, new(HalfSpan, 1.55f, 0), new(0.64f, 0.4f, 0.7f));
            mesh.Tube(Soot, [new(HalfSpan, 1.7f, 0.5f), new(HalfSpan, 1.4f, 0.8f), new(HalfSpan, 0.5f, 0.75f), new(HalfSpan, 1, 0.52f)], 0.04f, sides: 4);
        });
    }
}
