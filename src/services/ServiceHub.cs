using Mudline.Services.Ads;
using Mudline.Services.Analytics;
using Mudline.Services.Attribution;
using Mudline.Services.Configuration;
using Mudline.Services.Consent;
using Mudline.Services.Device;
using Mudline.Services.Messaging;
using Mudline.Services.Remote;

namespace Mudline.Services;

/// <summary>The settings and the clients of one running game. A client that is not supplied gets its embedded default.</summary>
public sealed class ServiceHub : Component
{
    private readonly Worker worker = new();

    /// <summary>The hub created last, for the static classes that have no runtime of their own to ask.</summary>
    public static ServiceHub Current { get; private set; } = null!;

    /// <summary>Where the user's settings are read and the journals are written. Without one, neither happens.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Lets each frame wait for the worker, so that a run faster than real time comes out the same every time.</summary>
    public bool IsLockstep { get; init; } = true;

    public GameSettings Settings { get => field ??= GameSettings.Load(DataFolder); init; }
    public IDevice Device { get => field ??= new SystemDevice(watchesNetwork: IsOnNetwork(Settings.Addresses.AdProbe)); init; }
    public IAdClient Ads { get => field ??= Owner.Add(new HouseAdClient { PaidMicros = Settings.Ads.PaidMicros }); init; }
    public IConsentClient Consent { get => field ??= new LocalConsent(Runtime, Settings.Ads.RequiresConsent); init; }
    public IAnalyticsClient Analytics { get => field ??= new JournalAnalytics(OpenJournal("analytics.jsonl"), worker); init; }
    public IAttributionClient Attribution { get => field ??= new JournalAttribution(OpenJournal("attribution.jsonl")); init; }
    public IMessagingClient Messaging { get => field ??= new LocalMessaging(worker); init; }
    public IRemoteConfigClient RemoteConfig { get => field ??= Owner.Add(new DocumentConfig(Settings.Addresses.RemoteConfig, DataFolder, worker)); init; }

    protected override void OnCreated()
    {
        Current = this;
        Runtime.Web.Embed("embedded:online", "");
        Runtime.Web.Embed("embedded:remote-config", "{}");
        Runtime.Web.Embed("embedded:currency/api/currency-rates/", ShippedFiles.Read(ShippedFiles.CurrencyRates)!);
    }

    protected override void OnLateFrame()
    {
        if (IsLockstep) worker.Finish();
        else worker.Start();
    }

    protected override void OnDestroyed() => worker.Finish();

    private static bool IsOnNetwork(string address) => Web.ParseHttp(address) is { IsLoopback: false };

    private Journal OpenJournal(string name) => new(DataFolder is null ? null : Path.Combine(DataFolder, name), Time, worker);
}
