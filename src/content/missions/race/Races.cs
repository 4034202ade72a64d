/*
 * Sets up the race mode: one manager shared by three routes, with its panels, clock, start sign,
 * start zones and progress bar. Build makes the manager first, since the rest refer to it, and
 * fills its numbered fields from the routes. The start panel is handed Start, which starts the
 * manager and puts the rival on its mark. TMEvent sets the clock going and calls the start sign,
 * and Finished offers the start of the next route.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Screens;
using Mudline.Content.Screens.Gameplay;
using Mudline.Content.Screens.Missions;
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Missions;

/// <summary>The three races, one round each district. Only the start of the race that is next is offered, so it is raced where it starts.</summary>
internal sealed class Races : IAttraction
{
    private const int TimeLimit = 120;

    public IEnumerable<Landform> Shape() => RaceCourse.All.SelectMany(Trackside.Clearings);

    public void Build(WorldSite site)
    {
        var race = AddManager(site, site.Root.CreateChild("Race"));
        AddStartSign(race);
        // Routes and starts both follow the order of RaceCourse.All, so one route number finds the
        // same race in either.
        RaceRoute[] routes = [.. RaceCourse.All.Select(course => new RaceRoute(site, course, race))];
        (race.pinkpoints1, race.endpoints1, race.CarSpawnPoint1) = (routes[0].Checkpoints, routes[0].RaceDay, routes[0].Grid);
        (race.pinkpoints2, race.endpoints2, race.CarSpawnPoint2) = (routes[1].Checkpoints, routes[1].RaceDay, routes[1].Grid);
        (race.pinkpoints3, race.endpoints3, race.CarSpawnPoint3) = (routes[2].Checkpoints, routes[2].RaceDay, routes[2].Grid);
        race.AICars = [.. routes.Select(route => route.Rival.Car.spline)];
        // This must be set before the start zones are made below, because AddStartZone copies the
        // panel from the race into each beacon.
        race.startPanelOff = site.Screens.StartPanel(MissionKind.Race, TimeLimit, race, () => Start(race, routes));
        RaceStart[] starts = [.. RaceCourse.All.Select(course => AddStartZone(site, course.District, race))];
        (race.StartpointObj1, race.StartpointObj2, race.StartpointObj3) = (starts[0].Marker, starts[1].Marker, starts[2].Marker);
        var offer = race.Owner.Add(new NextRaceStart { Race = race, ByRoute = starts });
        site.Screens.Finished.Add(offer.Offer);
        race.TMEvent.Add(site.Screens.Timer.TimeStart);
        race.TMEvent.Add(race.goStart.Get<StartSign>().Go);
        site.Screens.Finished.Add(race.EnableAICars);
        // The pattern fails on null, so traffic may spawn only while a manager exists and its race
        // is not active.
        site.Traffic.MaySpawn = static () => RaceMissionManager.Instance.IfExists() is { isRaceActive: false };
        AddProgressBar(site.Screens, race);
    }

    private static RaceMissionManager AddManager(WorldSite site, SceneObject owner)
    {
        var screens = site.Screens;
        var banner = Notice.Banner(screens.Banners, "", Icons.Flag, MissionKind.Race.Colour);
        // The result is told from the banner's text, so the text must be set before the panel is
        // shown. Text other than WonBanner plays the failure sound.
        banner.Panel.Add(new WhenShown(() =>
            owner.Runtime.Audio.PlayInterfaceSound(banner.Text.Text == RaceMissionManager.WonBanner ? SoundBank.Fanfare : SoundBank.Fail)));
        return owner.Add(screens.Serve(new RaceMissionManager
        {
            SetTime = TimeLimit,
            opm = site.Hub,
            timeManager = screens.Timer,
            traffic = site.Traffic,
            goStart = screens.Driving.CreateChild("Race Start", isActive: false),
            RaceWaypoints = owner.CreateChild("Signposts", isActive: false),
            nextSpawnPoint = owner.CreateChild("Past The Finish"),
            NotificationPanel = Notice.Hint(screens.Driving, MissionTexts.RivalAway).Panel,
            raceEndPanel = banner.Panel,
            raceEndTxt = banner.Text,
            ScoreCounttxt = screens.Board.Title,
            countScore = screens.Board.Count,
        }));
    }

    private static void AddStartSign(RaceMissionManager race)
    {
        var (_, call) = Notices.AddCountdownSign(race.goStart);
        race.goStart.Add(new StartSign { Race = race, Call = call });
    }

    private static RaceStart AddStartZone(WorldSite site, District district, RaceMissionManager race)
    {
        var slot = site.MissionsOf(district).MissionObjects[OpenWorldMissionManager.RaceSlot];
        // The beacon gets a holder because RaceStart.Offer switches the beacon's parent; placed
        // straight in the slot, it would switch the whole slot.
        var beacon = site.Beacon(slot.CreateChild("When Next"), MissionKind.Race, district.RaceStart.Position.OnMap());
        beacon.Add(new StartRaceMission { RMM = race, startMissionPanel = race.startPanelOff });
        return new RaceStart(beacon, site.ArrowTargetsIn(district));
    }

    private static void AddProgressBar(MissionScreens screens, RaceMissionManager race)
    {
        var bar = screens.Bar(MissionKind.Race, MissionTexts.Checkpoints, RaceCourse.CheckpointCount);
        // The refresher sits on the manager's object and not on the bar, so that it still runs to
        // bring the bar back after hiding it.
        race.Owner.Add(new Refresher(() =>
        {
            bar.Owner.SetActive(race.isRaceActive);
            bar.Value = race.currentPinkpointIndex;
        }));
    }

    private static void Start(RaceMissionManager race, RaceRoute[] routes)
    {
        race.StartRace();
        // LineUp shows the rival with its driver off, and it holds the handbrake until its spline
        // is restarted.
        routes[race.missionNumber].Rival.LineUp();
        race.nextSpawnPoint.Pose = routes[race.missionNumber].PastTheFinish;
    }
}
