/*
 * Supplies AdButton's load and show steps with AdManager's rewarded interstitial calls, plus an
 * event for the reward.
 */
namespace DravokSdk.AdMob;

/// <summary>A button that shows a rewarded interstitial.</summary>
public sealed class RewardedInterstitialAdButton : AdButton
{
    public readonly SceneEvent _onRewardGranted = new();

    public override void LoadAd() => AdManager.Main.LoadRewardedInterstitialAd(_adIndex, _onAdRequested.Raise, _onLoadSuccess.Raise, _onLoadFail.Raise);

    /// <summary>
    /// Shows what an earlier load brought; with LoadingTypes.Instant the click goes to LoadAndShow
    /// instead.
    /// </summary>
    protected override void ShowLoaded() => AdManager.Main.DisplayRewardedInterstitialAd(
        _adIndex, _reload, _onAdOpen.Raise, _onAdClose.Raise, _onViewSuccess.Raise, _onViewFail.Raise, _onRewardGranted.Raise);

    protected override void LoadAndShow() => AdManager.Main.InstantRewardedInterstitialAd(
        _adIndex, _onAdRequested.Raise, _onLoadSuccess.Raise, _onLoadFail.Raise,
        _onAdOpen.Raise, _onAdClose.Raise, _onViewSuccess.Raise, _onViewFail.Raise, _onRewardGranted.Raise);
}
