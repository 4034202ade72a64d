/*
 * Plays the built-in ads through the game's own calls and checks what they do to time, input,
 * banners, consent, rewards and revenue reports. The tests press the ad's buttons by name and look
 * at game.House for what covers the screen. Revenue is followed from a shown ad into
 * attribution.jsonl and analytics.jsonl in the game's folder. Scenes run for a few seconds first,
 * because ads have to be loaded before they can be shown.
 */
using DravokSdk;
using DravokSdk.AdMob;
using DravokSdk.Monetization;
using Mudline.Game;
using Mudline.Services.Ads;

namespace Mudline.Tests.Sdk;

/// <summary>The ads as shipped: embedded clients, no network.</summary>
public sealed class HouseAdTests
{
    [Fact]
    public Task A_rewarded_ad_holds_the_game_and_pays_once_but_not_when_closed_early() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene().Run(2);
        var (paid, time) = (0, game.Runtime.Time);
        Assert.Single(game.NetworksInitializedAt);

        game.Ads.ShowRewardedVideoAd2(() => paid++);
        var heldAt = time.Now;
        // Neither Enter after 4.5 seconds nor a request for an interstitial may disturb the
        // rewarded ad that is up.
        game.Run(4.5f).Tap(Key.Enter);
        game.Ads.ShowInterstitialAd();
        // The clock stands still while Scale remains 1: the ad holds time separately, so it need
        // not remember and restore the game's scale.
        Assert.Equal((heldAt, 1, true), (game.Run(0.1f).Runtime.Time.Now, time.Scale, game.Runtime.Input.IsCaptured));
        game.Press("CloseAd");
        // Six more seconds would reveal a reward paid late for the ad that was closed early.
        game.Run(6);
        Assert.Equal((0, false, false), (paid, time.IsHeld, game.Runtime.Input.IsCaptured));

        // With the game itself paused, the ad must still run to its end and pay.
        time.Scale = 0;
        game.Ads.ShowRewardedVideoAd2(() => paid++);
        game.Run(20).Press("LeaveAd");
        Assert.Equal(1, paid);
        Assert.True(game.Run(1).Ads.CanShowRewardedAd);
    });

    [Fact]
    public Task The_key_that_opens_or_closes_an_interstitial_does_nothing_else() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene().Run(2);
        var pauses = 0;
        var screen = game.Runtime.Scenes.Active.Create("Hud");
        screen.Add(new Canvas());
        // Escape is bound to a game button that also opens the ad, so the same key opens it,
        // closes it and could press the button again.
        screen.CreateBox("Pause", Place.Fill()).Add(new Button { Keys = [Key.Escape] }).Clicked.Add(() => pauses++, game.Ads.ShowInterstitialAd);

        game.Tap(Key.Escape);
        Assert.NotNull(game.House.Covering);
        game.Tap(Key.Escape);

        // One pause after two taps: the second Escape closed the ad and did not reach the button
        // beneath it.
        Assert.Equal((1, null), (pauses, game.House.Covering));
        // The time of the last interstitial is the moment just passed, within a tenth of a second.
        Assert.Equal(game.Runtime.Time.Now, GameManager.lastInterTime, tolerance: 0.1);
    });

    [Fact]
    public Task Coming_back_from_the_background_shows_an_app_open_ad_in_place_of_the_banner() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene().Run(4);
        // Reports a return from the background and tells whether an app open ad covers the screen
        // a tenth of a second later.
        bool ResumeShowsAd()
        {
            game.Runtime.SetInBackground(false);
            return game.Run(0.1f).House.Covering?.Format == FullScreenFormat.AppOpen;
        }

        Assert.False(ResumeShowsAd(), "in the start-up scene");
        game.Runtime.Scenes.Load("Empty");
        game.Run(0.1f).Ads.ShowAdaptiveBanner(5);
        game.Ads.UpdateAdaptiveBannerPosition_BottomCenter();
        Assert.True(ResumeShowsAd());
        // The banner gives way while the ad is up and comes back afterwards at the position chosen
        // before, without bringing the medium rectangle along.
        Assert.Null(game.House.FindVisibleBanner(BannerSize.AnchoredAdaptive));

        game.Press("SkipAd");
        Assert.Equal(BannerPosition.Bottom, game.House.FindVisibleBanner(BannerSize.AnchoredAdaptive)?.Position);
        Assert.Null(game.House.FindVisibleBanner(BannerSize.MediumRectangle));
        // About one second after the last ad a return shows nothing; about two seconds after it, a
        // return shows one again.
        game.Run(1);
        Assert.False(ResumeShowsAd(), "a second after the last one");
        game.Run(1);
        Assert.True(ResumeShowsAd());
    });

    [Theory]
    [InlineData("GiveConsent", true)]
    [InlineData("RefuseConsent", false)]
    public Task Required_consent_is_asked_for_and_only_a_yes_is_kept(string answer, bool hasAds) => FreshProcess.Run(() =>
    {
        using var game = new SdkScene("""{ "ads": { "requiresConsent": true } }""").Run(3);
        // Three seconds have passed, but without an answer no rewarded ad may be ready.
        Assert.False(game.Ads.CanShowRewardedAd);

        game.Press(answer);
        game.Run(17);

        // A refusal leaves neither ads nor a stored answer.
        Assert.Equal((hasAds, hasAds), (game.Ads.CanShowRewardedAd, game.Runtime.Preferences.Has("AdConsent")));
        Assert.False(game.Runtime.Time.IsHeld);
        // Start-up goes on exactly once, whatever the answer was.
        Assert.Single(game.NetworksInitializedAt);
    });

    [Fact]
    public Task The_second_consent_procedure_stops_the_game_while_its_form_is_up() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene("""{ "ads": { "requiresConsent": true } }""").Run(1);
        // A refusal is not stored, so the second procedure still has something to ask.
        game.Press("RefuseConsent");
        var start = game.Find<AdMobInitialization>();

        start.CheckGDPRConsent();
        // This form stops the game by setting Scale to 0, and it counts as concluded only after an
        // answer, which also sets Scale back to 1.
        Assert.Equal((0, false), (game.Run(1).Runtime.Time.Scale, start._gdprConcluded));
        game.Press("GiveConsent");
        Assert.Equal((1, true), (game.Runtime.Time.Scale, start._gdprConcluded));
    });

    [Fact]
    public Task Paid_impressions_reach_attribution_and_the_thresholds() => FreshProcess.Run(() =>
    {
        // 30000 micros are 0.03 per impression, and one banner and five interstitials follow.
        using var game = new SdkScene("""{ "ads": { "paidMicros": 30000 }, "attributionKey": "feedbeef" }""").Run(2);

        game.Ads.ShowAdaptiveBanner(0);
        for (var shown = 0; shown < 5; shown++)
        {
            game.Run(1).Ads.ShowInterstitialAd();
            game.Run(1).Tap(Key.Enter);
        }

        // The first record belongs to the start of attribution, not to an impression, and is
        // skipped.
        var reports = SdkScene.Read(game.PathOf("attribution.jsonl")).Skip(1).Select(entry => entry["parameters"]!).ToList();
        Assert.Equal(["banner", .. Enumerable.Repeat("interstitial", 5)], reports.Select(report => (string)report["ad_type"]!));
        Assert.All(reports, report => Assert.Equal(0.03, (double)report["revenue"]!));
        var sums = SdkScene.Read(game.PathOf("analytics.jsonl")).Where(entry => entry["parameters"] is not null)
            .Select(entry => ((string)entry["event"]!, Math.Round((double)entry["parameters"]!["value"]!, 6)));
        // The first sum is sent at 4 × 0.03 = 0.12 and starts again, so the two remaining
        // impressions leave 0.06. The second is sent at 0.15 and ends at 0, so five of the six
        // impressions counted towards it.
        Assert.Equal([("Dodovo_Revenue_1", 0.12), ("Dodovo_Revenue_2", 0.15)], sums);
        Assert.Equal((0.06, 0), (DodovoManager.LoadRevenue_1(), DodovoManager.LoadRevenue_2()));
        Assert.DoesNotContain("feedbeef", string.Concat(game.LogLines) + File.ReadAllText(game.PathOf("attribution.jsonl")));
    });

    [Fact]
    public Task Loading_the_start_up_scene_again_starts_nothing_twice() => FreshProcess.Run(() =>
    {
        // The first time before attribution has started, as on a first launch; the second as after the driving school.
        using var game = new SdkScene();
        var first = game.Ads;
        game.Runtime.Scenes.Load("Start");
        game.Run(2).Runtime.Scenes.Load("Start");
        var intruder = game.Run(2).Runtime.Scenes.Active.Create("Second Ads").Add(new AdsHandler());

        // The handler from the first scene survives both reloads and still has an ad ready, while
        // a newly added one is destroyed.
        Assert.True(game.Run(0.1f).Ads == first && first.CanShowRewardedAd && intruder.IsDestroyed);
        Assert.Single(game.Runtime.Scenes.FindAll<AdsManager>());
        // A second start of attribution would have added another record.
        Assert.Single(SdkScene.Read(game.PathOf("attribution.jsonl")));
    });
}
