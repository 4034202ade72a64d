/*
 * Exercises ad unit loading through a whole SdkScene whose network is a ScriptedAds object:
 * HasFill decides whether loads succeed, while Requests, Shown and Gaps record what the game did.
 * The tests share a pattern: run the scene until its start-up loads are over, clear Requests,
 * switch fill off, act, then advance time with Run and compare the recorded requests. Clearing has
 * to come before the action, or start-up requests would be counted too. The manager is reached
 * through the static AdManager.Main, so each body goes through FreshProcess.Run.
 */
using DravokSdk.AdMob;

namespace Mudline.Tests.Sdk;

/// <summary>Loading, rotation and retries against a network that has no fill when told so.</summary>
public sealed class AdUnitTests
{
    /// <summary>
    /// Describes one interstitial unit for SetUnits; IsExcluded becomes ExcludeFromAutoplay, which
    /// takes the unit out of the rotation.
    /// </summary>
    private readonly record struct Unit(string Id, bool IsExcluded = false);

    [Fact]
    public Task A_rewarded_unit_whose_reload_fails_backs_off_and_comes_back() => FreshProcess.Run(() =>
    {
        var network = new ScriptedAds();
        using var game = new SdkScene(network: network).Run(2);
        game.Ads.ShowRewardedVideoAd2(null);
        game.Run(1);
        network.Requests.Clear();
        network.HasFill = false;

        // Closing the shown ad triggers the reload, and with no fill that reload is the first
        // failure of the series.
        network.Shown[^1].Close();
        game.Run(200);
        // The wait doubles from 2 and stops growing at 64. Requests fall at 0, 2, 6, 14, 30, 62,
        // 126 and 190 seconds, which gives seven gaps within the 200; the next would come at 254.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], network.Gaps);

        network.HasFill = true;
        // 64 seconds is the longest wait, so a retry must fall inside this run whatever point the
        // back-off had reached.
        Assert.True(game.Run(64).Ads.CanShowRewardedAd);
        network.Requests.Clear();
        network.HasFill = false;
        game.Ads.ShowRewardedVideoAd2(null);
        network.Shown[^1].Close();
        game.Run(10);
        // The successful load has reset the back-off: requests come at 0, 2 and 6 seconds, and the
        // next, at 14, lies outside the 10.
        Assert.Equal([2, 4], network.Gaps);
    });

    [Fact]
    public Task The_rotation_retries_on_the_next_included_unit_until_it_is_stopped() => FreshProcess.Run(() =>
    {
        var network = new ScriptedAds();
        using var game = new SdkScene(network: network, adjust: scene => SetUnits(scene, new("A"), new("B", IsExcluded: true), new("C"))).Run(2);
        var interstitials = game.Find<InterstitiallAd>();
        // Stops any interstitial reload left from start-up, so that the requests counted below
        // stem from the one explicit load.
        interstitials.DestroyInterstitialAd(-1, stopReloading: true);
        game.Run(0.1f);
        network.Requests.Clear();
        network.HasFill = false;
        var failures = 0;

        // Index -1 asks for the next unit of the rotation instead of a fixed one. Failing requests
        // follow at 0, 2, 6 and 14 seconds; the fifth would be due at 30, but the destroy at 15
        // cancels it, so the last 100 seconds add nothing.
        AdManager.Main.LoadInterstitialAd(-1, onLoadFail: () => failures++);
        game.Run(15);
        interstitials.DestroyInterstitialAd(-1, stopReloading: true);
        game.Run(100);

        Assert.Equal(["A", "C", "A", "C"], network.RequestedUnits);
        // The back-off belongs to the rotation, not to the unit: the wait keeps doubling although
        // A and C take turns. The failure callback runs for each of the four attempts, retries
        // included.
        Assert.Equal([2, 4, 8], network.Gaps);
        Assert.Equal(4, failures);
    });

    [Fact]
    public Task Only_a_destroy_that_stops_reloading_cancels_a_banner_retry_even_after_another_destroy() => FreshProcess.Run(() =>
    {
        var network = new ScriptedAds();
        using var game = new SdkScene(network: network).Run(2);
        var banners = game.Find<BannerAd>();
        network.Requests.Clear();
        network.HasFill = false;

        AdManager.Main.DisplayBannerAd(0);
        // Long enough for the first request to fail, but well short of the retry due after 2
        // seconds.
        game.Run(0.1f);
        banners.DestroyBannerAd(0, stopReloading: false);
        // The first destroy has already removed the banner, yet this second one must still find
        // the pending retry and cancel it. Ten seconds would otherwise show requests at 2 and 6.
        banners.DestroyBannerAd(0, stopReloading: true);
        game.Run(10);

        Assert.Single(network.Requests);
    });

    [Fact]
    public Task A_missing_unit_or_an_empty_rotation_only_warns() => FreshProcess.Run(() =>
    {
        var network = new ScriptedAds();
        // The only unit is excluded, which leaves a rotation with nothing in it.
        using var game = new SdkScene(network: network, adjust: scene => SetUnits(scene, new Unit("A", IsExcluded: true))).Run(2);
        game.Find<InterstitiallAd>().DestroyInterstitialAd(0, stopReloading: true);
        network.Requests.Clear();

        // Two kinds of bad index are tried: -1 with an empty rotation, and 7, for which no unit
        // exists. Neither may throw or reach the network, and the status queries have to answer
        // false.
        AdManager.Main.LoadInterstitialAd(-1);
        AdManager.Main.LoadRewardedAd(7);
        AdManager.Main.DisplayInterstitialAd(7, reload: true, null, null, null, null);
        AdManager.Main.ToggleBannerAd(7, show: true);
        AdManager.Main.CollapsibleBannerAd(-1);

        Assert.Empty(network.Requests);
        Assert.False(AdManager.Main.IsRewardedAvailable(7) || AdManager.Main.CheckBannerStatus(7));
        Assert.Contains("No Interstitial ad unit takes part in the rotation.", game.LogLines);
        Assert.Contains("There is no Rewarded ad unit 7.", game.LogLines);
    });

    /// <summary>
    /// The key is the name in the settings, kind the wording of the "off" message, and format with
    /// index the wording of the loading message. They differ for the medium rectangle, which is
    /// loaded as Banner unit 1.
    /// </summary>
    [Theory]
    [InlineData("banner", "Banner", "Banner", 0)]
    [InlineData("mediumRectangle", "Medium rectangle", "Banner", 1)]
    [InlineData("interstitial", "Interstitial", "Interstitial", 0)]
    [InlineData("rewarded", "Rewarded", "Rewarded", 0)]
    [InlineData("rewardedInterstitial", "Rewarded Interstitial", "Rewarded Interstitial", 0)]
    [InlineData("appOpen", "App Open", "App Open", 0)]
    public Task An_empty_unit_is_never_requested_and_its_format_is_said_to_be_off_once(string key, string kind, string format, int index) =>
        FreshProcess.Run(() =>
        {
            using var game = new SdkScene($$"""{ "ads": { "units": { "{{key}}": "" } } }""").Run(2);
            var network = AdManager.Main;
            Action[] askForEveryUnit =
            [
                () => network.DisplayBannerAd(0), () => network.DisplayBannerAd(1), () => network.LoadAppOpenAd(0, reload: true),
                () => network.LoadInterstitialAd(0), () => network.LoadRewardedAd(0), () => network.LoadRewardedInterstitialAd(0),
            ];
            Array.ForEach(askForEveryUnit, ask => ask());
            // Covers a full back-off series, 2 + 4 + 8 + 16 + 32 + 64 = 126 seconds, so a retry of
            // the empty unit would show up in the log.
            game.Run(130);

            Assert.DoesNotContain(game.LogLines, line => line.Contains("Error Loading", StringComparison.Ordinal) || line.Contains("Failed to Load", StringComparison.Ordinal));
            Assert.DoesNotContain(game.LogLines, line => line.StartsWith($"Loading {format} Ad at Index : {index} ", StringComparison.Ordinal));
            // Start-up and the explicit request both run into the empty unit, but the message may
            // appear just once.
            Assert.Single(game.LogLines, line => line == $"{kind} ads are off: unit {index} has no identifier.");
        });

    [Fact]
    public Task A_later_retry_never_repeats_an_instant_show() => FreshProcess.Run(() =>
    {
        var network = new ScriptedAds();
        using var game = new SdkScene(network: network).Run(2);
        AdManager.Main.InstantRewardedInterstitialAd(0, null, null, null, null, null, null, null, null);
        game.Run(1);
        // Assert.Single returns the one element, so this both checks that the instant show
        // happened and closes that ad.
        Assert.Single(network.Shown).Close();

        network.HasFill = false;
        AdManager.Main.LoadRewardedInterstitialAd(0);
        // Fill is back before any time passes, so a load that failed in the call above succeeds on
        // its retry, 2 seconds later.
        network.HasFill = true;
        game.Run(5);

        Assert.True(AdManager.Main.IsRewardedInterstitialAvailable(0));
        // The retry has made an ad available, yet the count of shown ads is still one: the wish to
        // show at once ended with the call that made it.
        Assert.Single(network.Shown);
    });

    [Fact]
    public Task A_debug_build_asks_for_test_units_and_logs_no_events() => FreshProcess.Run(() =>
    {
        var network = new ScriptedAds();
        using var game = new SdkScene(network: network, isDebugBuild: true).Run(2);

        // The two banner entries are the plain banner and the medium rectangle, which share a test
        // identifier. The order is that of start-up, which asks for no rewarded interstitial.
        Assert.Equal(["test/banner", "test/banner", "test/app-open", "test/interstitial", "test/rewarded"], network.RequestedUnits);
        Assert.Empty(game.Events);
    });

    /// <summary>
    /// Replaces the scene's interstitial units. It is handed to SdkScene as its adjust step, so the
    /// list is in place before the first Run; Single throws unless the scene holds exactly one
    /// InterstitiallAd.
    /// </summary>
    private static void SetUnits(Scene scene, params Unit[] units) => scene.Root.FindAllBelow<InterstitiallAd>().Single()._interstitialAdUnits =
        [.. units.Select(unit => new InterstitiallAd.InterstitialAdUnit { AdUnitID = unit.Id, ExcludeFromAutoplay = unit.IsExcluded })];
}
