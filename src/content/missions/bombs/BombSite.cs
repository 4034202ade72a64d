/*
 * Lays out the site of the bomb mission and wires it up. Shape gives the ground, a round gravel
 * path with a clearing on it, and Build adds the beacon, mission, clock, start panel and cordon.
 * Order counts in Build: the mission takes a child of the beacon, the panel takes the mission, and
 * the beacon's StartBombMission takes both. The panel is handed the local Start, which starts the
 * mission and then gives its list of pickup points to the guidance arrow.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;
using Mudline.Content.Screens.Missions;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Missions;

/// <summary>The bomb defusal on the village green, which is on offer whichever district the player comes from.</summary>
internal sealed class BombSite : IAttraction
{
    private const float TimeLimit = 55;
    private const int BombsToFind = 8;
    private const float PathRadius = 50;

    // One bomb to each patch keeps them apart, and clear of the vehicle that waits at the beacon.
    private const float PatchPitch = 28;
    private const float PatchSize = 16;

    public IEnumerable<Landform> Shape()
    {
        // 24 steps of 15 degrees make the full turn, from (0, 50) through (50, 0) at step 6 to (0,
        // -50) at step 12, where the clearing and the beacon lie. The first point is added again
        // below to close the ring.
        var path = Enumerable.Range(0, 24).Select(step => WorldMap.BombSite.At(PathRadius * Maths.Sin(step * 15), PathRadius * Maths.Cos(step * 15)));
        yield return new Paving([.. path, path.First()], Width: 5, Surface.Gravel);
        yield return new Clearing(WorldMap.BombSite.At(0, -PathRadius), 10) { Paving = Surface.Gravel };
    }

    public void Build(WorldSite site)
    {
        var green = new Dresser(site, WorldMap.Snow, WorldMap.BombSite, site.Root.CreateChild("Bomb Site"));
        var beacon = site.Beacon(green.Parent, MissionKind.Bombs, green.Place(0, -PathRadius));
        foreach (var district in WorldMap.Districts) site.ArrowTargetsIn(district).Add(beacon);

        var mission = AddMission(green, beacon);
        // Reads 0 unless the mission is active, whatever currentTime was left at.
        mission.timerText = Gauges.Clock(site.Run.Timetxt, () => mission.isMissionActive ? mission.currentTime : 0);
        mission.startPanel = site.Screens.StartPanel(MissionKind.Bombs, TimeLimit, mission, Start);
        beacon.Add(new StartBombMission { BM = mission, StartMissionPanel = mission.startPanel });
        CordonOff(green);

        void Start()
        {
            mission.StartMission();
            site.Hub.guidanceArrow.LeadTo(mission.pickupPointsListBomb);
        }
    }

    private static BombMission AddMission(Dresser green, SceneObject beacon)
    {
        var (screens, radar) = (green.Site.Screens, green.Site.Run.hUDNavigationSystem);
        var (counter, hint) = (screens.Counter(MissionKind.Bombs), Notice.Hint(screens.Driving, MissionTexts.BombsHint));
        // Nine patches for eight bombs leave one to spare. Patch numbers run along the rows: 0
        // lies at (-28, -28), 5 at (28, 0). Squares 16 wide on centres 28 apart leave 12 between
        // neighbours. Startpointbomb is the beacon's first child, so the order of its children
        // matters.
        return green.Parent.Add(screens.Serve(new BombMission
        {
            timeLimit = TimeLimit,
            BombCountLimit = BombsToFind,
            startPointsBomb = [.. Enumerable.Range(0, 9).Select(patch => new StartPointInfoBomb(Patch(green, patch % 3 - 1, patch / 3 - 1)))],
            areasBomb = [new(new Vector3(PatchSize, 0, PatchSize), numPickupPointsBomb: 1)],
            pickupPrefabBomb = Bomb.ShownOn(radar),
            hUDNavSystem = radar,
            Startpointbomb = beacon.Children[0],
            missionCountObj = counter.Owner.Parent!,
            CountText = counter,
            notificationPanel = hint.Panel,
            NotificationText = hint.Text,
            missionCompleteUI = screens.Won.Panel,
            MissionFailPanel = screens.Lost.Panel,
            BombDiffused = screens.Board.Title,
            countBombs = screens.Board.Count,
        }));
    }

    private static void CordonOff(Dresser green)
    {
        // The arcs stop short of a full circle, which leaves a way in: the cones keep 50 degrees
        // open, the bales 120 and the banners 135.
        green.Arc(Clutter.Cone, radius: 55, from: -155, to: 155, step: 10);
        green.Arc(Clutter.HayBale, radius: 57, from: -120, to: 120, step: 15);
        green.Arc(Arena.Banner(BuildingPaints.Red), radius: 58, from: -112, to: 113, step: 15);
        green.Put(Signs.Warning, -11, -42);
        green.Put(Clutter.Crates, -14, -44, turn: 20);
        green.Put(Clutter.Barrels, -16, -41);
        green.Crowd(3, Gesture.Wave, -20, -50, turn: 20);
        Person.Place(green.Parent, Outfit.Police, green.Site.Standing(green.Place(11, -44), heading: 20), Gesture.Wave);

        var police = VehicleCatalogue.Police;
        DisplayVehicle.Park(green.Parent, DisplayVehicle.Of(police).SeenOnlyNearby(), police, green.Site.Standing(green.Place(15, -43), heading: 50));
    }

    private static SceneObject Patch(Dresser green, int column, int row) => green.Berth("Bomb Patch", column * PatchPitch, row * PatchPitch, turn: 0);
}
