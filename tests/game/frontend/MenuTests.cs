/*
 * Drives the front end as a player would, from first launch through menu, garage and level choice
 * to the loading panel, and checks what is shown, saved and logged. Each test hands its body to
 * FreshProcess.Run, opens a PlaySession and steers it through a ScriptedPlayer, which presses
 * buttons by name. The menu is inspected through static instances such as MenuManager.instance, so
 * a session has to reach the menu before those are read. A test about persistence passes one
 * folder to two sessions in turn; others seed the saved game through SessionOptions.
 */
using DravokSdk;
using Mudline.Game;
using Mudline.Playtest;
using Mudline.Services;
using Mudline.Services.Ads;
using Mudline.Tests.Sdk;

namespace Mudline.Tests.Game;

public class MenuTests
{
    /// <summary>
    /// Looked up again at each use, so a test that loads a scene a second time does not go on
    /// holding the earlier manager.
    /// </summary>
    private static MenuManager Menu => MenuManager.instance;

    /// <summary>
    /// The two runs share nothing but the profile folder, so whatever the second one finds must
    /// have come from disk. The first run's session is disposed before the file is read and the
    /// second launch begins.
    /// </summary>
    [Fact]
    public async Task ANewPlayerFindsCoinsUnlockVehicleAndTuningAgainAtTheNextLaunch()
    {
        using var profile = new TemporaryFolder();
        var folder = profile.Path;
        await FreshProcess.Run(() =>
        {
            using var session = new PlaySession(new SessionOptions { Folder = folder });
            var player = new ScriptedPlayer(session);
            player.ChooseLevel(0);
            Assert.Equal(Outcome.Complete, new LevelDrive(player).SetOff().DriveToFinish());
            player.Press("Skip");
            player.Press("Home");
            player.ReachMenu();
            Assert.Null(((HouseAdClient)session.Runtime.Services.Ads).FindVisibleBanner(BannerSize.MediumRectangle));
            // The vehicle costs 2000 and the loop stops only above that, so at least one coin is
            // left after the purchase. Each pass waits until another rewarded ad can be shown,
            // because the next press of FreeCoins depends on it.
            while (player.Cash <= 2_000)
            {
                player.PressAndWatchAd("FreeCoins");
                player.Press("Collect");
                player.WaitUntil(() => AdsHandler.Instance.CanShowRewardedAd, "the next ad");
            }

            var before = player.Cash;
            player.OpenGarage();
            player.ShowVehicle(1);
            player.Press("Buy");
            player.Press("Tune");
            player.Slide("TyreSize", 0.75f);
            player.Press("Wheels 2");
            // Only the price of the vehicle may leave the wallet: the tyre size and the wheels
            // chosen after it are expected to cost nothing.
            Assert.Equal(before - 2_000, player.Cash);
        });

        var cash = SavedFile.Int(folder, "PlayerCash");
        await FreshProcess.Run(() =>
        {
            using var session = new PlaySession(new SessionOptions { Folder = folder });
            var player = new ScriptedPlayer(session);
            player.OpenGarage();
            var rig = Menu.instantiatedCar!.Get<SuspensionRig>();
            // The lower bound follows from the loop, which ends above 2000 before 2000 is spent.
            // The upper bound limits how far the last ad may overshoot: a balance of 2500 before
            // buying would leave exactly 500.
            Assert.InRange(cash, 1, 500);
            Assert.Equal((cash.ToString(), "Badger"), (Menu.cash.Text, Menu.instantiatedCar.Name));
            Assert.Equal(1.15f, rig.WheelRadius, 0.01f);
            // The wheel buttons count from zero, so "Wheels 2" is the third variant. It must be
            // the one active mesh on each wheel of the rig.
            Assert.All(rig.Wheels, wheel => Assert.Equal([false, false, true], wheel.Mesh.Children.Select(variant => variant.IsActive)));
            player.Press("Select");
            player.Press("Career");
            // Finishing level index 0 opens one further level. The buttons count from one, so
            // "Level 2" can be pressed while "Level 3" stays shut.
            Assert.Equal((true, false), (player.CanPress("Level 2"), player.CanPress("Level 3")));
        });
    }

    /// <summary>
    /// Walks the menu as a tree, leaving each screen once by Escape and once by its own button.
    /// Visits nest, so a parent's way back is tried only after its children have been entered and
    /// left.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task EveryScreenCanBeLeft(bool byKey) => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ReachMenu();
        Visit("Settings", "Close");
        Visit("Exit", "Stay");
        Visit("Play", "Back", () =>
        {
            Visit("Tune", "Back");
            Visit("Select", "Back", () =>
            {
                Visit("Career", "Back");
                Visit("OpenWorld", "Back");
            });
        });
        // With the menu at its top level again, Escape has to lead to the exit question, because
        // the next press needs its Quit button.
        player.Tap(Key.Escape);
        player.Press("Quit");
        Assert.True(session.Runtime.Host.IsQuitting);

        // Enters a screen, runs any nested visits, then leaves. The entry button must be out of
        // reach while the screen is open and back within a second of leaving, which shows that the
        // parent really returned.
        void Visit(string way, string wayBack, Action? meanwhile = null)
        {
            player.Press(way);
            player.WaitFor(wayBack);
            Assert.False(player.CanPress(way), way);
            meanwhile?.Invoke();
            if (byKey) player.Tap(Key.Escape);
            else player.Press(wayBack);
            player.WaitFor(way, seconds: 1);
            // Exactly one of the two may be active after a return; both on or both off fails.
            Assert.NotEqual(Menu.levelselCam.IsActive, Menu.modeSelection.IsActive);
        }
    });

    [Fact]
    public Task TheLoadingPanelPacesTheAdsAndTheSplashShowsNone() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        var ads = (HouseAdClient)session.Runtime.Services.Ads;
        // Three seconds from launch must pass with neither a full-screen ad nor the anchored
        // banner. RunUntil returning false means that the condition did not come true in that
        // time.
        Assert.False(session.RunUntil(() => player.IsWatchingAd || ads.FindVisibleBanner(BannerSize.AnchoredAdaptive) is not null, 3));
        player.OpenModes();
        Assert.Equal(BannerPosition.Bottom, ads.FindVisibleBanner(BannerSize.AnchoredAdaptive)?.Position);

        foreach (var button in (string[])["Career", "Level 1", "Start"]) player.Press(button);
        session.RunSeconds(1);
        // Loading swaps the banners: the anchored one has to go and the medium rectangle has to be
        // there a second after Start.
        Assert.Null(ads.FindVisibleBanner(BannerSize.AnchoredAdaptive));
        Assert.NotNull(ads.FindVisibleBanner(BannerSize.MediumRectangle));
        Assert.True(session.RunUntil(() => player.IsWatchingAd, 2));
        // The ad has to begin while the bar is between 60 and 70 percent full, so it interrupts
        // the loading and does not follow it.
        Assert.InRange(Menu.loading.Get<DravokLoading>().fillImage.Fill, 0.6f, 0.7f);
        player.WaitFor("Drive");
        string[] story =
            ["Menu_Screen_Appeared", "Garage_Screen_Appeared", "Career_Mode_Selected", "User_Selected_Level_1", "interstitial_call", "User_Start_Level_1"];
        // Events outside the list are filtered out, but a repeated or misplaced one from the list
        // still fails. The interstitial call must therefore be logged before the start of the
        // level.
        Assert.Equal(story, SdkScene.EventsIn(session.Folder).Where(story.Contains));
    });

    [Fact]
    public Task AnAdUnlocksTheFirstLockedLevelWhichThenIsTheOneToContinue() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(3) });
        var player = new ScriptedPlayer(session);
        player.OpenModes();
        player.Press("Career");
        player.Press("Level 1");
        player.PressAndWatchAd("UnlockLevel");

        var markers = Menu.levelSelectionManager.levelHolders;
        // With progress at index 3, the ad opens index 4. The slice 3..6 then reads as the old
        // furthest level, the newly opened and selected one, and the next locked one, which alone
        // offers a rewarded unlock.
        Assert.Equal(["UNLOCKED", "SELECTED", "LOCKED"], markers[3..6].Select(marker => marker.LevelStatusText.Text));
        Assert.Same(markers[5], Assert.Single(markers, marker => marker.RewardedUnlock.IsRunning));
        // The continue button carries the zero-based index 4, while the logged event calls the
        // same level 5.
        Assert.Equal((false, true), (player.CanPress("Start"), player.CanPress("4")));
        Assert.Contains("level_5_unlocked_with_rewarded_video", SdkScene.EventsIn(session.Folder));
    });

    [Fact]
    public Task TheMenuHasItsMusicAndItsVolumesWhicheverWayItIsReached() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var (player, runtime) = (new ScriptedPlayer(session), session.Runtime);
        player.ReachMenu();
        player.Press("Settings");
        player.Slide("MusicVolume", 0.8f);
        player.Slide("EffectsVolume", 0.6f);
        player.Tap(Key.Escape);

        // As a failed run leaves things.
        (runtime.Time.Scale, runtime.Audio.Listener.IsPaused, runtime.Audio.EffectsVolume) = (0, true, 0);
        // Startup is entered with time stopped, the listener paused and the effects silent.
        // Reaching the menu must undo all three, and bring back the volumes set by the sliders.
        runtime.Scenes.Load(SceneNames.StartUp);
        session.RunFrame();
        player.ReachMenu();
        Assert.Equal((true, false), (Menu.bg_music.IsPlaying, runtime.Audio.Listener.IsPaused));
        Assert.Equal(0.8f, Menu.bg_music.Volume, 0.01f);
        Assert.Equal(0.6f, runtime.Audio.EffectsVolume, 0.01f);
    });

    [Fact]
    public Task TheShortcutReopensTheMenuOnTheGarageAndContinueStartsTheFurthestLevel() => FreshProcess.Run(() =>
    {
        // The level last played is the open world, which is not a career level. Continue must
        // still offer career index 0, the furthest level when no unlocked level has been saved.
        using var session = new PlaySession(new SessionOptions { SavedGame = saved => saved.SetInt(PreferenceKeys.Level, Progress.OpenWorldLevel) });
        var player = new ScriptedPlayer(session);
        player.OpenModes();
        foreach (var button in (string[])["OpenWorld", "Garage", "Select", "Career", "0"]) player.Press(button);
        player.WaitFor("Drive");
        Assert.Equal(0, GameManager.instance.CurrentLevel);
    });

    [Fact]
    public Task AnUnlockedLevelStoredBelowTheFirstCountsAsTheFirstAndContinueStartsIt() => FreshProcess.Run(() =>
    {
        // A stored value of -1 must be raised to 0 both on the continue button, which is pressed
        // by its text "0", and in the level that starts.
        using var session = new PlaySession(new SessionOptions { SavedGame = saved => saved.SetInt(PreferenceKeys.UnlockedLevel, -1) });
        var player = new ScriptedPlayer(session);
        player.OpenModes();
        foreach (var button in (string[])["Career", "0"]) player.Press(button);
        player.WaitFor("Drive");
        Assert.Equal(0, GameManager.instance.CurrentLevel);
    });
}
