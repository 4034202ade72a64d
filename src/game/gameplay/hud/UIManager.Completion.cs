/*
 * LevelCompletion records the player's progress and schedules LevelCompleteCouroutine for the end
 * of the finish scene; SkipCutScene runs it at once instead. That step opens the complete panel,
 * pays the bonus and may offer a vehicle. LevelCompleteReward2x and BusUnlockPopupRewarded only
 * ask for an ad, while _Reward2x and _BusUnlockPop hand out what it pays for.
 */
using DravokSdk;

namespace Mudline.Game;

// From the finish line to the complete panel and its offers.
public sealed partial class UIManager
{
    private const int DoubleRewardOption = 25;
    private const int VehicleOfferOption = 27;
    private const float FinishSceneSeconds = 18;
    private const int LandslidesToDodge = 2;
    private const int OfferedVehicles = 3;

    /// <summary>The vehicle on offer, counted from vehicle 1.</summary>
    public static int jeepNum;

    public SceneObject CompletePanel = null!, SkipAnimBtn = null!, BusPopUpReward = null!;
    public Button NextLevelBtn = null!;
    public Label Coins1 = null!, Coins2 = null!, TotalCoins = null!;
    public Picture[] BusPopUpSprite = [];
    public Image PopupImage = null!;
    public int CashBonus1, CashBonus2, TotalCash;

    /// <summary>Raised when an ad has paid, so that the scene can take its offer away.</summary>
    public SceneEvent BonusDoubled { get; } = new();

    public SceneEvent VehicleWon { get; } = new();

    public void LevelCompletion()
    {
        // Progress is recorded before the wait, so it does not depend on the finish scene being
        // watched to its end.
        CountDodgedLandslide();
        UnlockNextLevel();
        EngineSound.emitter.Stop();
        SkipAnimBtn.SetActive(true);
        Delay(LevelCompleteCouroutine, FinishSceneSeconds);
    }

    public void SkipCutScene()
    {
        // Without the cancel, the delayed call would come as well and score the level a second
        // time.
        CancelDelayed(LevelCompleteCouroutine);
        LevelCompleteCouroutine();
    }

    public void LevelCompleteReward2x()
    {
        AdsHandler.Instance.ShowRewardedVideoAd(DoubleRewardOption);
        AdsHandler.Instance.LogEvent(GameConstants.DOUBLE_REWARD_LEVEL_COMPLETE);
    }

    public void _Reward2x()
    {
        PayBonusAgain();
        OnNoThanks();
    }

    public void BusUnlockPopupRewarded() => AdsHandler.Instance.ShowRewardedVideoAd(VehicleOfferOption);

    public void _BusUnlockPop()
    {
        // jeepNum starts at 0 for vehicle 1, so a value of 2 unlocks and selects vehicle 3.
        Preferences.SetInt(PreferenceKeys.Vehicle(jeepNum + 1), 1);
        Preferences.SetInt(PreferenceKeys.SelectedVehicle, jeepNum + 1);
        OfferNextLevel();
        VehicleWon.Raise();
    }

    public void JeepPopUpNoThanks()
    {
        OfferNextLevel();
        BusPopUpReward.SetActive(false);
    }

    public void OnNoThanks()
    {
        if (IsLastLevel) NextLevelBtn.Owner.SetActive(false);
    }

    internal void PayBonusAgain()
    {
        // The label shows twice the total, but the stored cash grows by one more TotalCash: a
        // total of 300 shows 600 and adds 300.
        TotalCoins.Text = Readout.Digits(2 * TotalCash);
        Preferences.AddToInt(PreferenceKeys.Cash, TotalCash);
        BonusDoubled.Raise();
    }

    private void LevelCompleteCouroutine()
    {
        AdsHandler.Instance.LogEvent(GameConstants.COMPLETE_LEVEL + Progress.ShownNumber(Run.CurrentLevel));
        SetSilent(true);
        SkipAnimBtn.SetActive(false);
        CompletePanel.SetActive(true);
        AdsHandler.Instance.HideMRectBanner(-1);
        AdsHandler.Instance.HideAdaptiveBanner(0);
        PayBonus();
        OfferVehicle();
        Run.ActiveRectFormation();
    }

    private void CountDodgedLandslide()
    {
        // Only levels 0 to 5, 9 and 10 count, and the tally stops growing at 2.
        var hasLandslide = Run.CurrentLevel is (>= 0 and <= 5) or 9 or 10;
        if (hasLandslide && Run.CurrentVehicle.count == 0 && Preferences.GetInt(PreferenceKeys.LandslideMission) < LandslidesToDodge)
            Preferences.AddToInt(PreferenceKeys.LandslideMission, 1);
    }

    private void UnlockNextLevel()
    {
        // Only the furthest unlocked level moves the mark: with 4 unlocked, finishing 4 stores 5,
        // and replaying 2 changes nothing.
        if (Run.CurrentLevel == Preferences.UnlockedLevel) Preferences.SetInt(PreferenceKeys.UnlockedLevel, Run.CurrentLevel + 1);
    }

    private static void PayBonus()
    {
        if (!Run.Exists()) return;
        Run.BGMMusic.SetActive(false);
        Run.ScoreCalculations();
    }

    // The level decides whether there is an offer; which vehicle it is, is drawn by lot.
    private void OfferVehicle()
    {
        // Levels 1, 3 and 5 stand for vehicles 1, 2 and 3, as in (3 + 1) / 2 = 2, and owning that
        // vehicle keeps the offer away.
        if (Run.CurrentLevel is 1 or 3 or 5 && !Preferences.OwnsVehicle((Run.CurrentLevel + 1) / 2)) BusPopUpReward.SetActive(true);
        jeepNum = Random.Range(0, OfferedVehicles);
        PopupImage.Picture = BusPopUpSprite[jeepNum];
    }

    private void OfferNextLevel()
    {
        // On the last level the button is left as it is, since no level follows.
        if (!IsLastLevel) NextLevelBtn.Owner.SetActive(true);
    }
}
