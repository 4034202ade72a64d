/*
 * Lets a ScriptedPlayer play the real game and checks that each reward is given after a watched ad
 * and withheld after one left early. Most tests follow one pattern: press the button and leave the
 * ad, check that nothing changed, wait a second, then watch to the end and check the reward.
 * Results are read from the saved preferences, the player's cash and the recorded events. The last
 * test calls the reward handler directly instead.
 */
using DravokSdk;
using Mudline.Content.Vehicles;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Sdk;

/// <summary>Rewards earned by the scripted player in the whole game.</summary>
public sealed class PlayedRewardTests
{
    /// <summary>
    /// The cash paid for doubling a finished level's bonus and also for skipping a level.
    /// </summary>
    private const int Bonus = 500;

    [Fact]
    public Task A_revive_and_a_doubled_bonus_pay_once_and_only_for_a_whole_ad() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(0) });
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        Assert.True(drive.DriveTo(80));

        player.PressAndWatchAd("Revive", toTheEnd: false);
        Assert.Equal(0, session.Runtime.Preferences.GetInt(PreferenceKeys.Revives));
        // Gives the next rewarded ad time to load after the abandoned one; the later tests pause
        // for the same reason.
        session.RunSeconds(1);
        player.PressAndWatchAd("Revive");
        Assert.Equal(1, session.Runtime.Preferences.GetInt(PreferenceKeys.Revives));

        Assert.Equal(Outcome.Complete, drive.DriveToFinish());
        player.Press("Skip");
        player.WaitFor("Double");
        // Read only once the Double button is up, so the difference measured below is the doubling
        // alone.
        var cash = player.Cash;
        player.PressAndWatchAd("Double", toTheEnd: false);
        Assert.Equal(cash, player.Cash);
        session.RunSeconds(1);
        player.PressAndWatchAd("Double");
        // The button has to go with the payment, or the bonus could be claimed twice.
        Assert.Equal((cash + Bonus, false), (player.Cash, player.CanPress("Double")));

        string[] twoClicks = ["rewarded_click", "rewarded_click"];
        // Each reward took two clicks, one for the abandoned ad and one for the whole one, but the
        // revive is logged once. COMPLETE_LEVEL + 1 appends the level number to the text.
        string[] story = ["User_Start_Level_1", .. twoClicks, "Revive_Through_AD", GameConstants.COMPLETE_LEVEL + 1, .. twoClicks];
        // Other events are filtered out, so only the order and number of those named in the story
        // are compared.
        Assert.Equal(story, SdkScene.EventsIn(session.Folder).Where(story.Contains));
    });

    [Fact]
    public Task Skipping_a_level_unlocks_the_next_once_and_only_for_a_whole_ad() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(0) });
        var player = new ScriptedPlayer(session);
        var saved = session.Runtime.Preferences;
        player.ChooseLevel(0);
        new LevelDrive(player).SetOff();
        var cash = player.Cash;

        player.Press("Pause");
        player.PressAndWatchAd("SkipLevel", toTheEnd: false);
        // The abandoned ad may neither unlock the level nor pay.
        Assert.Equal((0, cash), (saved.GetInt(PreferenceKeys.UnlockedLevel), player.Cash));
        session.RunSeconds(1);
        player.PressAndWatchAd("SkipLevel");

        // Level numbers count from 0, so 1 is the level after the skipped one; the second 1 shows
        // that it has also become the current level.
        Assert.Equal((1, 1, cash + Bonus), (saved.GetInt(PreferenceKeys.UnlockedLevel), saved.Level, player.Cash));
    });

    [Fact]
    public Task The_vehicle_offered_after_the_second_level_is_won_only_for_a_whole_ad_and_drives_the_third() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(1) });
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(1);
        new LevelDrive(player).SetOff().DriveToFinish();
        player.Press("Skip");
        player.PressAndWatchAd("Unlock", toTheEnd: false);
        Assert.Empty(Won());

        session.RunSeconds(1);
        player.PressAndWatchAd("Unlock");
        // jeepNum is one less than the offered vehicle's place in the catalogue, hence the + 1.
        var offered = UIManager.jeepNum + 1;
        Assert.Equal([offered], Won());
        player.Press("Next");
        player.WaitFor("Drive");
        // Next leads to the third level, index 2, and the vehicle just won is the one being
        // driven.
        Assert.Equal((2, VehicleCatalogue.All[offered].Name), (GameManager.instance.CurrentLevel, GameManager.instance.CurrentVehicle.Owner.Name));

        // Lists the owned vehicles from index 1 on; vehicle 0 is left out, so an empty list means
        // that nothing was won.
        int[] Won() => [.. Enumerable.Range(1, VehicleCatalogue.All.Count - 1).Where(vehicle => session.Runtime.Preferences.OwnsVehicle(vehicle))];
    });

    [Fact]
    public Task A_vehicle_is_lent_for_one_run_and_only_for_a_whole_ad() => FreshProcess.Run(() =>
    {
        const int Borrowed = 2;
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(0) });
        var player = new ScriptedPlayer(session);
        var saved = session.Runtime.Preferences;
        player.OpenGarage();
        player.ShowVehicle(Borrowed);

        player.PressAndWatchAd("Borrow", toTheEnd: false);
        Assert.False(saved.OwnsVehicle(Borrowed));
        session.RunSeconds(1);
        player.PressAndWatchAd("Borrow");
        // The loan is stored as ownership until a run begins.
        Assert.True(saved.OwnsVehicle(Borrowed));

        player.ChooseLevel(0);
        Assert.Equal(VehicleCatalogue.All[Borrowed].Name, GameManager.instance.CurrentVehicle.Owner.Name);
        // Starting the level has already ended the loan, although the borrowed vehicle is the one
        // on the track.
        Assert.False(saved.OwnsVehicle(Borrowed));

        // Events without a screen name yield null, which OfType drops; Distinct keeps the first
        // visit to each page.
        var pagesSeen = SdkScene.Read(Path.Combine(session.Folder, "analytics.jsonl")).Select(entry => (string?)entry["parameters"]?["screen_name"]);
        Assert.Equal(["Main Menu", "Garage", "Mode Selection", "Level Selection"], pagesSeen.OfType<string>().Distinct());
    });

    [Fact]
    public Task A_reward_for_a_screen_that_is_not_loaded_pays_nothing() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(0) });
        var player = new ScriptedPlayer(session);
        var saved = session.Runtime.Preferences;
        player.ReachMenu();
        var before = (player.Cash, saved.GetInt(PreferenceKeys.UnlockedLevel));
        // Stands for a reward that arrives when its screen no longer exists.
        MenuManager.instance.levelSelectionManager = null!;

        foreach (var option in (int[])[0, 1, 25, 26, 27, 31, 32])
        {
            // Option selects which reward OnRewardedVideoComplete hands out, so it has to be set
            // before each call.
            AdsHandler.Instance.Option = option;
            AdsHandler.Instance.OnRewardedVideoComplete();
        }

        // Leaves time for a reward that would be paid with a delay.
        session.RunSeconds(1);
        Assert.Equal(before, (player.Cash, saved.GetInt(PreferenceKeys.UnlockedLevel)));
    });
}
