/*
 * Supplies AdButton's load and show steps with AdManager's rewarded calls, and adds an event for
 * the reward itself.
 */
namespace DravokSdk.AdMob;

/// <summary>A button that shows a rewarded ad.</summary>
public sealed class RewardedAdButton : AdButton
{
    /// <summary>
    /// Passed to both ways of showing but not to LoadAd, since only a shown ad can pay.
    /// </summary>
    public readonly SceneEvent _onRewardGranted = new();

    public override void LoadAd() => AdManager.Main.LoadRewardedAd(_adIndex, _onAdRequested.Raise, _onLoadSuccess.Raise, _onLoadFail.Raise);

    protected override void ShowLoaded() => AdManager.Main.DisplayRewardedAd(
        _adIndex, _reload, _onAdOpen.Raise, _onAdClose.Raise, _onViewSuccess.Raise, _onViewFail.Raise, _onRewardGranted.Raise);

    protected override void LoadAndShow() => AdManager.Main.InstantRewardedAd(
        _adIndex, _onAdRequested.Raise, _onLoadSuccess.Raise, _onLoadFail.Raise,
        _onAdOpen.Raise, _onAdClose.Raise, _onViewSuccess.Raise, _onViewFail.Raise, _onRewardGranted.Raise);
}
