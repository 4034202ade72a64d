/*
 * Each venue gets one yard, one beacon zone where its hauls are offered, and one mission object
 * per level. The levels of a yard share that zone, and the yards share one on-screen counter and
 * the panels and timer of the site's screens. Shape runs before the land exists and only asks for
 * a clearing, while Build runs on the finished land and places things at its height. A haul is the
 * same in every district: its destination is a function that finds the spot from the district it
 * is given.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;
using Mudline.Content.Screens;
using Mudline.Content.Screens.Missions;
using Mudline.Content.Texts;

namespace Mudline.Content.Missions;

/// <summary>Every district's wood delivery: a sawmill, a felled clearing to load in, and three hauls, each longer than the last.</summary>
internal sealed class WoodYards : IAttraction
{
    /// <summary>
    /// The last stump, number 49, lies 8 + 5 * 7 = 43 from the middle, which is also the radius of
    /// the clearing's log piles.
    /// </summary>
    private const int Stumps = 50;

    private static readonly TargetMarker PickupMarker = new(TargetMarker.Red, radius: 4.5f);
    private static readonly TargetMarker DeliveryMarker = new(TargetMarker.Yellow, radius: 7);

    /// <summary>
    /// The level is the index here, so there must be an entry for each of
    /// RandomPositionManager.Levels, or AddLevel runs off the end.
    /// </summary>
    private static readonly Haul[] Hauls =
    [
        new(MissionTexts.WoodToSawmill, Seconds: 65, district => district.On(district.WoodYard, 6, 8).Position),
        new(MissionTexts.WoodToVillage, Seconds: 90, district => district.Spoke.Route.At(20).Position),
        new(MissionTexts.WoodToStands, Seconds: 110, district => district.Lane.Route.At(135).Position),
    ];

    // The way in from the logging trail.
    public IEnumerable<Landform> Shape() => WorldMap.Districts.Select(district =>
        new Clearing(district.On(district.WoodYard, 18, 2).Position.OnMap(), 22) { Paving = Surface.Dirt });

    public void Build(WorldSite site)
    {
        var counter = site.Screens.Counter(MissionKind.Wood);
        AddSpillWarning(site);
        foreach (var venue in Venue.All)
        {
            var district = venue.District;
            var yard = new Dresser(site, district, district.WoodYard, site.Root.CreateChild($"{district.Name} Wood Yard"));
            // One zone serves all levels of the yard, so it is made before the loop that adds them
            // to it.
            var zone = site.Beacon(district, slot: 0, MissionKind.Wood, yard.Place(14, -12)).Add(new PickupDeliveryZone());
            for (var level = 0; level < RandomPositionManager.Levels; level++) AddLevel(yard, zone, level, counter);
            DressYard(yard, venue);
            // The copy changes only the plot: offsets are now measured from the logging area,
            // while site, district and parent stay the yard's.
            DressClearing(yard with { Plot = district.LoggingArea });
        }
    }

    /// <summary>
    /// Creates the mission first, then wires up what has to refer to it: the delivery zone, the
    /// beacon's list and the start panel's button action.
    /// </summary>
    private static void AddLevel(Dresser yard, PickupDeliveryZone zone, int level, Label counter)
    {
        var (site, haul, screens) = (yard.Site, Hauls[level], yard.Site.Screens);
        var radar = site.Run.hUDNavigationSystem;
        var mission = yard.Parent.CreateChild($"Wood Level {level}").Add(screens.Serve(new RandomPositionManager
        {
            missionNumber = level,
            TimeDuration = haul.Seconds,
            TM = screens.Timer,
            OWM = site.MissionsOf(yard.District),
            PDZ = zone,
            hUDNavSystem = radar,
            carPrefab = LogTruck.Template,
            Carspawnpoint = yard.Berth("Truck Start", 22, 12, turn: -8),
            nextCarspawnpoint = yard.Berth("Wood End", 3, 10, turn: 175),
            pickupPrefab = new Template("Wood Pickup", pickup => BuildPickup(pickup, radar)),
            startPoints = [new(yard.Parent.CreateChild("Logging Area", yard.District.LoggingArea.Pose.Position))],
            areas = [new(new Vector3(36, 0, 36), numPickupPoints: 3)],
            destinationPrefab = yard.Parent.CreateChild("Wood Destination", isActive: false).Chiming(),
            MissionPointObject = zone.Owner.Children[0],
            missionCountObj = counter.Owner.Parent!,
            CountText = counter,
            PickDropNotification = screens.Hint.Panel,
            Notificationtxt = screens.Hint.Text,
            MissionCompletePanel = screens.Won.Panel,
            MissionFailPanel = screens.Lost.Panel,
            WoodsPicked = screens.Board.Title,
            countWoods = screens.Board.Count,
        }));
        mission.TimeManagerevent.Add(screens.Timer.TimeStart);
        // OnMap drops the height of the haul's spot and Ground supplies that of the land, so the
        // destination sits on the terrain.
        mission.destinationPrefab.Position = site.Land.Ground(haul.Destination(yard.District).OnMap());
        DeliveryMarker.MarkZone(mission.destinationPrefab, radar).Add(new DeliveryZoneScript { RPM = mission });
        // Each call adds one entry here and one panel below, and Build goes through the levels
        // upwards from 0, so the two lists stay in step.
        zone.RPM.Add(mission);
        zone.MissionStartPanel.Add(screens.StartPanel(MissionKind.Wood with { Brief = haul.Brief }, haul.Seconds, mission, mission.StartPickupMission, level));
    }

    // The load is counted only on delivery, and whoever is about to lose by spilling it should know sooner.
    private static void AddSpillWarning(WorldSite site)
    {
        var label = site.Screens.Counter(MissionKind.Wood with { Icon = Icons.Warning, Colour = Theme.Red }, row: 1);
        // The suffix is one more than may fall: if that were 4, two spilt logs would read 2/5, and
        // the load is lost when both sides match.
        var readout = new Readout(suffix: "/" + Readout.Digits(CountWoods.MostThatMayFall + 1));
        site.Screens.Readouts.Add(new Refresher(() =>
        {
            // The vehicle is looked up anew at each refresh, because the player can change it. One
            // without CarWoods counts as nothing spilt, which hides the warning.
            var spilt = site.Run.CurrentVehicle.Owner.Find<CarWoods>()?.WoodOffcount ?? 0;
            label.Owner.Parent!.SetActive(spilt > 0);
            readout.Show(label, spilt);
        }));
    }

    // The pile is only a sign of what is fetched here: the truck drives through it.
    private static void BuildPickup(SceneObject pickup, Radar radar)
    {
        PickupMarker.MarkZone(pickup, radar).Add(new PickMeObj());
        // Only the child is scaled, so the marker and trigger on the pickup itself keep their
        // size.
        pickup.CreateChild("Pile").Add(new Model(Clutter.LogPile.Mesh)).Owner.LocalScale = new Vector3(0.6f);
    }

    private static void DressYard(Dresser yard, Venue venue)
    {
        yard.Put(Sawmill.Shed, -14, 6, turn: 90);
        yard.Put(venue.Lodge, -12, -14, turn: 70);
        yard.Arc(Clutter.LogPile, radius: 24, from: -48, to: -6, step: 10);
        yard.Put(Sawmill.Planks, -6, -6, turn: 90);
        yard.Put(Sawmill.Planks, -4, -22, turn: 20);
        yard.Put(Clutter.Barrels, -8, 15);
        yard.Crowd(2, Gesture.Wave, -8, 2, turn: 100);
    }

    // The sides are left open, where the trails come in.
    private static void DressClearing(Dresser clearing)
    {
        const float GoldenAngle = 137.5f;
        // Each stump turns 137.5 degrees on from the last, so no two line up in spokes, and the
        // square root keeps the spacing even as the rings widen: stump 0 is 8 out, stump 4 is 18,
        // stump 9 is 23.
        var stumps = Enumerable.Range(0, Stumps).Select(stump => clearing.Around(8 + 5 * MathF.Sqrt(stump), stump * GoldenAngle));
        // Stumps whose verge value is 1 or less are left out, so fewer than 50 may stand.
        clearing.Strew(Sawmill.Stump, stumps.Where(stump => clearing.Site.Land.VergeAt(stump.Position.OnMap()) > 1));
        clearing.Arc(Clutter.LogPile, radius: 43, from: -40, to: 20, step: 12);
        clearing.Put(Camp.Tents[1], -34, 26, turn: 130);
    }

    private sealed record Haul(string Brief, int Seconds, Func<District, Vector3> Destination);
}
