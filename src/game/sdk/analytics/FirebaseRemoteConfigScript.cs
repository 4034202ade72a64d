/*
 * Registers a default on the first frame, fetches two seconds later, activates a successful fetch
 * and then copies the values out. The community choice and links go to allConfigData, the
 * interstitial settings to static fields and to GameManager. ValuesRead tells listeners that the
 * copy is done. Callbacks handed to the client are wrapped by OnMainThread, which also drops them
 * once the component is destroyed.
 */
using Mudline.Services;
using Mudline.Services.Remote;

namespace Mudline.Game;

/// <summary>The game's own reader of remote configuration: fetches once for each visit to its scene, and works on the main thread.</summary>
public sealed class FirebaseRemoteConfigScript : Component
{
    private const float FetchDelaySeconds = 2;
    private const float DefaultInterstitialSeconds = 45;

    /// <summary>
    /// This and inter_timer are written only when both remote settings are readable; GameManager
    /// receives values in either case.
    /// </summary>
    public static bool inter_enable;
    public static float inter_timer;

    public ConfigData allConfigData = new();

    private IRemoteConfigClient config = null!;

    /// <summary>The names are the remote keys.</summary>
    public enum PlacementPosition
    {
        Web3_Selection_Choice,
        FacebookLink,
        DiscordLink,
        TwitterLink,
    }

    /// <summary><see cref="allConfigData"/> has been filled.</summary>
    public SceneEvent ValuesRead { get; } = new();

    public void SetDefaultValues() => config.SetDefaults(
        new Dictionary<string, object> { [nameof(PlacementPosition.Web3_Selection_Choice)] = "" },
        OnMainThread(() => Log.Debug("Firebase Default Values Set ")));

    public void CheckRemoteConfigValues()
    {
        Log.Debug("Fetching data...");
        config.Fetch(OnMainThread(FetchComplete));
    }

    protected override void OnCreated() => config = Runtime.Services.RemoteConfig;

    protected override void OnFirstFrame()
    {
        config.Updated += ConfigUpdateListenerEventHandler;
        SetDefaultValues();
        // The delay runs from the first frame and does not wait for the defaults to be confirmed.
        Delay(CheckRemoteConfigValues, FetchDelaySeconds);
    }

    /// <summary>
    /// The client is a shared service, so a handler left attached would keep this component
    /// reachable and be called after the scene is gone.
    /// </summary>
    protected override void OnDestroyed() => config.Updated -= ConfigUpdateListenerEventHandler;

    private void FetchComplete()
    {
        var status = config.Info.LastFetchStatus;
        // Fetched values take effect only after activation, so reading waits for its callback. A
        // failed fetch leaves allConfigData and GameManager as they were, and ValuesRead is not
        // raised.
        if (status == FetchStatus.Success) config.Activate(OnMainThread(ReadValues));
        else Log.Error($"{nameof(FetchComplete)} was unsuccessful\n{nameof(FetchInfo.LastFetchStatus)}: {status}");
    }

    private void ReadValues()
    {
        Log.Debug($"Remote data loaded and ready for use. Last fetch time {config.Info.FetchTime}.");
        allConfigData.Web3_Selection_Choice = Read(PlacementPosition.Web3_Selection_Choice);
        allConfigData.FacebookLink = Read(PlacementPosition.FacebookLink);
        allConfigData.DiscordLink = Read(PlacementPosition.DiscordLink);
        allConfigData.TwitterLink = Read(PlacementPosition.TwitterLink);
        ReadInterstitialSettings();
        foreach (var (key, value) in config.AllValues) Log.Debug($"Key :{key} , Value: {value.Text}");
        // Raised last, so listeners find both the links and the interstitial settings in place.
        ValuesRead.Raise();
    }

    /// <summary>
    /// The lookup uses the enum member's name, so renaming a member changes the key that is asked
    /// for.
    /// </summary>
    private string Read(PlacementPosition key) => config.GetValue(key.ToString()).Text;

    private void ReadInterstitialSettings()
    {
        // The two settings count as a pair: if either is missing or of another type, neither is
        // used. With inter_enable readable but inter_time absent, GameManager gets true and 45
        // seconds.
        if (config.GetValue("inter_enable").AsBool is not { } isEnabled || config.GetValue("inter_time").AsLong is not { } seconds)
        {
            Log.Debug("InterTime Default");
            (GameManager.inGameInterEnable, GameManager.inGameInterTime) = (true, DefaultInterstitialSeconds);
            return;
        }

        (inter_enable, inter_timer) = (isEnabled, seconds);
        Log.Debug("InterTime set");
        (GameManager.inGameInterEnable, GameManager.inGameInterTime) = (inter_enable, inter_timer);
        Log.Debug("InterTime set2");
    }

    private void ConfigUpdateListenerEventHandler(object? sender, ConfigUpdate args)
    {
        // An update that reports an error is not activated.
        if (args.Error != ConfigUpdateError.None)
        {
            Log.Debug($"Error occurred while listening: {args.Error}");
            return;
        }

        Log.Debug($"Updated keys: {string.Join(", ", args.UpdatedKeys)}");
        config.Activate(OnMainThread(() => Log.Debug("Welcome")));
    }

    // A slow server can answer after the scene has been left.
    private Action OnMainThread(Action step) => () => Runtime.Post(() =>
    {
        // Checked inside the posted step and not when the answer arrives, because the component
        // can be destroyed in between.
        if (!IsDestroyed) step();
    });
}
