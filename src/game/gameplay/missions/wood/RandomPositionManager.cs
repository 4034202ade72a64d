/*
 * Takes one level from start to result. StartPickupMission puts the player in the truck, sets the
 * clock and puts out the pickups; the zones then call LoadAt and Deliver. Deliver wins through
 * DropCountCheck, while a run-out seen in OnFrame or too many fallen logs lose through
 * LeveEndCode. Both results finish in End, which hands back the truck and reopens the missions.
 * playerCurrentCar must be set before the start, or SwitchCars does nothing.
 */
namespace Mudline.Game;

/// <summary>One level of the wood delivery: take the truck, fetch a load and bring it in without spilling it.</summary>
public sealed partial class RandomPositionManager : Mission
{
    /// <summary>
    /// The saved level wraps at this count, while PickupDeliveryZone reads it against its own list
    /// of managers, so the two must agree.
    /// </summary>
    public const int Levels = 3;

    private const float NoticeSeconds = 7;
    private const float CompleteBannerSeconds = 3;
    private const float FailBannerSeconds = 2.5f;
    private const string BoardTitle = "Woods-Picked";
    private const string BoardUnit = "/Collected-Woods";

    /// <summary>The mission's slot, and the number in its events.</summary>
    public int missionNumber;

    public int TimeDuration = 120;
    /// <summary>
    /// Shown after the slash in the count and passed to WriteLoss; the number of logs that loses
    /// the mission is CountWoods.MostThatMayFall instead.
    /// </summary>
    public int dropCountLimit = 25;
    public TimeManager TM = null!;
    public OpenWorldMissionManager OWM = null!;
    public PickupDeliveryZone PDZ = null!;
    public Radar hUDNavSystem = null!;
    public SceneObject destinationPrefab = null!, MissionPointObject = null!;
    public SceneObject missionCountObj = null!, PickDropNotification = null!, MissionCompletePanel = null!, MissionFailPanel = null!;
    public Label CountText = null!, Notificationtxt = null!, WoodsPicked = null!, countWoods = null!;

    private TimedSequence? notice;
    private int highestScore;

    /// <summary>The mission has set its time limit; the scene starts the countdown.</summary>
    public SceneEvent TimeManagerevent { get; } = new();

    public bool IsActive { get; private set; }
    /// <summary>
    /// Logs brought in, not logs dropped: zero from the start until Deliver counts them, so a
    /// failure records zero.
    /// </summary>
    public int dropcount { get; private set; }

    protected override (Label, Label) CountLine => (WoodsPicked, countWoods);

    public void StartPickupMission()
    {
        LogInBiome($"mission_{missionNumber}{GameConstants.WOOD_DELVIRY_MISSION_STARTED}");
        // A second start would make SwitchCars swap the vehicles back.
        if (IsActive) return;

        IsActive = true;
        TM.timeLimit = TimeDuration;
        TimeManagerevent.Raise();
        PDZ.HideStartPanel();
        SwitchCars();
        OWM.closeAllMissions(missionNumber);
        // The logs add to this themselves, so falls from the last run would count towards this
        // one's ten.
        CW.WoodOffcount = 0;
        ShowCount(0);
        missionCountObj.SetActive(true);
        PutOutPickups();
        PointArrowAt(ArrowState.PickUp);
        MissionPointObject.SetActive(false);
        Notify("Follow Red Point & Grab Woods!");
        hUDNavSystem.Zoom = MissionRadarZoom;
    }

    public void NotificationTextChanger() => Notify("Move towards yellow point to Drop Woods");

    /// <summary>The completion: any delivery wins, however little is left of the load.</summary>
    public void DropCountCheck()
    {
        MissionCompletePanel.SetActive(true);
        LogInBiome($"mission_{missionNumber}_Wood_Delivery_Mission_Completed");
        CameraController.instance.ActivateConfetti();
        // Moves on one level and wraps: 0 to 1, 1 to 2, 2 back to 0.
        Preferences.SetInt(GameConstants.WOOD_LEVEL_PP, (Preferences.GetIndex(GameConstants.WOOD_LEVEL_PP, Levels) + 1) % Levels);
        Delay(MissionComplete, CompleteBannerSeconds);
        NoteTimes(TM.timeLimit, TM.currentTime);
        TM.StopEarly();
        Log.Debug("Car switched");
        // The best is updated first, since step 1 writes it on the board.
        HighestScore(2);
        HighestScore(1);
        End();
    }

    /// <summary>The failure, for want of time or of wood.</summary>
    public void LeveEndCode()
    {
        // A fallen log checks the shared count three seconds after landing: with nine down at 0 s
        // and a tenth at 2 s, the first check at 3 s finds ten and ends the mission. Later calls
        // stop here.
        if (!IsActive) return;
        LogInBiome($"mission_{missionNumber}_Wood_Delivery_Mission_Failed");
        StartSequence(MissionFailed());
        TM.currentTime = 0;
        HighestScore(3);
        End();
    }

    /// <summary>Steps of the scoreboard and of the pickup points, by the codes that scenes know them by.</summary>
    public void HighestScore(int x)
    {
        if (x == 1) WriteWin(BoardTitle, dropcount, BoardUnit, highestScore);
        if (x == 2) highestScore = KeepBest("highestScore", dropcount);
        if (x == 3) WriteLoss(BoardTitle, dropcount, BoardUnit, TM.timeLimit, dropCountLimit);
        if (x == 4) ShowScoreBoard();
        if (x == 5) ShowPickupsAgain();
        if (x == 6) PutOutPickups();
    }

    internal void Deliver()
    {
        if (!IsActive) return;
        // A log on the ground for under three seconds is still active and counts as delivered. The
        // count comes first because End, further on, switches the load off.
        ShowCount(CW.WoodsArray.Count(piece => piece.Owner.IsActiveInScene));
        DropCountCheck();
        Log.Debug("Player entered pickup or delivery zone.");
    }

    protected override void OnFrame()
    {
        if (IsActive && TM.currentTime <= 0) LeveEndCode();
    }

    private void End()
    {
        IsActive = false;
        Fade();
        HandBackTruck();
        DestroyAllPickupPoints();
        foreach (var finished in new[] { destinationPrefab, missionCountObj, PickDropNotification }) finished.SetActive(false);
        MissionPointObject.SetActive(true);
        PDZ.HideStartPanel();
        PointArrowAt(ArrowState.Missions);
        HighestScore(4);
        OWM.OpenAllMissions();
    }

    private void ShowCount(int delivered) => CountText.Text = $"{Readout.Digits(dropcount = delivered)}/{Readout.Digits(dropCountLimit)}";

    private void Notify(string text)
    {
        Notificationtxt.Text = text;
        // Left running, a sequence begun at 0 s would hide at 7 s a notice posted at 5 s.
        notice?.Stop();
        notice = StartSequence(NotificationOn());
    }

    private void MissionComplete() => MissionCompletePanel.SetActive(false);

    private IEnumerable<Wait> NotificationOn() => ShowFor(PickDropNotification, NoticeSeconds);

    private IEnumerable<Wait> MissionFailed() => ShowFor(MissionFailPanel, FailBannerSeconds);
}
