using Mudline.Content.OpenWorld;
using Mudline.Content.Props;
using Mudline.Content.Screens.Missions;
using Mudline.Content.Texts;

namespace Mudline.Content.Missions;

/// <summary>The bomb defusal on the village green, which is on offer whichever district the player comes from.</summary>
internal sealed class BombSite : IAttraction
{
    private const float TimeLimit = 60;
    private const int BombsToFind = 8;

    // One bomb to each patch keeps them apart, and clear of the vehicle that waits at the beacon.
    private const float PatchPitch = 28;
    private const float PatchSize = 16;

    public void Build(WorldSite site)
    {
        var green = new Dresser(site, WorldMap.Snow, WorldMap.BombSite, site.Root.CreateChild("Bomb Site"));
        var beacon = site.Beacon(green.Parent, MissionKind.Bombs, green.Place(0, -50));
        foreach (var district in WorldMap.Districts) site.ArrowTargetsIn(district).Add(beacon);

        var mission = AddMission(green, beacon);
        mission.timerText = Gauges.Clock(site.Run.Timetxt, () => mission.isMissionActive ? mission.currentTime : 0);
        mission.startPanel = site.Screens.StartPanel(MissionKind.Bombs, TimeLimit, mission, Start);
        beacon.Add(new StartBombMission { BM = mission, StartMissionPanel = mission.startPanel });
        green.Arc(Signs.Warning, radius: 58, from: 160, to: 200, step: 40);
        green.Arc(Clutter.Barrels, radius: 57, from: -120, to: 120, step: 40);
        green.Arc(Clutter.Cone, radius: 56, from: -150, to: 150, step: 10);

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

    private static SceneObject Patch(Dresser green, int column, int row) => green.Berth("Bomb Patch", column * PatchPitch, row * PatchPitch, turn: 0);
}
