/*
 * Starts full-screen ads of each format. The interstitial and rewarded methods keep one order: a
 * missing controller ends the call, OnAdCalled is raised, the network is tested, and only then
 * does the request reach the controller. A request refused on the way runs none of the caller's
 * callbacks. Scene events are joined to those callbacks to report that an instant ad has finished
 * or that no ad came.
 */
using System.Diagnostics.CodeAnalysis;

namespace DravokSdk.AdMob;

// Full-screen shows. Unlike loads they are never held back: the moment for an ad does not come again.
public sealed partial class AdManager
{
    /// <summary>
    /// Raise as a delegate, so that it can be added to a caller's callback. If that callback is
    /// null, the sum is the event alone.
    /// </summary>
    private Action NotAvailable => _onAdNotAvailable.Raise;
    private Action InstantFinished => _onInstantAdFinished.Raise;

    public void DisplayInterstitialAd(int index, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail)
    {
        // Call stands first, so OnAdCalled counts a request even when the network cannot be used.
        if (!Call(_interstitiallAd, InterstitialAdEvents) || !CanShowAd) return;
        _interstitiallAd.ShowInterstitialAd(index, reload, onAdOpen, onAdClose, onViewSuccess, onViewFail);
    }

    public void DisplayRewardedAd(
        int index, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted)
    {
        // Needs an ad ready at this index as well as a usable network. If either is missing,
        // _onAdNotAvailable is raised and onViewFail is not called: that one is for shows that got
        // as far as the controller.
        if (!Call(_rewardeddAd, RewardedAdEvents) || !CanShowOrApologise(IsRewardedAvailable(index))) return;
        _rewardeddAd.ShowRewardedAd(index, reload, onAdOpen, onAdClose, onViewSuccess, onViewFail + NotAvailable, onRewardGranted);
    }

    public void DisplayRewardedInterstitialAd(
        int index, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted)
    {
        if (!Call(_interstitialRewardedAd, RewardedInterstitialAdEvents) || !CanShowOrApologise(IsRewardedInterstitialAvailable(index))) return;
        _interstitialRewardedAd.ShowRewardedInterstitialAd(
            index, reload, onAdOpen, onAdClose, onViewSuccess, onViewFail + NotAvailable, onRewardGranted);
    }

    public void ShowAppopenAd(int index, Action? onShow, Action? onAdNotAvailable, Action? onViewFail, Action? onAdOpen, Action? onAdClose)
    {
        // While the network cannot be used nothing happens, and the callbacks are left alone.
        if (CanShowAd) _appOpenedAd?.ShowAppOpenAd(index, onShow, onAdNotAvailable, onViewFail, onAdOpen, onAdClose);
    }

    public void InstantInterstitialAd(
        int index, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail,
        Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail)
    {
        if (!Call(_interstitiallAd, InterstitialAdEvents) || !CanShowAd) return;
        // Raised after the guards, because a refused call has nothing that would raise
        // _onInstantAdFinished in answer. From here on, a failed load, a failed view and a close
        // each carry that event.
        _onInstantAdLoading.Raise();
        _interstitiallAd.InstantInterstitial(
            index, onAdRequested, onLoadSuccess, onLoadFail + InstantFinished,
            onAdOpen, onAdClose + InstantFinished, onViewSuccess, onViewFail + InstantFinished);
    }

    public void InstantRewardedAd(
        int index, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail,
        Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted)
    {
        // No availability is passed, since an instant ad is loaded as part of the call. The
        // default of true leaves only the network to be tested.
        if (!Call(_rewardeddAd, RewardedAdEvents) || !CanShowOrApologise()) return;
        _onInstantAdLoading.Raise();
        // On a failed load the order is the caller's callback, then the end of the loading, then
        // the notice that there is no ad.
        _rewardeddAd.InstantRewarded(
            index, onAdRequested, onLoadSuccess, onLoadFail + InstantFinished + NotAvailable,
            onAdOpen, onAdClose + InstantFinished, onViewSuccess, onViewFail + InstantFinished + NotAvailable, onRewardGranted);
    }

    public void InstantRewardedInterstitialAd(
        int index, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail,
        Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted)
    {
        if (!Call(_interstitialRewardedAd, RewardedInterstitialAdEvents) || !CanShowAd) return;
        _onInstantAdLoading.Raise();
        _interstitialRewardedAd.InstantRewardedInterstitial(
            index, onAdRequested, onLoadSuccess, onLoadFail + InstantFinished + NotAvailable,
            onAdOpen, onAdClose + InstantFinished, onViewSuccess, onViewFail + InstantFinished + NotAvailable, onRewardGranted);
    }

    /// <summary>
    /// NotNullWhen tells the compiler that after a true result the controller is there, so callers
    /// can use the nullable field without another check.
    /// </summary>
    private static bool Call([NotNullWhen(true)] Component? controller, AdEvents events)
    {
        if (controller is null) return false;
        events.OnAdCalled.Raise();
        return true;
    }

    // A player who asked for a reward is told when there is no ad to earn it with.
    private bool CanShowOrApologise(bool hasAd = true)
    {
        // Both lacks raise the same event, which does not say whether the network or the ad was
        // missing.
        if (CanShowAd && hasAd) return true;
        _onAdNotAvailable.Raise();
        return false;
    }
}
