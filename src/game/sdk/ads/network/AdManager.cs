/*
 * Owns the gate and the queue between the game and the ad network. OnCreated finds the format
 * controllers, and OnFirstFrame starts RunNetwork, which waits for a connection, has
 * AdMobInitialization settle consent and start the network, and then replays held-back loads now
 * and after each reconnection. Loads and shows test CanShowAd; while it is false, calls from
 * WhenUsable and reloads that fall due collect in _adLoadRequests.
 */
using DravokSdk.Networking;
using Mudline.Game;
using Mudline.Services;
using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

/// <summary>The way into the ad network: starts it, decides whether it may be used, and holds back loads until it may.</summary>
public sealed partial class AdManager : Component
{
    /// <summary>
    /// Null until an AdManager has been created, so callers have to come after that.
    /// </summary>
    public static AdManager Main = null!;

    public readonly SceneEvent _onAdNotAvailable = new();
    public readonly SceneEvent _onInstantAdLoading = new();
    public readonly SceneEvent _onInstantAdFinished = new();
    public readonly AdEvents BannerAdEvents = new();
    public readonly AdEvents InterstitialAdEvents = new();
    public readonly AdEvents RewardedAdEvents = new();
    public readonly AdEvents RewardedInterstitialAdEvents = new();
    public readonly AdEvents AppOpenAdEvents = new();

    /// <summary>Megabytes. On a smaller device the network is never started.</summary>
    public int _minimumRamRequired;

    /// <summary>Seconds between two loads that had been held back.</summary>
    public float _loadRequestsDelay;

    public bool RewardedAdActive;
    public bool InterstitialAdActive;
    public bool RewardedInterstitialAdActive;

    /// <summary>
    /// First in, first out: filled by WhenUsable and ReloadLater, emptied by RunNetwork.
    /// </summary>
    private readonly Queue<Action> _adLoadRequests = [];
    private AdMobInitialization _adMobInit = null!;
    private BannerAd? _bannerAd;
    private InterstitiallAd? _interstitiallAd;
    private RewardeddAd? _rewardeddAd;
    private InterstitialRewardedAd? _interstitialRewardedAd;
    private AppOpenedAd? _appOpenedAd;
    /// <summary>
    /// Made from _loadRequestsDelay in OnCreated, so a later change to the delay does not reach it.
    /// </summary>
    private Wait _adRequestWait;
    private bool _initialized;

    public Wait _waitForInitialization { get; private set; }
    /// <summary>
    /// Nothing here takes initialization back, but the connection comes and goes, so this has to be
    /// read right before each use.
    /// </summary>
    public bool CanShowAd => _initialized && ConnectionDetector.Main.Available;
    /// <summary>
    /// One flag left on is enough to make this false.
    /// </summary>
    public bool CanShowAppOpenAd => !RewardedAdActive && !InterstitialAdActive && !RewardedInterstitialAdActive;
    /// <summary>
    /// Looks for the controller itself when OnCreated has not filled the field yet. Without an
    /// app-open controller the value is dropped.
    /// </summary>
    public bool RestrictBackgroundAppOpen { set => (_appOpenedAd ?? FindBelow<AppOpenedAd>())?.RestrictBackgroundAppOpen = value; }

    /// <summary>Every result reaches the game this way: at the start of the next frame, in the order given.</summary>
    public void BroadcastAdResult(Action? action)
    {
        if (action is not null) Runtime.Post(action);
    }

    public AdRequest GenerateAdRequest(bool collapsible, Action? onAdRequested)
    {
        // Posted and not called, so onAdRequested does not run inside this method.
        BroadcastAdResult(onAdRequested);
        Dictionary<string, string> extras = [];
        // Other requests go out with empty extras.
        if (collapsible) extras["collapsible"] = "bottom";
        return new AdRequest(extras);
    }

    /// <summary>
    /// The returned sequence is what StopReloading needs. Stopping it works during the delay; once
    /// ReloadLater has queued the reload, it stays in the queue.
    /// </summary>
    public TimedSequence ReloadAd(float reloadDelay, Action reloadMethod, Action? noConnectionCallback) =>
        StartSequence(ReloadLater(reloadDelay, reloadMethod, noConnectionCallback));

    public void StopReloading(TimedSequence? reload) => reload?.Stop();

    protected override void OnCreated()
    {
        if (!this.TryPersistAs(ref Main)) return;
        _bannerAd = FindBelow<BannerAd>();
        _interstitiallAd = FindBelow<InterstitiallAd>();
        _appOpenedAd = FindBelow<AppOpenedAd>();
        _interstitialRewardedAd = FindBelow<InterstitialRewardedAd>();
        _rewardeddAd = FindBelow<RewardeddAd>();
        // First throws when nothing is found: a format controller may be missing, but the
        // initializer may not.
        _adMobInit = Owner.FindAllBelow<AdMobInitialization>().First();
        _waitForInitialization = Wait.Until(() => _initialized);
        _adRequestWait = Wait.Seconds(_loadRequestsDelay);
    }

    protected override void OnFirstFrame()
    {
        // With a minimum of 3000, a device that reports 2999 does not start RunNetwork.
        // _initialized then stays false, shows are refused, and held-back loads stay in the queue.
        if (Host.MemoryMegabytes >= _minimumRamRequired) StartSequence(RunNetwork());
    }

    private IEnumerable<Wait> RunNetwork()
    {
        var connection = ConnectionDetector.Main;
        Runtime.Services.Ads.RaisesEventsOnMainThread = true;
        yield return connection.WaitForConnection;
        // Has to be in place before StartInit. FinishInitializing skips a null callback, and then
        // _initialized would stay false and the wait for it below would not end.
        _adMobInit._initializationCallback = OnInitialized;
        _adMobInit.StartInit();
        yield return Wait.Until(() => _adMobInit._gdprConcluded);
        yield return _waitForInitialization;
        while (true)
        {
            // A load that finds the connection gone can put itself back, so the queue may grow
            // while it is being emptied. The wait spaces the loads: with a delay of 2, three of
            // them start at 0, 2 and 4 seconds.
            while (_adLoadRequests.TryDequeue(out var request))
            {
                Runtime.Guard(request, static replay => replay());
                yield return _adRequestWait;
            }

            // Once the network is initialized, calls are queued only while there is no connection,
            // so new ones are due after a loss and a return.
            yield return connection.WaitForDisconnection;
            yield return connection.WaitForConnection;
        }
    }

    private void OnInitialized()
    {
        _initialized = true;
        AdsHandler.Instance.HideAdaptiveBanner(0);
    }

    private IEnumerable<Wait> ReloadLater(float delay, Action reload, Action? noConnection)
    {
        yield return Wait.Seconds(delay);
        // Tested after the delay, since the connection may have changed meanwhile. A reload that
        // cannot run now is kept for the replay, and noConnection hears of it.
        if (CanShowAd) reload();
        else
        {
            _adLoadRequests.Enqueue(reload);
            noConnection?.Invoke();
        }
    }

    private T? FindBelow<T>() => Owner.FindAllBelow<T>().FirstOrDefault();

    /// <summary>What happens to the ads of one format, for the scene to listen to.</summary>
    public sealed class AdEvents
    {
        public readonly SceneEvent OnAdRequested = new();
        public readonly SceneEvent OnAdLoadSuccess = new();
        public readonly SceneEvent OnAdLoadFail = new();
        public readonly SceneEvent OnAdCalled = new();
        public readonly SceneEvent OnAdOpen = new();
        public readonly SceneEvent OnAdClose = new();
        public readonly SceneEvent OnAdViewSuccess = new();
        public readonly SceneEvent OnAdViewFail = new();
        public readonly SceneEvent OnRewardGranted = new();
    }
}
