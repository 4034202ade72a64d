/*
 * Sets a race up in StartRace, then lets it go live in GoLive after a short wait. While it is
 * live, checkpoints call PinkPointTriggered to reveal the next one, and OnFrame fails the race
 * when the clock runs out. isRaceActive and startWait together tell whether a race is under way,
 * and missionNumber selects the markers and the opponent. StartRace needs currentPlayerVehicle to
 * be set beforehand, which StartRaceMission does when the player enters its zone.
 */
namespace Mudline.Game;

/// <summary>The race against a computer's car, through a chain of checkpoints on one of three routes. This file starts and runs it.</summary>
public sealed partial class RaceMissionManager : Mission
{
    public const int RouteCount = 3;

    /// <summary>From the start to the moment the race goes live and its clock starts.</summary>
    public const float StartWaitSeconds = 1;

    private const float OpponentDelaySeconds = 5;
    private const float NoticeSeconds = 7;

    public static RaceMissionManager? Instance;

    public required Open_World_Manager opm;
    public required TimeManager timeManager;
    public required Traffic traffic;
    public required SceneObject RaceWaypoints, goStart, NotificationPanel;

    /// <summary>The time limit in seconds.</summary>
    public int SetTime;

    public SceneObject[] pinkpoints1 = [], pinkpoints2 = [], pinkpoints3 = [];
    public SceneObject endpoints1 = null!, endpoints2 = null!, endpoints3 = null!;
    public SceneObject CarSpawnPoint1 = null!, CarSpawnPoint2 = null!, CarSpawnPoint3 = null!;
    public SceneObject StartpointObj1 = null!, StartpointObj2 = null!, StartpointObj3 = null!;
    public SceneObject startPanelOff = null!;

    /// <summary>The opponent of each route.</summary>
    public SplineFollower[] AICars = [];

    public SceneObject? currentPlayerVehicle;

    private SceneObject endpoints = null!, CarSpawnPoint = null!;
    private OpenWorldMissionManager OWMM = null!;
    private TimedSequence? startWait;

    /// <summary>The race has gone live; the scene starts the countdown.</summary>
    public SceneEvent TMEvent { get; } = new();

    public bool isRaceActive { get; private set; }

    /// <summary>The route being raced, or raced last.</summary>
    public int missionNumber { get; private set; }

    public SceneObject[] pinkpoints { get; private set; } = [];
    public int currentPinkpointIndex { get; private set; }

    /// <summary>The route that the next start races, by "race_level".</summary>
    public int NextRoute => Preferences.GetIndex(GameConstants.RACE_LEVEL_PP, RouteCount);

    /// <summary>
    /// Covers the second between StartRace and GoLive's flag too, so another call cannot start a
    /// second race in that gap.
    /// </summary>
    private bool IsUnderWay => isRaceActive || startWait is { IsRunning: true };

    public void StartRace()
    {
        PointArrowAt(ArrowState.Idle);
        traffic.TurnAllCarsOn();
        ChooseRoute();
        goStart.SetActive(true);
        LogInBiome($"mission_{missionNumber}{GameConstants.JEEP_RACE_MISSION_STARTED}");
        if (IsUnderWay) return;

        // Kept for the ending, when DisableAICars reopens the missions on this same manager.
        OWMM = OpenWorldMissionManager.Instance;
        OWMM.closeAllMissions(OpenWorldMissionManager.RaceSlot);
        Fade();
        startWait = StartSequence(GoLive());
        currentPlayerVehicle!.PutAt(CarSpawnPoint);
        ShowRoute(true);
        (currentPinkpointIndex, ScoreCount) = (0, 0);
        traffic.TurnAllCarsOff();
        // Counted from the start, not from going live: the race is live at 1 second, the opponent
        // sets off at 5, and its notice goes at 12.
        Delay(ActivateAICar, OpponentDelaySeconds);
    }

    public void PinkPointTriggered()
    {
        if (!isRaceActive) return;

        ScoreCount++;
        // The index moves on first: passing checkpoint 0 makes it 1 and shows checkpoint 1.
        pinkpoints.ShowOnly(++currentPinkpointIndex);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        // LevelFail drops isRaceActive, so the time-out acts on one frame and not on those after
        // it.
        if (isRaceActive && timeManager.currentTime <= 0) LevelFail("Time Out! You Lose");
    }

    private void ChooseRoute()
    {
        // A win is what moves the stored route on, so repeated starts before one pick the same
        // route.
        missionNumber = NextRoute;
        (pinkpoints, endpoints, CarSpawnPoint) = missionNumber switch
        {
            0 => (pinkpoints1, endpoints1, CarSpawnPoint1),
            1 => (pinkpoints2, endpoints2, CarSpawnPoint2),
            _ => (pinkpoints3, endpoints3, CarSpawnPoint3),
        };
    }

    private IEnumerable<Wait> GoLive()
    {
        startPanelOff.SetActive(false);
        yield return Wait.Seconds(StartWaitSeconds);
        // No wait parts these steps, so OnFrame first sees the race live with its limit set and
        // the countdown event raised.
        isRaceActive = true;
        ShowStartMarkers(false);
        timeManager.timeLimit = SetTime;
        TMEvent.Raise();
        pinkpoints.ShowOnly(currentPinkpointIndex);
    }

    private void ActivateAICar()
    {
        AICars[missionNumber].Owner.SetActive(true);
        AICars[missionNumber].Restart();
        StartSequence(ShowFor(NotificationPanel, NoticeSeconds));
    }

    private void ShowRoute(bool isShown) => new[] { RaceWaypoints, endpoints }.SetActive(isShown);

    private void ShowStartMarkers(bool isShown) => new[] { StartpointObj1, StartpointObj2, StartpointObj3 }.SetActive(isShown);
}
