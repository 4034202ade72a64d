/*
 * Starts from OnCreated, which claims Main, collects the service clients and asks for a dependency
 * check. If that succeeds, queued events are sent, remote defaults are set and messaging is
 * subscribed. The configuration then moves through a chain of callbacks: defaults, fetch,
 * activation, and finally a post to the main thread that updates DodovoManager. If the check
 * fails, Initialized stays false and events remain in the queue.
 */
using Mudline.Game;
using Mudline.Services;
using Mudline.Services.Analytics;
using Mudline.Services.Messaging;
using Mudline.Services.Remote;

namespace DravokSdk.Firebase;

/// <summary>The path by which analytics events leave the game, and the owner of remote configuration. Its start-up runs off the main thread.</summary>
public sealed partial class FirebaseManager : Component
{
    public static FirebaseManager Main = null!;

    public DefaultValue[] _defaultValues = [];

    /// <summary>
    /// Guards the queue together with the switch of Initialized to true.
    /// </summary>
    private readonly Lock queueLock = new();
    private readonly List<string> _offlineEvents = [];
    private IAnalyticsClient analytics = null!;
    private IMessagingClient messaging = null!;
    private IRemoteConfigClient defaultConfig = null!;
    /// <summary>
    /// Volatile because a start-up callback writes it while the getters may read it from another
    /// thread.
    /// </summary>
    private volatile IRemoteConfigClient? _remoteConfig;

    public bool Initialized { get => Volatile.Read(ref field); private set => Volatile.Write(ref field, value); }
    public bool dataLoaded { get => Volatile.Read(ref field); private set => Volatile.Write(ref field, value); }

    /// <summary>Events logged before the client is ready are kept, and sent first.</summary>
    public void LogEvent(string eventName, object? sender = null)
    {
        if (Host.IsDebugBuild) return;
        lock (queueLock)
        {
            // Tested inside the lock: otherwise the queue could be flushed between the test and
            // the Add, and the event would stay behind unsent.
            if (Initialized) analytics.LogEvent(eventName);
            else _offlineEvents.Add(eventName);
        }
    }

    /// <summary>
    /// Screens are not queued: one set before start-up has finished is dropped with a warning.
    /// </summary>
    public void SetScreen(string screenName, object? sender = null)
    {
        Dictionary<string, object> screen = new() { [IAnalyticsClient.ScreenNameParameter] = screenName };
        if (Initialized) analytics.LogEvent(IAnalyticsClient.ScreenViewEvent, screen);
        else Log.Warning($"Could not set Screen name, Firebase not yet initialized.{screenName}");
    }

    protected override void OnCreated()
    {
        // When Main is not claimed, start-up ends here, so the dependency check and its callbacks
        // do not run for this component.
        if (!this.TryPersistAs(ref Main)) return;

        // Taken here because the hub belongs to the main thread.
        var services = Runtime.Services;
        (analytics, messaging, defaultConfig) = (services.Analytics, services.Messaging, services.RemoteConfig);
        CheckDependencies();
    }

    private static void OnTokenReceived(string token) => Log.Debug("A registration token arrived.");

    private static void OnMessageReceived(PushMessage message) => Log.Debug($"Received a new message from: {message.Sender}");

    private void CheckDependencies() => analytics.CheckDependencies(status =>
    {
        Log.Debug($"Status = {status}");
        if (status != DependencyStatus.Available)
        {
            Log.Warning($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Debug("Firebase Initialized");
        SendOfflineEvents();
        SetRemoteConfigDefaults();
        InitializeMessaging();
    });

    private void SendOfflineEvents()
    {
        lock (queueLock)
        {
            // Queued events go out before Initialized is set, under the same lock, so a newer
            // event cannot overtake them.
            foreach (var eventName in _offlineEvents) analytics.LogEvent(eventName);
            _offlineEvents.Clear();
            Initialized = true;
        }
    }

    private void SetRemoteConfigDefaults()
    {
        // From here on the TryGet methods report success, although defaults and fetched values are
        // still to come.
        _remoteConfig = defaultConfig;
        // Entries that do not convert are left out, and if a key occurs twice the later entry
        // wins.
        Dictionary<string, object> defaults = [];
        foreach (var entry in _defaultValues)
            if (entry.Convert() is { } value) defaults[entry.Key] = value;
        Log.Debug("Remote Config Ready to Fetch Data!");
        // The fetch waits for the callback, so defaults are registered before fetched values can
        // arrive.
        defaultConfig.SetDefaults(defaults, FetchRemoteConfig);
    }

    private void FetchRemoteConfig()
    {
        Log.Debug("Fetching Remote Config data...");
        defaultConfig.Fetch(ActivateRetrievedRemoteConfigValues);
    }

    private void ActivateRetrievedRemoteConfigValues()
    {
        // After a failed fetch dataLoaded stays false and DodovoManager keeps the thresholds it
        // has.
        if (defaultConfig.Info is not { LastFetchStatus: FetchStatus.Success } info) return;
        defaultConfig.Activate(() =>
        {
            Log.Debug($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
            dataLoaded = true;
            // DodovoManager's thresholds are plain static fields without a lock, so they are
            // changed on the main thread.
            Runtime.Post(SetRevenueThreshold);
        });
    }

    private void SetRevenueThreshold()
    {
        DodovoManager.SetRevenueThreshold(GetDouble(DodovoManager.revenueThresholdKey));
        // Saturates instead of wrapping: 3,000,000,000 becomes 2,147,483,647, where a plain cast
        // would give a negative number and so bring back the default of 5.
        DodovoManager.SetAdCountThreshold(int.CreateSaturating(GetLong(DodovoManager.adCountThresholdKey)));
        DodovoManager.SetRevenueIapThreshold(GetDouble(DodovoManager.revenueIapThresholdKey));
    }

    private void InitializeMessaging() => messaging.Subscribe(OnTokenReceived, OnMessageReceived);
}
