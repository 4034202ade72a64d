/*
 * Loads and shows rewarded interstitials, leaving the work to the shared controller and to units
 * that add nothing to FullScreenUnit. What sets them apart comes from
 * AdFormat.RewardedInterstitial, such as a scheduled retry that a successful load does not cancel.
 * An ad has to be loaded before it is shown, unless the instant call is used, which does both.
 */
namespace DravokSdk.AdMob;

/// <summary>Ads that come between two screens and reward the player who sits them out.</summary>
public sealed class InterstitialRewardedAd() : FullScreenController<InterstitialRewardedAd.RewardedInterstitialAdUnit>(AdFormat.RewardedInterstitial)
{
    public required RewardedInterstitialAdUnit[] _rewardedInterstitialAdUnits;

    private protected override RewardedInterstitialAdUnit[] Units => _rewardedInterstitialAdUnits;

    public void LoadRewardedInterstitialAd(int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail) =>
        Load(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail));

    public void LoadRewardedInterstitialAdAuto() => Load(Rotation, default);

    public void LoadRewardedInterstitialAdAtIndex(int adIndex) => Load(adIndex, default);

    /// <summary>
    /// If excluded unit 1 was the last one loaded by index, a show with -1 picks unit 1.
    /// </summary>
    public void ShowRewardedInterstitialAd(
        int adIndex, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted) =>
        Show(adIndex, reload, AdCallbacks.ForShow(onAdOpen, onAdClose, onViewSuccess, onViewFail, onRewardGranted));

    /// <summary>
    /// A negative index is not turned into the last loaded unit here.
    /// </summary>
    public void InstantRewardedInterstitial(
        int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail,
        Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted) =>
        ShowInstantly(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail, onAdOpen, onAdClose, onViewSuccess, onViewFail, onRewardGranted));

    public void DestroyRewardedInterstitialAd(int adIndex, bool stopReloading) => Destroy(adIndex, stopReloading);

    public sealed class RewardedInterstitialAdUnit : FullScreenUnit;
}
