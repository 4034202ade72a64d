/*
 * Loads and shows app-open ads through units that keep themselves filled. A load leaves its
 * callbacks in the unit's Remembered; a later show binds those to the ad and adds the callbacks of
 * the show itself. When the ad closes or fails to open, the banners come back and a reload is
 * queued, and each successful load schedules a refresh.
 */
using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

/// <summary>Ads that greet the player on coming back to the game. A unit always reloads itself, whatever it was asked.</summary>
public sealed class AppOpenedAd() : FullScreenController<AppOpenedAd.AppOpenAdUnit>(AdFormat.AppOpen)
{
    public required AppOpenAdUnit[] _appOpenAdUnits;

    public bool RestrictBackgroundAppOpen { get; set; }

    private protected override AppOpenAdUnit[] Units => _appOpenAdUnits;

    public void LoadAppOpenAd(
        int adIndex, bool reload, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail,
        Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail) =>
        Load(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail, onAdOpen, onAdClose, onViewSuccess, onViewFail));

    public void LoadAppOpenAdAuto() => Load(Rotation, default);

    public void LoadAppOpenAdAtIndex(int adIndex) => Load(adIndex, default);

    /// <summary>Unit 0 is shown whenever it is ready. These callbacks, unlike all others, run at once.</summary>
    public void ShowAppOpenAd(int adIndex, Action? onShow, Action? onAdNotAvailable, Action? onViewFail, Action? onAdOpen, Action? onAdClose)
    {
        // With unit 0 ready, a call for index 2 still shows unit 0. Otherwise 2 stays 2, and -1
        // becomes _lastAdIndex.
        var index = IsAdAvailable(0) ? 0 : OrLastLoaded(adIndex);
        if (!TryGetUnit(index, out var unit)) return;
        Log.Debug($"Showing {Format.Name} ad at index : {Describe(index)}");
        unit.ShowAppOpenAd(onShow, onAdNotAvailable, onViewFail, onAdOpen, onAdClose);
    }

    public void DestroyAppOpenAd(int adIndex, bool stopReloading) => Destroy(adIndex, stopReloading);

    private protected override bool KeepsLoadedAd(int index) => false;

    /// <summary>
    /// Loading by index leaves _lastAdIndex alone, so a show with a negative index does not follow
    /// such loads.
    /// </summary>
    private protected override void NoteLoadByIndex(int index) { }

    private protected override AdCallbacks JoinRotation(AdCallbacks callbacks)
    {
        // Hands on the callbacks as they came in, so the wrappers added below do not pile up from
        // one round to the next.
        void LoadNext() => Load(Rotation, callbacks);
        return WithRetries(callbacks, LoadNext).WhenOver(LoadNext);
    }

    /// <summary>Takes the banners down for its ad, and replaces an ad that has waited for four hours.</summary>
    public sealed class AppOpenAdUnit : FullScreenUnit
    {
        private const float RefreshSeconds = 4 * 60 * 60;
        private const int EveryBanner = -1;

        public void ShowAppOpenAd(Action? onShow, Action? onAdNotAvailable, Action? onViewFail, Action? onAdOpen, Action? onAdClose)
        {
            if (Prepare(Remembered) is not { } ready)
            {
                onAdNotAvailable?.Invoke();
                return;
            }

            AdsHandler.Instance.HideBannersForAppOpen(EveryBanner);
            ready.Opened += () => onAdOpen?.Invoke();
            // The reload is queued here because _reloadAfterCompletion is set only in Show, which
            // this path does not use.
            ready.Closed += RestoreBanners + onAdClose + QueueReload;
            ready.FailedToOpen += _ =>
            {
                onViewFail?.Invoke();
                QueueReload();
                RestoreBanners();
            };
            onShow?.Invoke();
            ready.Show(_ => { });
        }

        /// <summary>
        /// The base stores only the request and load callbacks. Prepare also needs the open, close
        /// and view ones, so the whole set is kept first.
        /// </summary>
        internal override void Load(bool reloadOnLoadFail, AdCallbacks callbacks)
        {
            (Remembered, _reloadOnLoadFail) = (callbacks, reloadOnLoadFail);
            base.Load(reloadOnLoadFail, callbacks);
        }

        private protected override void OnLoaded(IFullScreenAd loaded, Action? success)
        {
            base.OnLoaded(loaded, success);
            // Posted, like the stop that Retries.Reset has just queued in the base call. Scheduled
            // directly, the refresh would already be in the back-off's field when that stop ran,
            // and would be cancelled by it.
            Manager.BroadcastAdResult(() => Retries.Schedule(Reload, RefreshSeconds));
        }

        private static void RestoreBanners() => AdsHandler.Instance.ShowBannersForAppOpen(EveryBanner);

        private void QueueReload() => Manager.BroadcastAdResult(Reload);
    }
}
