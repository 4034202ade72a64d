/*
 * Carries one full-screen ad from request to disposal. Load drops the current ad and asks the
 * client for another, and the answer goes to OnLoaded or OnLoadFailed. Show binds the ad's events
 * through Prepare and puts it on screen, after which OnClosed or OnShowFailed ends the showing and
 * may start a reload. Reload repeats Load with what the unit has kept in Remembered and
 * _reloadOnLoadFail.
 */
using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

/// <summary>The life of one full-screen ad: requested, loaded, shown, over, and perhaps requested again.</summary>
public abstract class FullScreenUnit : AdUnit
{
    /// <summary>
    /// Owned by this unit and replaced only through Keep, which disposes the previous ad.
    /// </summary>
    private IFullScreenAd? ad;
    private bool _reloadAfterCompletion;

    public bool IsAdAvailable => ad is { CanShow: true };

    /// <summary>What a reload of this unit reports to.</summary>
    private protected AdCallbacks Remembered { get; set; }

    /// <summary>
    /// The Load of this class stores its wish only when it fails, so a reload after a success uses
    /// the value set before.
    /// </summary>
    private protected bool _reloadOnLoadFail { get; set; }

    public void Reload() => Load(_reloadOnLoadFail, Remembered);

    public void CheckAndPerformReload()
    {
        // Posted, because Reload disposes the ad and this method is called from that ad's own
        // events.
        if (_reloadAfterCompletion) Manager.BroadcastAdResult(Reload);
    }

    internal override void Load(bool reloadOnLoadFail, AdCallbacks callbacks)
    {
        // From here until a new ad arrives, IsAdAvailable is false.
        Keep(null);
        Remembered = Remembered with { Requested = callbacks.Requested };
        Client.Load(Format.FullScreen!.Value, RequestedUnitId, Request(collapsible: false, callbacks.Requested), (loaded, error) =>
        {
            if (loaded is null || error is not null) OnLoadFailed(error, reloadOnLoadFail, callbacks.LoadFail);
            else OnLoaded(loaded, callbacks.LoadSuccess);
        });
    }

    internal override void Destroy(bool stopReloading)
    {
        Keep(null);
        if (stopReloading) Retries.Reset();
    }

    /// <summary>
    /// With the flag already set, OnLoadFailed has scheduled a retry itself. Otherwise the failed
    /// load left the count at 0, so the first retry comes after 2 seconds and, as the flag is now
    /// set, the next after 4.
    /// </summary>
    internal void RetryIfLeftEmpty()
    {
        if (_reloadOnLoadFail || IsAdAvailable) return;
        _reloadOnLoadFail = true;
        Retries.Retry(Reload);
    }

    internal virtual void Show(bool reloadAfterCompletion, AdCallbacks callbacks)
    {
        _reloadAfterCompletion = reloadAfterCompletion;
        // An ad that is not ready leaves a warning in the log, and none of the callbacks run.
        if (Prepare(callbacks) is not { } ready) return;
        SetActive(true);
        ready.Show(reward =>
        {
            Log.Debug($"Reward {reward.Type} Granted : {reward.Amount}");
            Deliver(callbacks.RewardGranted, Events.OnRewardGranted);
        });
    }

    /// <summary>The ad with its events bound to the callbacks, or nothing when it cannot be shown.</summary>
    private protected IFullScreenAd? Prepare(AdCallbacks callbacks)
    {
        if (ad is not { CanShow: true })
        {
            Log.Warning($"{Format.Name} Ad Not Ready");
            return null;
        }

        // Each call adds another set of handlers to the same ad, so Prepare belongs directly
        // before a single showing.
        ad.Opened += () => OnOpened(callbacks.Open);
        ad.Closed += () => OnClosed(callbacks.Close);
        ad.FailedToOpen += error => OnShowFailed(error, callbacks.ViewFail);
        ReportImpressions(ad, callbacks.ViewSuccess);
        Log.Debug($"Showing {Format.Name} Ad");
        return ad;
    }

    private protected virtual void OnLoaded(IFullScreenAd loaded, Action? success)
    {
        if (Format.LogsResponse) Log.Debug($"{Format.Name} Ad Loaded : {loaded.Response}");
        else Log.Debug($"{Format.Subject} Loaded.");
        // Kept before the success is delivered, so that a callback that shows the ad at once finds
        // it.
        Keep(loaded);
        if (Format.RetryOutlivesSuccess) Retries.ResetCount();
        else Retries.Reset();
        Remembered = Remembered with { LoadSuccess = success };
        Deliver(success, Events.OnAdLoadSuccess);
    }

    private protected virtual void OnClosed(Action? close)
    {
        Log.Debug($"{Format.Subject} closed.");
        Deliver(close, Events.OnAdClose);
        SetActive(false);
        CheckAndPerformReload();
    }

    private void OnLoadFailed(string? error, bool reloadOnLoadFail, Action? failure)
    {
        Log.Warning($"Error Loading {Format.Name} Ad : {error}");
        _reloadOnLoadFail = reloadOnLoadFail;
        RetryOrGiveUp(reloadOnLoadFail, Reload);
        Remembered = Remembered with { LoadFail = failure };
        Deliver(failure, Events.OnAdLoadFail);
    }

    private void OnOpened(Action? open)
    {
        Log.Debug($"{Format.Subject} opened.");
        Deliver(open, Events.OnAdOpen);
        SetActive(true);
    }

    private void OnShowFailed(string error, Action? failure)
    {
        Log.Warning($"{Format.Subject} {Format.ShowFailure}{error}");
        Deliver(failure, Events.OnAdViewFail);
        SetActive(false);
        CheckAndPerformReload();
    }

    private void SetActive(bool isActive) => Format.SetActive?.Invoke(Manager, isActive);

    private void Keep(IFullScreenAd? next)
    {
        ad?.Dispose();
        ad = next;
    }
}
