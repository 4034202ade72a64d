/*
 * Pays a rising sum for each of seven calendar days and shows either the open claim or the time
 * left until midnight. OnFrame compares the local day with the stored day of the last claim and
 * sets isRewardActive, which GetDailyReward checks before it claims. Claim and the ad-paid double
 * share RewardCase00 for the payment, but only Claim moves the calendar on. The preferences hold
 * the index of the next day, 0 to 6, and the day of the month of the last claim.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>The seven-day calendar: one claim to a day, and a missed day costs nothing. It also makes the garage's offer of coins.</summary>
public sealed class DailyReward : Component
{
    public const int GarageCoins = 1000;

    private const string DayKey = "Reward Day";
    private const string LastClaimKey = "LastLogIn";
    /// <summary>
    /// The handler is told only a number, so each offer needs its own: the doubles take 15 to 21,
    /// the seasonal steps 11 to 14, and the garage 24.
    /// </summary>
    private const int FirstDoubleOption = 15;
    private const int GarageOption = 24;
    private static readonly Colour Locked = Colour.White.Shade(0.5f);

    public static DailyReward ins = null!;

    public required Image[] days;
    public required Picture claimed;
    public required Image[] reward_backgrounds;
    public required SceneObject[] reward2xbtn;
    public required SceneObject rewardMainPanel;
    public required SceneObject congrats_panel;
    public required Label coins_text;
    public required Label time_remaining_text;
    public required Image claim_btn;
    public required SceneObject backbg;
    public required Canvas drCanvas;

    public float rewardTimer = 86400;
    public float currentTime;
    public float timeRemaining;
    public bool isRewardActive;
    public int rewardday;

    private readonly ClockReadout countdown = new();

    public static IReadOnlyList<int> Coins { get; } = [500, 750, 1000, 1250, 1500, 2000, 5000];

    /// <summary>A day's coins have been paid, by its claim or by its double.</summary>
    public SceneEvent Paid { get; } = new();

    /// <summary>Follows <see cref="Paid"/> when it was the claim.</summary>
    public SceneEvent Claimed { get; } = new();

    private int NextDay => Preferences.GetIndex(DayKey, Coins.Count);

    public void GetDailyReward()
    {
        AdsHandler.Instance.LogEvent(GameConstants.MENU_DAILY_REWARD_CLAIM);
        if (isRewardActive) Claim(NextDay);
        // RewardCase00 has marked the days too, but before Claim advanced the stored index; this
        // second pass ticks the day just claimed.
        MarkClaimedDays();
    }

    public void GetReward2xbtn1() => AskToDouble(0);
    public void GetReward2xbtn2() => AskToDouble(1);
    public void GetReward2xbtn3() => AskToDouble(2);
    public void GetReward2xbtn4() => AskToDouble(3);
    public void GetReward2xbtn5() => AskToDouble(4);
    public void GetReward2xbtn6() => AskToDouble(5);
    public void GetReward2xbtn7() => AskToDouble(6);

    /// <summary>
    /// Expects 0 to 6. A double pays the day's sum again, so day 2 brings 1000 by the claim and
    /// 1000 by the ad.
    /// </summary>
    public void RewardCase00(int day)
    {
        MenuManager.instance.AddCoins(Coins[day]);
        coins_text.Text = Readout.Digits(Coins[day]);
        reward2xbtn.ShowOnly(day);
        reward_backgrounds[day].Owner.SetActive(false);
        MarkClaimedDays();
        Paid.Raise();
    }

    public void CloseCongratsImage()
    {
        rewardMainPanel.SetActive(false);
        congrats_panel.SetActive(false);
        Log.Debug("MenuScreen on");
    }

    public void Get1000CoinsReward()
    {
        AdsHandler.Instance.LogEvent(GameConstants.GARAGE_REWARDED_1000_COINS_BUTTON);
        AdsHandler.Instance.ShowRewardedVideoAd(GarageOption);
    }

    public void Get1000Coins()
    {
        MenuManager.instance.AddCoins(GarageCoins);
        MenuManager.instance.Garage();
    }

    protected override void OnCreated() => ins = this;

    protected override void OnFirstFrame() => MarkClaimedDays();

    protected override void OnFrame()
    {
        var now = Time.LocalDate;
        currentTime = (int)now.TimeOfDay.TotalSeconds;
        // A month has no day 0, so with nothing stored the first claim is open.
        isRewardActive = now.Day != Preferences.GetInt(LastClaimKey);
        for (var day = 0; day < reward_backgrounds.Length; day++) reward_backgrounds[day].Owner.SetActive(isRewardActive && day == NextDay);
        claim_btn.Colour = isRewardActive ? Colour.White : Locked;
        if (isRewardActive) OfferClaim();
        else CountDown();
    }

    private static void AskToDouble(int day) => AdsHandler.Instance.ShowRewardedVideoAd(FirstDoubleOption + day);

    private void OfferClaim()
    {
        time_remaining_text.Text = "";
        // Runs on every frame while a claim is open, so a panel hidden before claiming returns on
        // the next frame.
        rewardMainPanel.SetActive(true);
    }

    private void CountDown()
    {
        // Both values are in seconds, the current time being counted from local midnight: at 18:30
        // it is 86400 - 66600 = 19800, shown as 05:30:00.
        timeRemaining = rewardTimer - currentTime;
        countdown.Show(time_remaining_text, timeRemaining);
    }

    private void Claim(int day)
    {
        // Closes the claim at once, so a second press before the next OnFrame pays nothing. After
        // that the stored day keeps it closed.
        isRewardActive = false;
        Log.Debug($"Reward Day: {day}");
        RewardCase00(day);
        // After the seventh day, index 6, the calendar returns to 0.
        Preferences.SetInt(DayKey, (day + 1) % Coins.Count);
        Preferences.SetInt(LastClaimKey, Time.LocalDate.Day);
        backbg.SetActive(false);
        drCanvas.IsEnabled = false;
        AdsHandler.Instance.LogEvent(GameConstants.MENU_DAILY_REWARD_COIN_REWARDED);
        Claimed.Raise();
    }

    private void MarkClaimedDays()
    {
        rewardday = NextDay;
        // The index counts the days claimed in this round: 3 ticks days 0 to 2, and 0 after a full
        // round clears them all.
        for (var day = 0; day < days.Length; day++) (days[day].Picture, days[day].IsEnabled) = (claimed, day < rewardday);
    }
}
