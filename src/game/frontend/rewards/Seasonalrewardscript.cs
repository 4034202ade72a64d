/*
 * Runs the seasonal track from its stored step count and the time of the last claim. A claim
 * button asks for an ad by number, and the matching _claimReward method pays through Pay, which
 * stores the progress, calls Refresh and hands out coins or a vehicle. Refresh first lets an
 * expired track fall back, then reads count and redraws the steps. OnFrame only updates the
 * countdown, so expiry takes effect at the next Refresh.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Four steps, each paid for with an ad and taken in order. Twelve hours without a claim start the track again.</summary>
public sealed class Seasonalrewardscript : Component
{
    private const string CountKey = "seasoncount";
    private const string WindowKey = "lastClaimTime";
    private const int FirstOption = 11;

    public static Seasonalrewardscript Ins = null!;

    public required Label remainingTimeText;
    public required Image slider;
    public required Button[] btn;
    public required Image[] btnParentimage, colorimg;
    public required SceneObject[] collectedtext, watchnowtext, checksign, locksign, arrowavaliable;
    public required Picture[] coloredsprite;
    public required Picture locked, claimed, avalaible;
    public required Picture btnParentlocked, btnParentclaimed, btnParentavalaible;

    public int count;
    public float resetIntervalHours = 12;

    /// <summary>In UTC.</summary>
    public DateTime nextResetTime;

    private readonly ClockReadout countdown = new();
    /// <summary>
    /// The pictures the steps had at creation, kept because Show replaces them and a reset track
    /// needs them again.
    /// </summary>
    private Picture?[] lockedPictures = [];

    public static IReadOnlyList<SeasonStep> Steps { get; } =
    [
        new(GameConstants.EARN_REAWRD_500_COINS, BarFill: 0, Coins: 500),
        new(GameConstants.EARN_REAWRD_1000_COINS, BarFill: 0.37f, Coins: 1000),
        new(GameConstants.EARN_REAWRD_JEEP_REWARD, BarFill: 0.68f, Vehicle: 5),
        new(GameConstants.EARN_REAWRD_1500_COINS, BarFill: 1, Coins: 1500),
    ];

    public SceneEvent<SeasonStep> Paid { get; } = new();

    public void claimReward1() => Ask(0);
    public void claimReward2() => Ask(1);
    public void claimReward3() => Ask(2);
    public void claimReward4() => Ask(3);

    public void _claimReward1() => Pay(Steps[0]);
    public void _claimReward2() => Pay(Steps[1]);
    public void _claimReward3() => Pay(Steps[2]);
    public void _claimReward4() => Pay(Steps[3]);

    /// <summary>For the opening of the panel, which is when an expired track falls back.</summary>
    public void Refresh()
    {
        CheckResetTimer();
        // The count has five valid values: 0 to 3 name the step on offer, and 4 means that all are
        // claimed.
        count = Preferences.GetIndex(CountKey, Steps.Count + 1);
        // With all four claimed there is no step to read, so the bar keeps its last fill.
        if (count < Steps.Count) slider.Fill = Steps[count].BarFill;
        for (var step = 0; step < Steps.Count; step++) Show(step);
    }

    /// <summary>
    /// The pictures must be copied before the first Refresh, which may already put coloured ones in
    /// their place.
    /// </summary>
    protected override void OnCreated() => (Ins, lockedPictures) = (this, [.. colorimg.Select(image => image.Picture)]);

    protected override void OnFirstFrame() => Refresh();

    protected override void OnFrame() => UpdateRemainingTime();

    private static void Ask(int step) => AdsHandler.Instance.ShowRewardedVideoAd(FirstOption + step);

    private void UpdateRemainingTime() => countdown.Show(remainingTimeText, (nextResetTime - Time.UtcDate).TotalSeconds);

    /// <summary>
    /// Has to run before count is read, as it may set the stored count to 0.
    /// </summary>
    private void CheckResetTimer()
    {
        if (StoredDate.Read(Runtime, WindowKey) is { } opened)
        {
            // A claim at 08:00 UTC sets the end at 20:00; another at 15:00 moves it to 03:00.
            nextResetTime = opened.AddHours(resetIntervalHours);
            if (StoredDate.IsOpen(nextResetTime, TimeSpan.FromHours(resetIntervalHours), Time.UtcDate)) return;
            ResetRewards();
        }

        // Reached after an expiry or when no date is stored. Both open a new window from now, but
        // without a date the step count is left alone.
        nextResetTime = Time.UtcDate.AddHours(resetIntervalHours);
        StoredDate.Write(Runtime, WindowKey, Time.UtcDate);
    }

    private void ResetRewards()
    {
        Log.Debug("reset");
        Preferences.SetInt(CountKey, 0);
    }

    private void Show(int step)
    {
        // With count 2, steps 0 and 1 are claimed, 2 is available and 3 is locked; with 4, none is
        // available. The arrays indexed below need an entry for each step.
        var (isClaimed, isAvailable, isLocked) = (step < count, step == count, step > count);
        (btn[step].Image.Picture, btnParentimage[step].Picture) =
            isClaimed ? (claimed, btnParentclaimed) : isAvailable ? (avalaible, btnParentavalaible) : (locked, btnParentlocked);
        btn[step].IsInteractable = isAvailable;
        collectedtext[step].SetActive(isClaimed);
        checksign[step].SetActive(isClaimed);
        watchnowtext[step].SetActive(!isClaimed);
        arrowavaliable[step].SetActive(isAvailable);
        locksign[step].SetActive(isLocked);
        colorimg[step].Picture = isLocked ? lockedPictures[step] : coloredsprite[step];
    }

    private void Pay(SeasonStep step)
    {
        Preferences.SetInt(CountKey, count + 1);
        // Written before Refresh, so that a window which ran out during the ad is open again and
        // the progress just stored is not reset.
        StoredDate.Write(Runtime, WindowKey, Time.UtcDate);
        Refresh();
        if (step.Vehicle is { } vehicle) Give(vehicle);
        else MenuManager.instance.AddCoins(step.Coins);
        AdsHandler.Instance.LogEvent(step.Event);
        Paid.Raise(step);
    }

    // A loan left standing would have the next run take the gift back.
    private void Give(int vehicle)
    {
        // Marks the vehicle as owned before any loan of the same one is ended; a loan of another
        // vehicle is left as it is.
        Preferences.SetInt(PreferenceKeys.Vehicle(vehicle), 1);
        if (Preferences.GetInt(PreferenceKeys.LentVehicle) == vehicle) Preferences.SetInt(PreferenceKeys.IsVehicleLent, 0);
    }
}
