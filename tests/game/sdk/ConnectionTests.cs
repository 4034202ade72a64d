/*
 * Takes the connection away and gives it back, in two ways: a probe server that starts answering
 * with an error, and a device that reports no network. The first test checks that ad loads wait
 * and are replayed; the second follows the player from a rewarded click through the offline screen
 * to the system settings and back. Both end by checking that the offline buttons are gone.
 */
using DravokSdk.AdMob;
using DravokSdk.Networking;

namespace Mudline.Tests.Sdk;

public sealed class ConnectionTests
{
    [Fact]
    public Task Losing_the_connection_shows_the_overlay_and_getting_it_back_replays_the_loads_in_order() => FreshProcess.Run(() =>
    {
        using var server = new LoopbackServer();
        var network = new ScriptedAds();
        using var game = new SdkScene($$"""
            { "addresses": { "adProbe": "{{server.Address}}", "firstProbe": "{{server.Address}}", "secondProbe": "{{server.Address}}", "probeHost": "" } }
            """, network);
        game.RunUntil(() => game.Ads.CanShowRewardedAd);
        Assert.False(game.CanPress("RetryConnection"));

        // The server still answers, but status 503 has to count as no connection.
        server.Answer = LoopbackServer.Page("", status: 503);
        game.RunUntil(() => !ConnectionDetector.Main.Available && game.CanPress("RetryConnection"));
        network.Requests.Clear();
        AdManager.Main.LoadRewardedInterstitialAd(0);
        AdManager.Main.DisplayBannerAd(1);
        AdManager.Main.LoadAppOpenAd(0, reload: true);
        // A rewarded ad was ready before the loss, as the first wait made sure, but it may not be
        // offered while offline.
        Assert.False(game.Run(1).Ads.CanShowRewardedAd);
        Assert.Empty(network.Requests);

        server.Answer = LoopbackServer.Page("");
        game.RunUntil(() => network.Requests.Count == 3 && !game.CanPress("RetryConnection"));
        // The order is that of the calls made while offline, not that of the unit kinds.
        Assert.Equal(["house/rewarded-interstitial", "house/medium-rectangle", "house/app-open"], network.RequestedUnits);
        // The three replayed loads are spread over one second instead of being sent together.
        Assert.Equal(1, network.Requests[2].At - network.Requests[0].At, tolerance: 0.05);
        Assert.Equal(1, network.Initializations);
        // Probing goes on throughout, but each change of state is logged once.
        Assert.Equal(["Internet connection lost.", "Internet connection restored."], game.LogLines.Where(line => line.StartsWith("Internet")));
    });

    [Fact]
    public Task Asking_for_a_reward_with_no_network_offers_the_system_settings_until_it_is_back() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene().Run(2);
        game.Device.IsNetworkReachable = false;
        // A single short step is enough for the loss to be noticed before the click.
        game.Run(0.02f);

        Assert.Equal(
            "Game_RVD_Offline_Click rewarded_click offline_rewarded_click no_internet_visit",
            game.EventsOf(game.Ads.ShowRewardedVideoAd, seconds: 0.5f));
        Assert.Equal("data_click", game.EventsOf(() => game.Press("MobileData")));
        // Device.Calls records the Android calls: the intent is first given its action and then
        // started.
        Assert.Equal(
            ["android.content.Intent.setAction(android.settings.DATA_ROAMING_SETTINGS)", "activity.startActivity(android.content.Intent)"],
            game.Device.Calls);

        // The assignment itself is the action under test; the return of the network closes the
        // screen and logs the event without a further press.
        Assert.Equal("internet_connected", game.EventsOf(() => game.Device.IsNetworkReachable = true));
        Assert.False(game.CanPress("MobileData"));
        Assert.True(game.Ads.CanShowRewardedAd);
    });
}
