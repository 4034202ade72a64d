/*
 * Puts ad buttons on a screen of their own, presses them as a player would and checks the events
 * they raise. The first test goes through the three formats from load to close; the second follows
 * one instant button through a missing index, a wait, a reward and a lost connection. AddScreen is
 * what brings a button to life, so its settings and listeners come first unless the test wants
 * them late.
 */
using DravokSdk.AdMob;
using Mudline.Services.Ads;

namespace Mudline.Tests.Sdk;

/// <summary>The ad buttons, which no shipped screen uses, each on a screen of its own.</summary>
public sealed class AdButtonTests
{
    [Theory]
    [InlineData(FullScreenFormat.Interstitial, LoadingTypes.Awake)]
    [InlineData(FullScreenFormat.Interstitial, LoadingTypes.Instant)]
    [InlineData(FullScreenFormat.Rewarded, LoadingTypes.Enable)]
    [InlineData(FullScreenFormat.Rewarded, LoadingTypes.Instant)]
    [InlineData(FullScreenFormat.RewardedInterstitial, LoadingTypes.Enable)]
    public Task A_button_loads_and_shows_its_own_format(FullScreenFormat format, LoadingTypes loading) => FreshProcess.Run(() =>
    {
        // With the initialisation events emptied, nothing hung on them runs, which leaves the
        // loading to the button.
        using var game = new SdkScene(adjust: scene => scene.Root.FindAllBelow<AdMobInitialization>().Single()._onInitializedEvents = []).Run(1);
        AdButton button = format switch
        {
            FullScreenFormat.Interstitial => new InterstitialAdButton(),
            FullScreenFormat.Rewarded => new RewardedAdButton(),
            _ => new RewardedInterstitialAdButton(),
        };
        List<string> heard = [];
        (button._adIndex, button._loadingType) = (0, loading);
        // The listeners are attached before the button joins the scene, because a button that
        // loads on Awake could otherwise load unheard.
        button._onLoadSuccess.Add(() => heard.Add("loaded"));
        button._onAdOpen.Add(() => heard.Add("opened"));
        button._onAdClose.Add(() => heard.Add("closed"));
        AddScreen(game, button);

        game.Run(1).Press("Watch");
        Assert.Equal(format, game.Run(1).House.Covering?.Format);
        game.Tap(Key.Escape);
        // The whole list is compared, so an event that came twice or out of order would fail as
        // well.
        Assert.Equal(["loaded", "opened", "closed"], heard);
    });

    [Fact]
    public Task An_instant_button_waits_for_its_ad_pays_and_follows_the_connection() => FreshProcess.Run(() =>
    {
        using var game = new SdkScene().Run(2);
        var paid = 0;
        var button = new RewardedInterstitialAdButton { _loadingType = LoadingTypes.Instant };
        button._onRewardGranted.Add(() => paid++);
        AddScreen(game, button);

        // No index has been set yet, so both presses are rejected. The button has to remain usable
        // after them.
        game.Run(0.1f).Press("Watch");
        game.Press("Watch");
        Assert.True(game.CanPress("Watch"), "without an index the request is rejected and the wait panel goes");
        button.SetIndex(0);
        // With an index the request goes through, and the button stays blocked while the ad loads.
        game.Press("Watch");
        Assert.False(game.CanPress("Watch"));
        game.Run(6).Press("CloseAd");
        // Three presses of Watch, of which only the last had an index, must pay exactly once.
        Assert.Equal((1, true), (paid, game.CanPress("Watch")));
        Assert.DoesNotContain(game.Runtime.Scenes.FindAll<Label>(), label => label.Text == "Ads are loading..");

        // Losing the network has to disable the button within a tenth of a second, without a
        // press.
        game.Device.IsNetworkReachable = false;
        Assert.False(game.Run(0.1f).CanPress("Watch"));
    });

    private static void AddScreen(SdkScene game, AdButton button)
    {
        var screen = game.Runtime.Scenes.Active.Create("Offer");
        screen.Add(new Canvas());
        screen.CreateBox("Watch", Place.Fill()).Add(new Button()).Owner.Add(button);
    }
}
