namespace Mudline.Game;

/// <summary>A biome's three stunt missions: drift, prop jumps and terrain jumps. This file has what they share.</summary>
public sealed partial class Stunt_Missions_Manager : Mission
{
    private const float HintSeconds = 4;
    private const float BannerSeconds = 2;
    private const string BadRoute = "Case out of scope: RESTTING";
    private const string BoardTitle = "Score-Count";
    private const string BoardUnit = "/Collected-Points";

    public static Stunt_Missions_Manager? Instance;

    public OpenWorldMissionManager openWorldMissionManager = null!;
    public TimeManager timeManager = null!;
    public Radar hUDNavSystem = null!;

    /// <summary>The time limit of all three, in seconds.</summary>
    public int SetTime;

    /// <summary>Start poses: 0 and 1 for the drift routes, 1 also for the terrain jumps, 2 and 3 for the prop routes.</summary>
    public List<SceneObject> CarSpawnPoint = [];

    public SceneObject DriftMorePanel = null!, CompletePanel = null!, FailPanel = null!;
    public Label DriftMoreText = null!, StuntCompleteTxt = null!, ScoreCounttxt = null!, countScore = null!;
    public SceneObject? currentPlayerVehicle;

    private TimedSequence? hint;
    private int highestScoreStunt;

    /// <summary>A mission has set its time limit; the scene starts the countdown.</summary>
    public SceneEvent TimeManager { get; } = new();

    /// <summary>A mission has been completed; the scene hides the bars.</summary>
    public SceneEvent closeSlider { get; } = new();

    /// <summary>The running mission's count, and after a completion its score.</summary>
    public int ScoreCount { get; private set; }

    protected override (Label, Label) CountLine => (ScoreCounttxt, countScore);

    public void UpdateMissionSliders() =>
        (propsJumpSlider.Value, naturalTerrainJumpSlider.Value, driftingSlider.Value) = (propsJumpCount, naturalTerrainJumpCount, driftingCount);

    public void CarPositionSpawner(int point) => currentPlayerVehicle!.PutAt(CarSpawnPoint[point]);

    /// <summary>Steps of the scoreboard, by the codes that scenes know them by.</summary>
    public void HighestScore(int x)
    {
        if (x == 1) WriteWin(BoardTitle, ScoreCount, BoardUnit, highestScoreStunt);
        if (x == 2) Score("highestScorePropjump");
        if (x == 3) Score("highestScoreDrift");
        if (x == 4) Score("highestScoreNaturalJump");
        if (x == 5) WriteLoss(BoardTitle, ScoreCount, BoardUnit, SetTime, ScoreCount);
        if (x == 6) ShowScoreBoard();
    }

    internal void Hint(string text)
    {
        DriftMoreText.Text = text;
        hint?.Stop();
        hint = StartSequence(DriftMoreChecker());
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        // A stored route outside the two would leave the vehicle where it stands instead of at the route's start.
        driftMissionNumber = Math.Clamp(Preferences.GetInt(GameConstants.DRIFT_LEVEL_PP), 0, 1);
        UpdateMissionSliders();
    }

    // The biomes share the bars, so a bar that shows may be another biome's mission.
    protected override void OnPhysicsStep()
    {
        var vehicle = GameManager.instance.CurrentVehicle;
        if (isNaturalJumpActive && vehicle.col is { IsGrounded: false }) EvaluateNaturalTerrainJump();
        if (isDriftActive && vehicle.isdriftable) EvaluateDrifting(isDriftComplete: false);
    }

    private void Begin(int slot, SceneObject startPanel, IEnumerable<Wait> timeLimit)
    {
        Fade();
        openWorldMissionManager.closeAllMissions(slot);
        startPanel.SetActive(false);
        ScoreCount = 0;
        UpdateMissionSliders();
        timeManager.timeLimit = SetTime;
        TimeManager.Raise();
        StartSequence(timeLimit);
        hUDNavSystem.Zoom = MissionRadarZoom;
    }

    // A completion stops every sequence, so one that gets as far as the time-out has a mission still running.
    private IEnumerable<Wait> AgainstTheClock(Slider bar, SceneObject endPose, float failBannerSeconds, Action tidyUp)
    {
        foreach (var wait in ShowFor(bar.Owner, SetTime)) yield return wait;
        tidyUp();
        End(endPose);
        PointArrowAt(ArrowState.Missions);
        FailPanel.SetActive(true);
        Delay(Failpanel, failBannerSeconds);
    }

    private void CompleteStuntMission(string missionType, int scoreCode, SceneObject endPose)
    {
        CameraController.instance.ActivateConfetti();
        closeSlider.Raise();
        StuntCompleteTxt.Text = $"Congratulations! completed {missionType} mission.";
        CompletePanel.SetActive(true);
        Delay(MissionCompletePanel, BannerSeconds);
        NoteTimes(SetTime, timeManager.currentTime);
        timeManager.StopEarly();
        timeManager.timeLimit = 0;
        StopSequences();
        hUDNavSystem.Zoom = RoamingRadarZoom;
        HighestScore(scoreCode);
        HighestScore(1);
        End(endPose);
    }

    private void End(SceneObject endPose)
    {
        DriftMorePanel.SetActive(false);
        currentPlayerVehicle!.FreezeAt(endPose);
        openWorldMissionManager.OpenAllMissions();
    }

    private void MissionCompletePanel()
    {
        CompletePanel.SetActive(false);
        fader.SetActive(false);
        HighestScore(6);
        PointArrowAt(ArrowState.Missions);
    }

    private void Failpanel()
    {
        FailPanel.SetActive(false);
        HighestScore(5);
        HighestScore(6);
        hUDNavSystem.Zoom = RoamingRadarZoom;
    }

    private void Score(string key)
    {
        ScoreCount = ScoreCount * RemainingTime / 2;
        highestScoreStunt = KeepBest(key, ScoreCount);
    }

    private IEnumerable<Wait> DriftMoreChecker() => isDriftActive || isPropJumpActive || isNaturalJumpActive ? ShowFor(DriftMorePanel, HintSeconds) : [];
}
