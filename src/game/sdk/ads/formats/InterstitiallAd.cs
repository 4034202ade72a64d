/*
 * Loads and shows interstitials through the shared controller. Its unit adds two things to
 * FullScreenUnit: a show with reload also turns on retries for failed loads, and closing the ad
 * records the time in GameManager.
 */
using Mudline.Game;

namespace DravokSdk.AdMob;

/// <summary>Ads that come between two screens.</summary>
public sealed class InterstitiallAd() : FullScreenController<InterstitiallAd.InterstitialAdUnit>(AdFormat.Interstitial)
{
    public required InterstitialAdUnit[] _interstitialAdUnits;

    private protected override InterstitialAdUnit[] Units => _interstitialAdUnits;

    public void LoadInterstititalAd(int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail) =>
        Load(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail));

    public void LoadInterstitialAdAuto() => Load(Rotation, default);

    /// <summary>
    /// An excluded unit loaded this way does not become _lastAdIndex, so a show with -1 still picks
    /// the unit noted before.
    /// </summary>
    public void LoadInterstitialAdAtIndex(int adIndex) => Load(adIndex, default);

    public void ShowInterstitialAd(
        int adIndex, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail) =>
        Show(adIndex, reload, AdCallbacks.ForShow(onAdOpen, onAdClose, onViewSuccess, onViewFail));

    public void InstantInterstitial(
        int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail,
        Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail) =>
        ShowInstantly(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail, onAdOpen, onAdClose, onViewSuccess, onViewFail));

    public void DestroyInterstitialAd(int adIndex, bool stopReloading) => Destroy(adIndex, stopReloading);

    /// <summary>Notes for the level run when its ad was closed.</summary>
    public sealed class InterstitialAdUnit : FullScreenUnit
    {
        /// <summary>
        /// After a show with reload, closing the ad calls Reload with _reloadOnLoadFail true, so a
        /// failed load is tried again after 2 seconds, then 4. A later show without reload does not
        /// switch this off.
        /// </summary>
        internal override void Show(bool reloadAfterCompletion, AdCallbacks callbacks)
        {
            // An interstitial that reloads itself keeps trying until it succeeds.
            _reloadOnLoadFail |= reloadAfterCompletion;
            base.Show(reloadAfterCompletion, callbacks);
        }

        private protected override void OnClosed(Action? close)
        {
            base.OnClosed(close);
            // Reached only when an ad closes, so one that fails to open leaves the time as it was.
            GameManager.lastInterTime = (float)Manager.Owner.Runtime.Time.Now;
        }
    }
}
