/*
 * Draws the level map from the unlocked level in the preferences and lets the first locked level
 * be opened by an ad. RefreshLevel gives every holder its look and places at most one offer;
 * SelectLevel moves the highlight without storing anything. After the ad,
 * _WatchAddToUnlockLevelUnlockLevel stores the offered level and refreshes, which moves the offer
 * on to the next locked level, if there is one.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>The career's map: shows each level as unlocked, selected or locked, and opens the first locked one for an ad.</summary>
public sealed class LevelSelectionManager : Component
{
    private const int UnlockOption = 31;
    private const float RestingScale = 0.7f;
    private const float PickedScale = 0.8f;
    private const float ChangeSeconds = 0.5f;

    private static readonly Look Locked = new("LOCKED", Face: 0, Background: 1);
    private static readonly Look Selected = new("SELECTED", Face: 1, Background: 0);
    private static readonly Look Unlocked = new("UNLOCKED", Face: 2, Background: 0);

    public required LevelHolder[] levelHolders;
    public required Shine[] levelselected;
    public required SceneObject selectBtn;
    public bool RewardedBtnPlaced;
    public int levelNoToUnlock;

    /// <summary>
    /// The selection is kept nowhere but in the label text, so the status texts must stay distinct.
    /// </summary>
    private LevelHolder? Selection => Array.Find(levelHolders, holder => holder.LevelStatusText.Text == Selected.Status);

    public void RefreshLevel()
    {
        var current = Preferences.UnlockedLevel;
        RewardedBtnPlaced = false;
        foreach (var (level, holder) in levelHolders.Index())
        {
            // With 3 stored, levels 0 to 2 are unlocked, 3 is selected and those from 4 on are
            // locked, 4 with the offer.
            Show(holder, level < current ? Unlocked : level == current ? Selected : Locked, RestingScale);
            holder.Stars.SetActive(level < current);
            holder.EmptyStars.SetActive(level == current);
            holder.FrontImage.Owner.FindAllBelow<Label>().First().Text = Progress.ShownNumber(level);
            if (level == current) levelselected[level].IsEnabled = true;
            if (level > current && !RewardedBtnPlaced) OfferUnlock(level);
        }
    }

    public void SelectLevel(int ii)
    {
        selectBtn.SetActive(true);
        // The old selection is found by its label, so it must be reset before the new one is
        // written.
        if (Selection is { } before) Show(before, Unlocked, RestingScale);
        Show(levelHolders[ii], Selected, PickedScale);
        levelselected[ii].IsEnabled = true;
    }

    public void WatchAddToUnlockLevel() => AdsHandler.Instance.ShowRewardedVideoAd(UnlockOption);

    public void _WatchAddToUnlockLevelUnlockLevel()
    {
        // With nothing on offer the stale number would lock levels again.
        if (!RewardedBtnPlaced) return;
        // The increment takes effect after the value is passed: an offer for level 4 stores 4, and
        // the event below carries 5.
        Preferences.SetInt(PreferenceKeys.UnlockedLevel, levelNoToUnlock++);
        AdsHandler.Instance.LogEvent("level_" + Readout.Digits(levelNoToUnlock) + "_unlocked_with_rewarded_video");
        RefreshLevel();
    }

    protected override void OnEnabled()
    {
        selectBtn.SetActive(false);
        if (Selection is { } before) Tween.Scale(before.Owner, RestingScale, 0);
        RefreshLevel();
    }

    protected override void OnFirstFrame() => RefreshLevel();

    private static void Show(LevelHolder holder, Look look, float scale)
    {
        holder.LevelStatusText.Text = look.Status;
        holder.FrontImage.Picture = holder.FrontSrites[look.Face];
        holder.BgImage.Picture = holder.BgSrites[look.Background];
        holder.Lock.SetActive(look == Locked);
        holder.Owner.Get<Button>().IsInteractable = look != Locked;
        // Hides the offer as well, so OfferUnlock has to come after Show.
        holder.RewardedUnlock.Owner.SetActive(false);
        Tween.Scale(holder.Owner, scale, ChangeSeconds, Ease.OutBack);
    }

    private void OfferUnlock(int level)
    {
        var button = levelHolders[level].RewardedUnlock;
        button.Owner.SetActive(true);
        // Refreshes repeat, and without clearing, one click would ask for several ads.
        button.Clicked.Clear();
        button.Clicked.Add(WatchAddToUnlockLevel);
        (levelNoToUnlock, RewardedBtnPlaced) = (level, true);
    }

    private sealed record Look(string Status, int Face, int Background);
}
