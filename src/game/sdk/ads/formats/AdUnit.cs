using Mudline.Game;
using Mudline.Services;
using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

/// <summary>One unit identifier of the ad network, with at most one loaded ad and its own retries.</summary>
public abstract class AdUnit
{
    public required string AdUnitID { get; init; }

    /// <summary>Keeps the unit out of the rotation: it loads only when asked for by index.</summary>
    public bool ExcludeFromAutoplay { get; init; }

    private protected static AdManager Manager => AdManager.Main;
    private protected static IAdClient Client => Manager.Owner.Runtime.Services.Ads;
    private protected AdFormat Format { get; private set; } = null!;
    private protected BackOff Retries { get; } = new();
    private protected AdManager.AdEvents Events => Format.Events(Manager);
    private protected string RequestedUnitId { get; private set; } = "";

    /// <summary>A unit with no identifier is never requested, which leaves its format off.</summary>
    internal bool IsOff => RequestedUnitId.Length == 0;

    /// <summary>What the log calls ads of this unit.</summary>
    internal virtual string Kind => Format.Name;

    public void ResetReloadRequests() => Retries.Reset();

    internal void Join(AdFormat format, string testId, bool isDebugBuild) => (Format, RequestedUnitId) = (format, isDebugBuild ? testId : AdUnitID);

    internal abstract void Load(bool reloadOnLoadFail, AdCallbacks callbacks);

    internal abstract void Destroy(bool stopReloading);

    private protected static void Deliver(Action? callback, SceneEvent announcement) => Manager.BroadcastAdResult(callback + announcement.Raise);

    private protected AdRequest Request(bool collapsible, Action? requested) =>
        Manager.GenerateAdRequest(collapsible, requested + Events.OnAdRequested.Raise);

    private protected void RetryOrGiveUp(bool reloadOnLoadFail, Action load)
    {
        if (reloadOnLoadFail) Manager.BroadcastAdResult(() => Retries.Retry(load));
        else Retries.Reset();
    }

    private protected void ReportImpressions(IAd ad, Action? viewSuccess)
    {
        ad.ImpressionRecorded += () =>
        {
            Log.Debug($"{Format.Subject} recorded an impression.");
            Deliver(viewSuccess, Events.OnAdViewSuccess);
        };
        ad.Paid += value =>
        {
            if (ad.Response is not { SourceId: { } source } response) return;
            AppsFlyerManager.TrackAdRevenueAdmob(value, response, source, Format.RevenueType, sendDodovo2: Format.FullScreen is not null);
        };
    }
}
