/*
 * Checks the layer that chooses between a main ad source and a fallback, mostly by comparing the
 * exact sequence of analytics events that one click produces. EventsOf performs an action, lets
 * time pass and returns the new events joined by spaces. ScriptedAds plays the network and can
 * have no fill or fail to show. The last test measures how long start-up waits before the networks
 * are initialized.
 */
using DravokSdk.AdMob;
using DravokSdk.Monetization;

namespace Mudline.Tests.Sdk;

public sealed class MediationTests
{
    /// <summary>
    /// The events of a click that counts as unique; a repeat within the window lacks the middle
    /// one.
    /// </summary>
    private const string RewardedClick = "Game_RVD_Online_Click Game_RVD_Online_Unq_Click rewarded_click";

    [Fact]
    public Task Rewarded_clicks_without_fill_are_counted_and_unique_once_in_a_window() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene(network: new ScriptedAds { HasFill = false }).Run(2);
        string Click(float seconds) => game.EventsOf(() => game.Ads.ShowRewardedVideoAd2(() => Assert.Fail("Paid with no ad.")), seconds);
        // The number is a running count of clicks without an ad, and it goes on whether or not the
        // click was unique.
        static string NoAd(int count) => $"rewarded_not_available online_rewarded_click RVD_AdNotAvailable{count} fallback_rewarded_not_available";

        // Clicks fall at 0, 1 and 4 seconds. The second is too soon to be unique and the third is
        // unique again, so the window lasts longer than one second but not beyond the fourth.
        Assert.Equal($"{RewardedClick} {NoAd(1)}", Click(1));
        Assert.Equal($"Game_RVD_Online_Click rewarded_click {NoAd(2)}", Click(3));
        Assert.Equal($"{RewardedClick} {NoAd(3)}", Click(1));
        Assert.True(game.Ads is { canShowAppOpen: true, CanShowRewardedAd: false });
    });

    [Fact]
    public Task A_failed_view_is_tried_once_on_the_fallback_and_the_player_is_told() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene(network: new ScriptedAds { FailsToShow = true }).Run(2);
        bool IsToastUp() => game.Runtime.Scenes.FindAll<Label>().Any(label => label is { IsRunning: true, Text: "Ads are loading.." });
        // The toast has to disappear in a paused game too, so its time cannot depend on Scale.
        game.Runtime.Time.Scale = 0;

        var events = game.EventsOf(() => game.Ads.ShowRewardedVideoAd2(() => Assert.Fail("Paid with no ad.")));

        // An ad was available but its view failed. One attempt on the fallback follows, and its
        // failure starts no third.
        Assert.Equal($"{RewardedClick} rewarded_available online_rewarded_click viewfail_fallback_rewarded", events);
        Assert.True(IsToastUp());
        game.Run(1.5f);
        Assert.False(IsToastUp());
        Assert.True(game.Ads is { canShowAppOpen: true, CanShowRewardedAd: true });
    });

    [Fact]
    public Task The_fallback_source_serves_under_its_own_key_when_there_is_no_main_one() => FreshProcess.Run(() =>
    {
        var network = new ScriptedAds();
        using var game = new SdkScene(network: network).Run(2);
        var mediation = AdsManager.Instance!;
        mediation.Interstitial_Type = mediation.Banner_Type = new AD_Type((AD_TYPE)1, AD_TYPE.ADMOB);

        Assert.Equal(
            "interstitial_call online_interstitial_call fallback_interstitial fallback_interstitial_showed",
            game.EventsOf(game.Ads.ShowInterstitialAd));
        // The flag is off while the interstitial is up, which keeps an app open ad from following
        // it, and closing turns it on again.
        Assert.False(game.Ads.canShowAppOpen);
        Assert.Equal("fallback_interstitial_close", game.EventsOf(network.Shown[0].Close));
        Assert.True(game.Ads.canShowAppOpen);

        game.Ads.ShowAdaptiveBanner(0);
        // bannerList holds the indexes of the banners on show, so it must change together with the
        // unit's own status.
        Assert.True(mediation.bannerList is [0] && AdManager.Main.CheckBannerStatus(0));
        game.Ads.HideAdaptiveBanner(0);
        Assert.True(mediation.bannerList is [] && !AdManager.Main.CheckBannerStatus(0));
    });

    /// <summary>
    /// The seconds are the expected moment of initialization. Lack of fill moves it from 1 to 16
    /// and a missing configuration to 11, while being offline skips that wait and brings it back to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("embedded:remote-config", true, true, 1)]
    [InlineData("embedded:remote-config", true, false, 16)]
    [InlineData("missing.json", true, true, 11)]
    [InlineData("missing.json", false, true, 1)]
    public Task The_start_up_wait_always_ends(string remoteConfig, bool isOnline, bool hasFill, int seconds) => FreshProcess.Run(() =>
    {
        using var game = new SdkScene($$"""{ "addresses": { "remoteConfig": "{{remoteConfig}}" } }""", new ScriptedAds { HasFill = hasFill });
        // Set before the first Run, so start-up already finds the device offline.
        game.Device.IsNetworkReachable = isOnline;

        // Thirty seconds outlast the longest wait, so a second initialization would be seen as
        // well.
        Assert.InRange(Assert.Single(game.Run(30).NetworksInitializedAt), seconds, seconds + 0.5);
    });
}
