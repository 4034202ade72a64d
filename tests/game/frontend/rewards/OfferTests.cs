/*
 * Checks the offers reached from the menu: season, store, achievements, wheel, cards and
 * community. Each test seeds its progress through RewardVisit.With or a profile folder, closes the
 * calendar that greets the player, and then claims or watches ads. Claim, Watch and Gain measure
 * the change in coins and hold the screen, the wallet and the disk to the same balance. Panels
 * have to be closed in turn, since the next button lies on the menu behind them.
 */
using Mudline.Game;
using Mudline.Playtest;
using Mudline.Services;
using Mudline.Tests.Sdk;

namespace Mudline.Tests.Game;

public class OfferTests
{
    [Fact]
    public Task TheSeasonPaysInOrderAndItsVehicleOutlastsALoan() => FreshProcess.Run(() =>
    {
        // Vehicle 5 is marked as owned and also as lent. The third season step pays no coins, and
        // once a level has been chosen the vehicle must still be owned.
        using var visit = new RewardVisit(RewardVisit.With((PreferenceKeys.Vehicle(5), 1), (PreferenceKeys.IsVehicleLent, 1), (PreferenceKeys.LentVehicle, 5)));
        string[] steps = ["Season 1", "Season 2", "Season 3", "Season 4"];
        visit.Press("Close", "Season");
        foreach (var (step, coins) in steps.Zip([500, 1000, 0, 1500]))
        {
            visit.Player.WaitFor(step);
            Assert.Equal([step], steps.Where(visit.Player.CanPress));
            // The wait stays just inside the twelve-hour window. Four waits come to 47.6 hours, so
            // the season can only be finished if each claim opens a new window.
            visit.Clock.Local += TimeSpan.FromHours(11.9);
            visit.Watch(step, coins);
            visit.Press("Collect");
        }

        // After the fourth step the season is over and does not begin again at the first.
        Assert.DoesNotContain(steps, visit.Player.CanPress);
        visit.Player.ChooseLevel(0);
        Assert.True(visit.Saved.OwnsVehicle(5));
    });

    [Fact]
    public Task TheStoreOpensForAPlayerShortOfCoinsAndPaysOnAPacksLastAd() => FreshProcess.Run(() =>
    {
        // Pack 2 starts with two ads counted, so its next one pays 5000. Pack 1 needs two: the
        // first pays nothing, the one broken off does not count, and the next full one pays 2000.
        using var visit = new RewardVisit(RewardVisit.With(("count5000", 2)));
        visit.Press("Close", "Play", "NextVehicle");
        visit.Watch("GarageCoins", pays: 1000);
        visit.Press("Price");
        visit.Watch("Pack 1", pays: 0);
        visit.Watch("Pack 1", pays: 0, toTheEnd: false);
        visit.Watch("Pack 2", pays: 5000);
        visit.Press("Collect");
        visit.Watch("Pack 1", pays: 2000);
        visit.Press("Collect", "Close");
        visit.Claim("Buy", pays: -2000);
    });

    [Fact]
    public Task AchievementsPayEveryStepAndDoubleOnce() => FreshProcess.Run(() =>
    {
        using var visit = new RewardVisit(RewardVisit.With(
            (PreferenceKeys.UnlockedLevel, 1), (PreferenceKeys.Revives, 20), ("countAchive3", 20), (TimeReward.LifetimeKey, 70)));
        visit.Press("Close", "Achievements");
        Assert.False(visit.Player.CanPress("DoubleAchievement"));
        // The array gives the number of claims due on each achievement, at 10 coins apiece. The
        // button must go dead after the last, so the second achievement with 0 may not be
        // claimable at all.
        foreach (var (index, claims) in ((int[])[2, 0, 1, 2]).Index())
        {
            for (var claim = 0; claim < claims; claim++) visit.Claim($"Achievement {index + 1}", pays: 10);
            Assert.False(visit.Player.CanPress($"Achievement {index + 1}"));
        }

        // The double matches the last claim alone: 10 coins, not the 50 gathered from all five.
        visit.Watch("DoubleAchievement", pays: 10);
        var panel = AchivementScript.Ins;
        // The seeded play time of 70 minutes is shown as one whole hour.
        Assert.Equal(("20 Coins ", "1 Hrs/2 Hrs", false), (panel.claimText.Text, panel.achivementbar4.Text, visit.Player.CanPress("DoubleAchievement")));
        Assert.Equal((true, false), (panel.togotext1.IsActive, panel.togotext3.IsActive));
    });

    [Fact]
    public Task TheWheelPaysWhatIsPaintedUnderThePointerAndTheCardsWhatTheyShow() => FreshProcess.Run(() =>
    {
        using var visit = new RewardVisit();
        visit.Press("Close", "Wheel");
        var face = visit.Session.Runtime.Scenes.FindAll<WheelManager>().Single().Owner;
        // The prize is found by geometry: the label whose centre has the smallest Y is the one
        // under the pointer. It is looked up after the spin, when the wheel has come to rest.
        for (var spin = 0; spin < 6; spin++) Play("Spin", () => face.FindAllBelow<Label>().MinBy(label => Frame.Of(label.Owner).Centre.Y)!);

        visit.Press("Close", "Cards");
        var table = visit.Session.Runtime.Scenes.FindAll<ImageShuffler>().Single().Owner;
        // Single demands that exactly one card shows its label, so a deal that reveals two or none
        // fails here.
        for (var deal = 0; deal < 3; deal++) Play("Shuffle", () => table.FindAllBelow<Label>().Single(label => label.IsRunning));

        void Play(string button, Func<Label> shown)
        {
            // While the prize is being drawn neither another go nor Close may be possible, and
            // Escape must not lose it. The coins gained are then compared with the text as
            // painted.
            var won = visit.Gain(() =>
            {
                visit.Player.PressAndWatchAd(button);
                Assert.False(visit.Player.CanPress(button) || visit.Player.CanPress("Close"));
                visit.Player.Tap(Key.Escape);
                visit.Player.WaitFor("Collect");
            });
            Assert.Equal($"{won}", shown().Text);
            visit.Press("Collect");
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task ACommunityShowsOnlyWhenNamedAndPaysOnce(bool isNamed) => FreshProcess.Run(() =>
    {
        var device = new ScriptedDevice();
        using var profile = new TemporaryFolder();
        // The remote configuration is written in both cases, so the settings alone decide whether
        // the community is named and shown.
        CommunityTour.WriteRemoteConfiguration(profile.Path);
        using var visit = new RewardVisit(new SessionOptions
        {
            Folder = profile.Path,
            Settings = isNamed ? new CommunityTour().Settings : null,
            Adjust = game => game with { Services = folder => new ServiceHub { DataFolder = folder, Device = device } },
        });
        visit.Press("Close");
        // Either button counts as showing the community, and an unnamed one must stay away for the
        // full ten seconds.
        Assert.Equal(isNamed, visit.Session.RunUntil(() => visit.Player.CanPress("Join") || visit.Player.CanPress("Community"), seconds: 10));
        if (!isNamed) return;

        visit.Claim("Join", pays: 10000);
        visit.Press("Community");
        // The scripted device records addresses where a real one would open them: joining must ask
        // for the chat, and the community button for the banner's address.
        Assert.Equal([CommunityTour.ChatAddress, CommunityTour.BannerAddress], device.Calls);
        // The reward is paid once, so a reloaded menu must not offer Join again.
        visit.Session.Runtime.Scenes.Load(SceneNames.Menu);
        Assert.False(visit.Session.RunUntil(() => visit.Player.CanPress("Join"), seconds: 10));
    });
}
