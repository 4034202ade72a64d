/*
 * Plays the first level through PlaySession and ScriptedPlayer, with LevelDrive steering, and
 * checks outcomes, money, time scale and stored preferences. The usual path is to choose level 0,
 * set off, drive to a distance or condition, and then assert on the running game. That game is
 * reached through statics such as GameManager.instance, and each test body is handed to
 * FreshProcess.Run. The last test skips the menu and loads the gameplay scene over preferences it
 * has written itself.
 */
using Mudline.Content.Levels;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public class LevelRunTests
{
    /// <summary>
    /// Read anew at each use, so after a restart or scene load it gives the manager that is current
    /// then.
    /// </summary>
    private static GameManager Run => GameManager.instance;

    [Fact]
    public async Task TheFirstLevelPaysAndUnlocksTheSecondInTheSavedFile()
    {
        using var profile = new TemporaryFolder();
        // The folder is made outside the session and outlives it, so the saved file can be read
        // again once the session is disposed.
        var folder = profile.Path;
        await FreshProcess.Run(() =>
        {
            using var session = new PlaySession(new SessionOptions { Folder = folder });
            var player = new ScriptedPlayer(session);
            player.ChooseLevel(0);
            var drive = new LevelDrive(player).SetOff();
            Assert.Equal((Outcome.Complete, 0), (drive.DriveToFinish(), drive.Driver.Rescues));
            player.Press("Skip");
            player.WaitFor("Next");
            session.RunSeconds(21);
            Assert.Same(RG_RotateAround.instance!.Owner, session.Runtime.Stage.ActiveCamera!.Owner);

            // A coin that was picked up is an inactive one. They have to be counted before Home is
            // pressed, because the level is gone once the menu is back.
            var pickedUp = session.Runtime.Scenes.FindAll<Coin>().Count(coin => !coin.Owner.IsActive);
            Assert.InRange(pickedUp, 10, 40);
            player.Press("Home");
            player.WaitUntil(() => !Run.Exists(), "the menu");
            // The level pays 500 and each coin 20, so 10 coins give 700. The file is read with the
            // session still open, which shows that the cash is written by then.
            Assert.Equal(500 + 20 * pickedUp, SavedFile.Int(folder, "PlayerCash"));
        });
        Assert.Equal((1, 1, 1), (SavedFile.Int(folder, "LevelUnlocked"), SavedFile.Int(folder, "ismud"), SavedFile.Int(folder, "OncehandGuide")));
    }

    [Fact]
    public Task PauseHoldsTheVehicleAndFallingOffFailsUntilARestart() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        drive.DriveTo(100);
        player.Tap(Key.Escape);
        var pausedAt = Run.CurrentVehicle.Owner.Position;
        session.RunSeconds(5);
        // Five seconds at driving speed would carry the vehicle much further than half a metre, so
        // the small tolerance only allows for settling.
        Assert.True(Vector3.Distance(pausedAt, Run.CurrentVehicle.Owner.Position) < 0.5f);
        player.Press("Resume");

        var lake = drive.Level.Track.Route.At(195);
        drive.DriveTo(150);
        // The course runs from the vehicle to the route at 195 and then 60 to the side, which
        // takes it off the track on purpose. Following stops as soon as the drive counts as
        // failed.
        drive.Driver.Follow(new Course([Run.CurrentVehicle.Owner.Position, lake.Position, lake.Beside(60)]), () => drive.Outcome == Outcome.Failed, 60);
        Assert.Equal(Outcome.Failed, drive.Outcome);

        player.Press("Restart");
        Assert.True(new LevelDrive(player).SetOff().DriveTo(60));
    });

    [Fact]
    public Task TheFirstMudHoldsTheGameUntilTheBoostWhichEndsWithTheMud() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        Assert.False(player.CanPress("Boost"));

        // The boost button becomes usable only at the mud, where the game is held. Pressing it has
        // to restore the time scale and lighten the vehicle to 1500 in one go.
        drive.DriveUntil(() => Run.boost4x4btn.IsInteractable);
        Assert.Equal(UIManager.HeldTimeScale, session.Runtime.Time.Scale);
        player.Press("Boost");
        Assert.Equal((1f, true, 1500f), (session.Runtime.Time.Scale, Run.CurrentVehicle.Boost, Run.VehicleBody.Mass));

        drive.DriveTo(drive.Level.Features.OfType<Mud>().First().At + 50);
        Assert.Equal((false, 2500f), (Run.CurrentVehicle.Boost, Run.VehicleBody.Mass));
    });

    [Fact]
    public Task AnIgnoredGuideLetsGoAfter25SecondsAndStaysAway() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        // Without boost the driver leaves the guide unanswered. The two waits bracket its end:
        // still held after 24 seconds, let go by 26.
        new LevelDrive(player, usesBoost: false).SetOff().DriveUntil(() => UIManager.Instance.BlackShade.IsActive);
        session.RunSeconds(24);
        Assert.Equal((UIManager.HeldTimeScale, false), (session.Runtime.Time.Scale, player.CanPress("Pause")));
        session.RunSeconds(2);
        Assert.Equal((1f, true, 1), (session.Runtime.Time.Scale, player.CanPress("Pause"), session.Runtime.Preferences.GetInt("OncehandGuide")));
    });

    /// <summary>
    /// Levels -1 and 12 both start level 0, and vehicles 99, -1 and the unlent 3 fall back to the
    /// first. A lent vehicle 4 is driven and stays selected, but its loan is used up: Car4 and
    /// isTryOnce are back at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 99, 0, "Burro", 0)]
    [InlineData(12, -1, 0, "Burro", 0)]
    [InlineData(0, 3, 0, "Burro", 0)]
    [InlineData(0, 4, 1, "Yak", 4)]
    public Task ARunStartsFromWhateverWasStored(int level, int vehicle, int isLent, string driven, int selectedAfterwards) => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var saved = session.Runtime.Preferences;
        session.RunFrame();
        // The values must be stored before the gameplay scene loads, since the run picks its level
        // and vehicle from them.
        foreach (var (key, value) in new[] { ("Level Number", level), ("PlayerCarSelected", vehicle), ("isTryOnce", isLent), ("isTryOnceCarindex", 4), ("Car4", isLent) })
            saved.SetInt(key, value);
        session.Runtime.Scenes.Load(SceneNames.Gameplay);
        session.RunUntil(() => Run.Exists(), 10);

        Assert.Equal((0, driven), (Run.CurrentLevel, Run.CurrentVehicle.Owner.Name));
        Assert.Equal((selectedAfterwards, 0, 0), (saved.GetInt("PlayerCarSelected"), saved.GetInt("Car4"), saved.GetInt("isTryOnce")));
    });
}
