/*
 * Holds the XP total, the coin milestones and the one-day window, with their state in the
 * preferences. KeepWindow runs early at the start and may wipe the day's progress; AddXp takes in
 * each payment and refreshes the milestones, which are then claimed in order through
 * mainslidercalim. The slider carries the XP total in memory, so it must be loaded from xp before
 * anything adds to it.
 */
namespace Mudline.Game;

// The day's window, and the XP bar with the milestones that pay coins.
public sealed partial class dailyMissions
{
    public const int XpPerMilestone = 100;
    public const int CoinsPerMilestone = 100;
    public const int Milestones = 5;

    private const string XpKey = "xp";
    private const string MilestonesKey = "claimed";
    private const string ExpiryKey = "expiryTime1";
    private const string StartedKey = "demo";
    private const int NoMilestone = 10;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public required Slider mainSlider;
    public required Button[] sliderBtns;
    public required Picture collected, uncollected;
    public required Label claimText;

    /// <summary>In UTC.</summary>
    public DateTime expiryTime1;

    public int claimedcoin => Preferences.GetInt(MilestonesKey);
    public float xp => Preferences.GetFloat(XpKey);

    public void mainslidercalim(int value) => MainSliderRewardChecck(true, value);

    private void RefreshMilestones() => MainSliderRewardChecck(false, NoMilestone);

    /// <summary>
    /// Claims milestone v if axd is true and it is claimable, then redraws the buttons in either
    /// case; claimedcoin is read afresh, so a claim shows at once.
    /// </summary>
    private void MainSliderRewardChecck(bool axd, int v)
    {
        if (axd && IsClaimable(v))
        {
            Preferences.SetInt(MilestonesKey, v + 1);
            MenuManager.instance.AddCoins(CoinsPerMilestone);
        }

        foreach (var (milestone, button) in sliderBtns.Index())
            (button.IsInteractable, button.Image.Picture) = (IsClaimable(milestone), milestone < claimedcoin ? collected : uncollected);
    }

    /// <summary>
    /// claimedcoin is both the number claimed and the index of the next one: with 2 claimed, only
    /// index 2 can be taken, at 300 XP.
    /// </summary>
    private bool IsClaimable(int milestone) => milestone == claimedcoin && milestone < Milestones && mainSlider.Value >= XpPerMilestone * (milestone + 1);

    private void AddXp(int amount)
    {
        mainSlider.Value += amount;
        Preferences.SetFloat(XpKey, mainSlider.Value);
        RefreshMilestones();
        claimText.Text = Readout.Digits(amount) + " XP ";
    }

    private void KeepWindow()
    {
        var expiry = Preferences.Has(StartedKey) ? StoredDate.Read(Runtime, ExpiryKey) : null;
        Preferences.SetInt(StartedKey, 1);
        // A missing or unreadable expiry does not count as expired: it gets a new window but keeps
        // the progress.
        var hasExpired = expiry is { } end && !StoredDate.IsOpen(end, Day, Time.UtcDate);
        if (hasExpired) ForgetProgress();
        expiryTime1 = expiry is { } kept && !hasExpired ? kept : Time.UtcDate.Add(Day);
        StoredDate.Write(Runtime, ExpiryKey, expiryTime1);
    }

    private void ForgetProgress()
    {
        Log.Debug("im reseting");
        Preferences.SetInt(MilestonesKey, 0);
        foreach (var key in Missions.Select(mission => mission.Key).Concat([XpKey, TimeReward.TierKey, StageClaimsKey])) Preferences.Delete(key);
    }
}
