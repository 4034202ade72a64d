/*
 * Creates the ad network, the notices, the house cards, analytics and attribution, and connects
 * them with each other. Build is the entry and may run more than once: an existing AdsHandler
 * stands for everything that BuildLasting makes, while attribution is checked separately.
 * BuildLasting sets up the network first, because the notices are children of its object and
 * listen to its events. The first ads are not requested during the build but by an event of the
 * initialization, once that has run.
 */
using DravokSdk;
using DravokSdk.AdMob;
using DravokSdk.Firebase;
using DravokSdk.Monetization;
using DravokSdk.Networking;
using Mudline.Content.Screens;
using Mudline.Game;
using Mudline.Services;
using Mudline.Services.Ads;
using Mudline.Services.Configuration;
using static DravokSdk.AdMob.BannerAd.BannerAdUnit;

namespace Mudline.Content.Ads;

/// <summary>The objects behind ads, analytics and connectivity. Built in the start-up scene, they last for the whole process.</summary>
public static class SdkObjects
{
    /// <summary>
    /// Positions in the unit lists that BuildNetwork fills, so reordering the banner units there
    /// means changing these too. The other formats have one unit each, at 0.
    /// </summary>
    private const int BannerUnit = 0;
    private const int RectangleUnit = 1;
    private const int OnlyUnit = 0;

    /// <summary>The start-up scene can be loaded again, and then adds only what has not lasted.</summary>
    public static AdsHandler Build(Scene scene)
    {
        var runtime = scene.Root.Runtime;
        var settings = runtime.Services.Settings;
        // Only a missing handler leads to a build, so the objects below are not made a second time
        // when the scene is loaded again.
        var ads = AdsHandler.Instance.IfExists() ?? BuildLasting(scene, settings.Ads);

        // Attribution outlives the scene only once it has started, and has no guard of its own against starting twice.
        var hasAttribution = runtime.Scenes.PersistentRoot.FindAllBelow<AppsFlyerManager>().Any();
        if (!hasAttribution) scene.Create("Attribution").Add(new AppsFlyerManager { _devKey = settings.AttributionKey });
        return ads;
    }

    private static AdsHandler BuildLasting(Scene scene, AdSettings settings)
    {
        scene.Create("Connection").Add(new ConnectionDetector { _networkCheckDelay = 10 });
        scene.Create("Analytics").Add(new FirebaseManager());
        var network = BuildNetwork(scene.Create("Ad Network"), settings);
        var loadingNotice = AdNotices.BuildLoadingNotice(network.Owner);
        // The manager gets the finished notice, which is inactive until something shows it.
        scene.Create("Ad Mediation").Add(new AdsManager { loadingCanvas = loadingNotice });

        var overlay = AdNotices.BuildOverlay(network.Owner);
        // The overlay learns of the network's state only through these three events. The wait that
        // one of them puts up is taken down by another, so the last two belong together.
        network._onAdNotAvailable.Add(overlay.OnAdNotAvailable);
        network._onInstantAdLoading.Add(overlay.DisplayWait);
        network._onInstantAdFinished.Add(overlay.HideWait);

        var ads = scene.Create("Ads").Add(new AdsHandler());
        var offlineStrip = AdNotices.BuildOfflineStrip(ads.Owner);
        ConsentDialog.Build(ads.Owner);
        var bannerStrip = HouseCards.Build(ads.Owner);
        // The condition is evaluated when the notice asks, not once here. The strip is null when
        // another client draws the ads, and then only the offline strip counts. A visible banner
        // counts only while it is anchored at Y 1, so the answer can change as BannerCard moves
        // the strip.
        SavingNotice.Build(ads.Owner, () => offlineStrip.IsActive || bannerStrip is { Owner.IsActive: true, Place.AnchorMin.Y: 1 });
        return ads;
    }

    private static AdManager BuildNetwork(SceneObject owner, AdSettings settings)
    {
        var network = owner.Add(new AdManager { _minimumRamRequired = 1024, _loadRequestsDelay = 0.5f });
        // Each format gets its real unit and its test unit side by side; which of them is used is
        // not decided here.
        var (units, tests) = (settings.Units, settings.TestUnits);
        owner.CreateChild("Banners").Add(new BannerAd
        {
            TEST_AD_ID = tests.Banner,
            _bannerAdUnits =
            [
                new() { AdUnitID = units.Banner, _bannerType = BannerType.Adaptive, _adPosition = BannerPosition.Top },
                new() { AdUnitID = units.MediumRectangle, _bannerType = BannerType.Rectangle, _adPosition = BannerPosition.Right },
            ],
        });
        owner.CreateChild("Interstitials").Add(new InterstitiallAd
        {
            TEST_AD_ID = tests.Interstitial,
            _interstitialAdUnits = [new() { AdUnitID = units.Interstitial }],
        });
        // Kept in a variable, unlike the other formats, because the retry below calls it.
        var rewarded = owner.CreateChild("Rewarded Ads").Add(new RewardeddAd
        {
            TEST_AD_ID = tests.Rewarded,
            _rewardedAdUnits = [new() { AdUnitID = units.Rewarded }],
        });
        owner.CreateChild("Rewarded Interstitials").Add(new InterstitialRewardedAd
        {
            TEST_AD_ID = tests.RewardedInterstitial,
            _rewardedInterstitialAdUnits = [new() { AdUnitID = units.RewardedInterstitial }],
        });
        owner.CreateChild("App-Open Ads").Add(new AppOpenedAd { TEST_AD_ID = tests.AppOpen, _appOpenAdUnits = [new() { AdUnitID = units.AppOpen }] });

        // A rewarded unit that reloads after a show does not retry by itself, and one failure would end all rewards.
        network.RewardedAdEvents.OnAdLoadFail.Add(() => rewarded.RetryIfLeftEmpty(OnlyUnit));

        var start = owner.CreateChild("Initialization");
        var consent = start.Add(new ConsentController());
        // The first loads hang on the initialization, with no delay after it, instead of being
        // called here, where the network is still being put together. The consent controller goes
        // in as well, so it has to exist before.
        start.Add(new AdMobInitialization { _onConsent = consent, _onInitializedEvents = [new(Delay: 0, FirstLoads(network))] });
        return network;
    }

    // Through the manager, which holds a load back if the connection has gone in the meantime.
    private static SceneEvent FirstLoads(AdManager network)
    {
        // Only collects the calls; nothing is loaded until the event is raised. The indices are
        // those of the constants at the top, so a new unit needs its own entry here to be loaded
        // at the start.
        var loads = new SceneEvent();
        loads.Add(
            () => network.DisplayBannerAd(BannerUnit),
            () => network.DisplayBannerAd(RectangleUnit),
            () => network.LoadAppOpenAd(OnlyUnit, reload: true),
            () => network.LoadInterstitialAd(OnlyUnit),
            () => network.LoadRewardedAd(OnlyUnit));
        return loads;
    }
}
