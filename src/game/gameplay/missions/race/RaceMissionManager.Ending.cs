/*
 * Closes a live race as a win or a loss and clears the route away. The public endings check
 * isRaceActive and lead to End, which shows the banner, drops that flag and calls DisableAICars.
 * The scoreboard comes after End, because a win's score needs the times that DisableAICars notes.
 * A win also moves the stored route on; a loss leaves it, so the same route comes next.
 */
namespace Mudline.Game;

// The ways a race ends. Each counts only while it is live, so that it cannot end twice.
public sealed partial class RaceMissionManager
{
    public const string WonBanner = "You Won !";
    public const string LostBanner = "You lose !";

    private const float WonBannerSeconds = 5;
    private const string BoardTitle = "Score-Count";
    private const string BoardUnit = "/Score-Points";

    public required SceneObject raceEndPanel;
    public required Label raceEndTxt, ScoreCounttxt, countScore;

    /// <summary>Where the vehicle waits behind the scoreboard.</summary>
    public required SceneObject nextSpawnPoint;

    private int highestScoreStunt;

    /// <summary>The checkpoints passed, and after a win the score.</summary>
    public int ScoreCount { get; private set; }

    protected override (Label, Label) CountLine => (ScoreCounttxt, countScore);

    public void PlayerReachedLastWaypoint()
    {
        if (!isRaceActive) return;

        ScoreCount++;
        PointArrowAt(ArrowState.Missions);
        LogInBiome($"mission_{missionNumber}_Race_Mission_Completed");
        CameraController.instance.ActivateConfetti();
        // Routes go round: 0 leads to 1, 1 to 2, and 2 back to 0.
        Preferences.SetInt(GameConstants.RACE_LEVEL_PP, (missionNumber + 1) % RouteCount);
        End(WonBanner);
        Delay(RaceEndPanelOff, WonBannerSeconds);
        // Step 2 makes the score and the best one, step 1 writes both and step 4 shows the board,
        // so the order matters.
        HighestScore(2);
        HighestScore(1);
        HighestScore(4);
        currentPlayerVehicle!.FreezeAt(nextSpawnPoint);
    }

    public void RaceWonByAI()
    {
        if (!isRaceActive) return;

        Log.Error("AI won");
        LevelFail("AI won! You Lose");
    }

    public void LevelFail(string message)
    {
        if (!isRaceActive) return;

        PointArrowAt(ArrowState.Missions);
        LogInBiome($"mission_{missionNumber}_Race_Mission_Failed_by_{message}");
        Lose(message);
        currentPlayerVehicle!.FreezeAt(nextSpawnPoint);
    }

    /// <summary>A quieter loss, which leaves the vehicle where it is.</summary>
    public void AICarReachedLastWaypoint()
    {
        if (isRaceActive) Lose(LostBanner);
    }

    public void RaceEndPanelOff() => raceEndPanel.SetActive(false);

    public void EnableAICars() => opm.IsEnabled = true;

    /// <summary>Clears the race away.</summary>
    public void DisableAICars()
    {
        opm.DisableAllAICars();
        opm.IsEnabled = false;
        // Without this, an opponent still waiting out its delay would appear after a race that
        // ended early.
        CancelDelayed(ActivateAICar);
        AICars[missionNumber].Owner.SetActive(false);
        ShowStartMarkers(true);
        // The clock is read before it is stopped and its limit set to zero.
        NoteTimes(SetTime, timeManager.currentTime);
        timeManager.StopEarly();
        timeManager.timeLimit = 0;
        OWMM.OpenAllMissions();
        pinkpoints.SetActive(false);
        ShowRoute(false);
        traffic.TurnAllCarsOn();
    }

    /// <summary>Steps of the scoreboard, by the codes that scenes know them by.</summary>
    public void HighestScore(int x)
    {
        if (x == 1) WriteWin(BoardTitle, ScoreCount, BoardUnit, highestScoreStunt);
        // Integer arithmetic that replaces the checkpoint count: 9 checkpoints with 25 left give 9
        // * 25 / 2 = 112. Running it twice would multiply the score again.
        if (x == 2) highestScoreStunt = KeepBest("highestScoreRace", ScoreCount = ScoreCount * RemainingTime / 2);
        if (x == 3) WriteLoss(BoardTitle, ScoreCount, BoardUnit, SetTime, ScoreCount);
        if (x == 4) ShowScoreBoard();
    }

    /// <summary>
    /// Skips step 2, so the board shows the plain checkpoint count.
    /// </summary>
    private void Lose(string banner)
    {
        End(banner);
        HighestScore(3);
        HighestScore(4);
    }

    private void End(string banner)
    {
        raceEndTxt.Text = banner;
        raceEndPanel.SetActive(true);
        isRaceActive = false;
        DisableAICars();
    }
}
