/*
 * Passes loads, banner calls and queries on to the controller of each ad format. Loads, except for
 * collapsible banners, go through WhenUsable, which calls the controller at once or puts the call
 * in _adLoadRequests for RunNetwork to replay. Queries, toggles and banner positions skip that
 * gate and go straight to the controller, with or without a connection.
 */
using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

// Loads, banners and queries. A format whose controller is not in the scene does nothing and answers false.
public sealed partial class AdManager
{
    /// <summary>
    /// Without a rewarded controller this is 0, which cannot be told from a real index 0.
    /// </summary>
    public int LastRewardedAdIndex => _rewardeddAd?._lastAdIndex ?? 0;

    /// <summary>
    /// The queries do not test CanShowAd here; the show methods do that for themselves.
    /// </summary>
    public bool IsBannerAvailable(int index) => _bannerAd?.CanShowBannerAd(index) ?? false;

    public bool CheckBannerStatus(int index) => _bannerAd?.CheckBannerAdStatus(index) ?? false;

    public bool IsInterstitialAvailable(int index) => _interstitiallAd?.IsAdAvailable(index) ?? false;

    public bool IsRewardedAvailable(int index) => _rewardeddAd?.IsAdAvailable(index) ?? false;

    public bool IsRewardedInterstitialAvailable(int index) => _interstitialRewardedAd?.IsAdAvailable(index) ?? false;

    public bool IsAppOpenAvailable(int index) => _appOpenedAd?.IsAdAvailable(index) ?? false;

    /// <summary>
    /// A held-back load keeps its callbacks with it, so none of them can come before the load is
    /// replayed.
    /// </summary>
    public void LoadInterstitialAd(int index, Action? onAdRequested = null, Action? onLoadSuccess = null, Action? onLoadFail = null) =>
        WhenUsable(_interstitiallAd, ads => ads.LoadInterstititalAd(index, onAdRequested, onLoadSuccess, onLoadFail));

    public void LoadRewardedAd(int index, Action? onAdRequested = null, Action? onLoadSuccess = null, Action? onLoadFail = null) =>
        WhenUsable(_rewardeddAd, ads => ads.LoadRewardedAd(index, onAdRequested, onLoadSuccess, onLoadFail));

    public void LoadRewardedInterstitialAd(int index, Action? onAdRequested = null, Action? onLoadSuccess = null, Action? onLoadFail = null) =>
        WhenUsable(_interstitialRewardedAd, ads => ads.LoadRewardedInterstitialAd(index, onAdRequested, onLoadSuccess, onLoadFail));

    public void LoadAppOpenAd(
        int index, bool reload, Action? onAdRequested = null, Action? onLoadSuccess = null, Action? onLoadFail = null,
        Action? onAdOpen = null, Action? onAdClose = null, Action? onViewSuccess = null, Action? onViewFail = null) =>
        WhenUsable(_appOpenedAd, ads =>
            ads.LoadAppOpenAd(index, reload, onAdRequested, onLoadSuccess, onLoadFail, onAdOpen, onAdClose, onViewSuccess, onViewFail));

    /// <summary>Only loads: the banner stays hidden until it is toggled.</summary>
    public void DisplayBannerAd(
        int index, Action? onAdRequested = null, Action? onLoadSuccess = null, Action? onLoadFail = null, Action? onViewSuccess = null) =>
        WhenUsable(_bannerAd, ads => ads.LoadBannerAd(index, onAdRequested, onLoadSuccess, onLoadFail, onViewSuccess));

    public void CollapsibleBannerAd(
        int index, Action? onAdRequested = null, Action? onLoadSuccess = null, Action? onLoadFail = null, Action? onViewSuccess = null)
    {
        // Not held back: while the network cannot be used the request is dropped, and no callback
        // is called.
        if (CanShowAd) _bannerAd?.CollapsibleBannerAd(index, onAdRequested, onLoadSuccess, onLoadFail, onViewSuccess);
    }

    /// <summary>
    /// Held back like a load, so a destroy asked for offline stays behind a load that was queued
    /// before it. If it ran at once, the replayed load would come after it and bring the banner
    /// back.
    /// </summary>
    public void DestroyBannerAd(int index, bool stopReloading) => WhenUsable(_bannerAd, ads => ads.DestroyBannerAd(index, stopReloading));

    /// <summary>
    /// Has no gate, so a loaded banner can still be hidden after the connection is lost.
    /// </summary>
    public void ToggleBannerAd(int index, bool show) => _bannerAd?.ToggleBannerAd(index, show);

    public void ToggleBannerAdForAppOpen(int index, bool show) => _bannerAd?.ToggleBannerAdForAppOpen(index, show);

    public void SetBannerAdPosition(int index, BannerPosition position) => _bannerAd?.SetBannerAdPosition(index, position);

    private void WhenUsable<T>(T? controller, Action<T> call) where T : Component
    {
        // A missing controller ends the call before it can reach the queue, where it would wait
        // for nothing.
        if (controller is null) return;
        // The replay goes through WhenUsable again. If the connection has gone by then, the call
        // joins the back of the queue and is not lost: with A and B waiting, A then stands behind
        // B.
        if (CanShowAd) call(controller);
        else _adLoadRequests.Enqueue(() => WhenUsable(controller, call));
    }
}
