/*
 * Runs one bomb hunt at a time, from StartMission to a scoreboard. OnFrame counts the time down
 * and calls MissionFailed when it is gone; a rammed bomb calls CountBomb, which leads through
 * BombCountCheck to the win. Both ends go through Stop, which clears isMissionActive, and then
 * show a banner and the board in a sequence. Bombcount holds the hits, becomes the score on a win
 * and is zeroed once the board is written. pickupPointsListBomb keeps the spawned bombs, and a
 * rammed one takes itself out of it.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Scatters bombs, enough of which must be found before its own countdown ends.</summary>
public sealed class BombMission : Mission
{
    private const float OpeningNoticeSeconds = 7;
    private const float ReminderSeconds = 3;
    private const float CompleteBannerSeconds = 2;
    private const float FailBannerSeconds = 4;

    public static BombMission instance = null!;

    public float timeLimit = 120;
    public int BombCountLimit;
    public List<StartPointInfoBomb> startPointsBomb = [];
    public List<AreaInfoBomb> areasBomb = [];
    public Template pickupPrefabBomb = null!;
    public Radar hUDNavSystem = null!;
    public SceneObject missionCountObj = null!, Startpointbomb = null!, startPanel = null!;
    public SceneObject notificationPanel = null!, missionCompleteUI = null!, MissionFailPanel = null!;
    public Label timerText = null!, CountText = null!, NotificationText = null!, BombDiffused = null!, countBombs = null!;

    private readonly Readout clock = new(prefix: "Time: ");
    private TimedSequence? notice;
    private int highestScoreBomb;

    public List<SceneObject> pickupPointsListBomb { get; } = [];
    public bool isMissionActive { get; private set; }
    public float currentTime { get; private set; }

    /// <summary>Bombs dealt with, and after a win the score.</summary>
    public int Bombcount { get; private set; }

    protected override (Label, Label) CountLine => (BombDiffused, countBombs);

    public void StartMission()
    {
        AdsHandler.Instance.LogEvent(GameConstants.BOMB_DIFFUSE_MISSION_STARTED);
        // A second start must not reset the clock or scatter more bombs, though its event is
        // logged either way.
        if (isMissionActive) return;

        (isMissionActive, currentTime) = (true, timeLimit);
        timerText.Owner.SetActive(true);
        OpenWorldMissionManager.Instance.closeAllMissions(OpenWorldMissionManager.BombSlot);
        ShowCount();
        missionCountObj.SetActive(true);
        Startpointbomb.SetActive(false);
        startPanel.SetActive(false);
        Notify(OpeningNoticeSeconds);
        PlaceBombs();
        hUDNavSystem.Zoom = MissionRadarZoom;
    }

    public void BombCountCheck()
    {
        if (Bombcount < BombCountLimit) return;
        Stop("Bomb_Mission_Completed");
        timerText.Text = "Time:";
        // The times have to be noted before Celebrate works out the score. With 120 allowed and
        // 45.6 left, Timeuse is 74 and RemainingTime 45.
        NoteTimes(timeLimit, currentTime);
        StartSequence(Celebrate());
    }

    public void MissionFailed()
    {
        Stop("Bomb_Mission_Failed");
        Fade();
        ClearUp();
        StartSequence(Commiserate());
    }

    public void NotifyAboutRemainBomb()
    {
        // The last bomb calls this a second after the hit that won, when no reminder is wanted.
        if (!isMissionActive) return;
        NotificationText.Text = "Follow Yellow-Point & Hit Remaining Bomb!";
        Notify(ReminderSeconds);
    }

    /// <summary>Steps of the scoreboard and of the bombs, by the codes that scenes know them by.</summary>
    public void HighestScore(int x)
    {
        if (x == 1) WriteWin("Score-Count", Bombcount, "/Diffused-Bomb", highestScoreBomb);
        // Five bombs with 45 whole seconds to spare score 225; less than one second to spare
        // scores 0. Code 1 writes these results on the board, so code 2 has to come first.
        if (x == 2) highestScoreBomb = KeepBest("highestScoreBomb", Bombcount *= RemainingTime);
        if (x == 3) WriteLoss("Bomb-Count", Bombcount, "/Collected-Bombs", timeLimit, BombCountLimit);
        if (x == 4) ShowScoreBoard();
        if (x == 5) pickupPointsListBomb.SetActive(true);
        if (x == 6) PlaceBombs();
    }

    public void DestroyAllPickupPoints()
    {
        foreach (var bomb in pickupPointsListBomb) bomb.Destroy();
        pickupPointsListBomb.Clear();
    }

    internal void CountBomb()
    {
        Bombcount++;
        ShowCount();
        Fade();
        BombCountCheck();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => clock.Show(timerText, currentTime);

    protected override void OnFrame()
    {
        if (!isMissionActive) return;
        if (currentTime > 0) clock.Show(timerText, currentTime -= Time.Delta);
        else MissionFailed();
    }

    private void PlaceBombs()
    {
        // Each start is paired with each area: 2 starts and 3 areas of 10 tries give at most 60
        // bombs, fewer where a ray misses the ground.
        var pickupPointsBomb =
            from start in startPointsBomb
            from area in areasBomb
            from point in GroundSearch.Around(start.startPointBomb, area.areaSizeBomb, area.numPickupPointsBomb)
            select point;
        foreach (var point in pickupPointsBomb) pickupPointsListBomb.Add(Scene.Spawn(pickupPrefabBomb, new Pose(point)));
    }

    private void ShowCount() => CountText.Text = $"{Readout.Digits(Bombcount)}/{Readout.Digits(BombCountLimit)}";

    private void Notify(float NotificationDuration)
    {
        // Left running, the older notice would hide the panel too soon: a reminder 5 seconds into
        // the opening's 7 would vanish after 2 of its 3.
        notice?.Stop();
        notice = StartSequence(ShowFor(notificationPanel, NotificationDuration));
    }

    private void Stop(string analyticsEvent)
    {
        AdsHandler.Instance.LogEvent(analyticsEvent);
        isMissionActive = false;
        notificationPanel.SetActive(false);
        hUDNavSystem.Zoom = RoamingRadarZoom;
    }

    private IEnumerable<Wait> Celebrate()
    {
        // These two seconds also let the last bomb finish its own removal, due after one, before
        // ClearUp empties the list.
        foreach (var wait in ShowFor(missionCompleteUI, CompleteBannerSeconds)) yield return wait;
        HighestScore(2);
        ShowResult(board: 1);
        ClearUp();
    }

    private IEnumerable<Wait> Commiserate()
    {
        foreach (var wait in ShowFor(MissionFailPanel, FailBannerSeconds)) yield return wait;
        ShowResult(board: 3);
    }

    private void ShowResult(int board)
    {
        // Written first, since the board needs the count that is zeroed below.
        HighestScore(board);
        ShowScoreBoard();
        Bombcount = 0;
    }

    private void ClearUp()
    {
        DestroyAllPickupPoints();
        missionCountObj.SetActive(false);
        Startpointbomb.SetActive(true);
        OpenWorldMissionManager.Instance.OpenAllMissions();
    }
}
