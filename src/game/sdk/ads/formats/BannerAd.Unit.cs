/*
 * Holds a single banner view from creation to disposal and tracks whether it has loaded and
 * whether it is meant to be shown. Plain and collapsible loads both end in LoadBannerAd, which
 * discards the old view, builds a new one and binds its events before asking for an ad. A banner
 * has to be turned on after its load has succeeded, because OnLoaded hides it and clears
 * isBannerShowing.
 */
using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

public sealed partial class BannerAd
{
    /// <summary>One banner view. Every load replaces it, and it arrives hidden.</summary>
    public sealed class BannerAdUnit : AdUnit
    {
        public BannerPosition _adPosition;
        public BannerType _bannerType;

        private IBannerView? _bannerView;
        private bool isBannerLoaded;

        public enum BannerType
        {
            Normal,
            Adaptive,
            Rectangle,
        }

        /// <summary>Meant to be on screen; making way for an app-open ad does not change that.</summary>
        public bool isBannerShowing { get; private set; }

        private BannerSize Size => _bannerType switch
        {
            BannerType.Adaptive => BannerSize.AnchoredAdaptive,
            BannerType.Rectangle => BannerSize.MediumRectangle,
            _ => BannerSize.Standard,
        };

        internal override string Kind => _bannerType == BannerType.Rectangle ? "Medium rectangle" : Format.Name;

        public bool CanShowBannerAd() => isBannerLoaded;

        public void ToggleBannerAd(bool show)
        {
            // Without a view the request is dropped, not remembered for the next one.
            if (_bannerView is not null) _bannerView.IsShown = isBannerShowing = show;
        }

        /// <summary>
        /// Reads isBannerShowing without writing it, so after an app-open ad a banner that was on
        /// returns and one that was off stays off.
        /// </summary>
        public void ToggleBannerAdForAppOpen(bool show) => _bannerView?.IsShown = show && isBannerShowing;

        /// <summary>
        /// Moves the current view only. _adPosition keeps its value, and the next load places its
        /// view by that.
        /// </summary>
        public void SetBannerAdPosition(BannerPosition position) => _bannerView?.Position = position;

        internal override void Load(bool reloadOnLoadFail, AdCallbacks callbacks) => LoadBannerAd(reloadOnLoadFail, collapsible: false, callbacks);

        internal void LoadBannerAd(bool reload, bool collapsible, AdCallbacks callbacks)
        {
            Destroy(stopReloading: false);
            _bannerView = Client.CreateBanner(RequestedUnitId, Size, _adPosition);
            _bannerView.Loaded += () => OnLoaded(callbacks.LoadSuccess);
            _bannerView.FailedToLoad += error =>
            {
                Log.Warning($"Banner ad Failed to Load. {error}");
                // The retry goes through Load, which asks for a plain banner, so a failed
                // collapsible load is reported but not repeated.
                if (!collapsible) RetryOrGiveUp(reload, () => Load(reload, callbacks));
                isBannerLoaded = false;
                Deliver(callbacks.LoadFail, Events.OnAdLoadFail);
            };
            ReportImpressions(_bannerView, callbacks.ViewSuccess);
            _bannerView.Load(Request(collapsible, callbacks.Requested));
        }

        internal override void Destroy(bool stopReloading)
        {
            // A view destroyed before may still have a retry due, which only stopReloading cancels.
            if (stopReloading) Retries.Reset();
            _bannerView?.Dispose();
            (_bannerView, isBannerLoaded, isBannerShowing) = (null, false, false);
        }

        private void OnLoaded(Action? success)
        {
            Log.Debug("Banner ad Loaded.");
            Retries.Reset();
            Deliver(success, Events.OnAdLoadSuccess);
            isBannerLoaded = true;
            ToggleBannerAd(false);
        }
    }
}
