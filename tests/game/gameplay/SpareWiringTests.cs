/*
 * Adds buttons, a trigger zone and guide waypoints to a running level and checks that the game's
 * own handlers work when wired to them. Most tests go through SetOff, which starts level 0, and
 * then hang a handler on a new button from AddButton that the scripted player presses by name. The
 * waypoint test loads the gameplay scene directly with a stored level instead.
 */
using Mudline.Content.Screens;
using Mudline.Game;
using Mudline.Playtest;
using Mudline.Tests.Sdk;

namespace Mudline.Tests.Game;

/// <summary>The buttons and zones that a level may have but ours do without, put into the first level and played.</summary>
public sealed class SpareWiringTests
{
    private const int AbovePanels = 45;

    private static GameManager Run => GameManager.instance;

    [Fact]
    public Task The4x4ButtonRetunesOnlyUnderBoostAndTheMusicButtonsSwitchTheMusic() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var (player, drive) = SetOff(session);
        var (vehicle, hud) = (Run.CurrentVehicle, UIManager.Instance);
        var (power, button) = (vehicle.MotorPower, AddButton("Four", 0, vehicle.FourXX4));
        // Giving the vehicle a known picture lets the test see whether the button's image was
        // swapped. Before the boost, neither the picture nor the motor power may change.
        vehicle.AWDOffImage = Plates.Disc;
        player.Press("Four");
        Assert.Equal((power, false), (vehicle.MotorPower, button.Image.Picture == Plates.Disc));

        drive.DriveUntil(() => vehicle.Boost);
        player.Press("Four");
        Assert.Equal((4750, 35, true), (vehicle.MotorPower, vehicle.MaxSpeed, button.Image.Picture == Plates.Disc));

        AddButton("Quiet", 1, hud.MusicControlBtn1);
        AddButton("Loud", 2, hud.MusicControlBtn2);
        player.Press("Quiet");
        Assert.False(Run.BGMMusic.Get<SoundSource>().IsPlaying);
        player.Press("Loud");
        Assert.True(Run.BGMMusic.Get<SoundSource>().IsPlaying);
    });

    [Fact]
    public Task TheRunsOwnOfferDoublesTheBonusAndAReplayShowsAnAd() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var (player, drive) = SetOff(session);
        player.Press("Upright");
        drive.DriveToFinish();
        player.Press("Skip");
        AddButton("Twice", 0, Run.Reward2x);
        // Cash is read after the finish, so the 500 is what the ad adds. The total then shows
        // 1000, the bonus doubled, and the panel's own Double button is no longer on offer.
        var cash = player.Cash;
        player.PressAndWatchAd("Twice");
        Assert.Equal((cash + 500, "1000", false), (player.Cash, UIManager.Instance.TotalCoins.Text, player.CanPress("Double")));

        player.Press("Restart");
        // The ad has to come up by itself soon after the restart, without a button for it being
        // pressed.
        Assert.True(session.RunUntil(() => player.IsWatchingAd, 1));
        player.WaitFor("Drive");
        Assert.Contains("Career_Upright_Level_1", SdkScene.EventsIn(session.Folder));
    });

    [Fact]
    public Task AZoneCanStartTheCutsceneByItself() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var (player, drive) = SetOff(session);
        // The zone is centred 60 along the route and is 10 wide, so the vehicle meets it at about
        // 55.
        var (level, zone) = (LevelManager.instance, Run.LevelHolder.CreateChild("Zone", drive.Level.Track.Route.At(60).Position));
        zone.Add(new BoxCollider { Size = new(10), IsTrigger = true });
        zone.Add(new CutSceneTrigger { TreeAnim = level.AnimationObject! });
        Assert.True(drive.DriveUntil(() => level.CutScene!.IsActive));
        session.RunSeconds(2);
        Assert.Equal((false, true), (player.CanPress("Pause"), level.AnimationObject!.Get<Animator>().IsEnabled));
        // Two seconds into the cutscene the vehicle must still be near the zone, which shows that
        // it is held and not driving on.
        Assert.InRange(drive.Driver.Distance, 45, 65);
        // Pause becoming available again marks the end of the cutscene; only then is the damping
        // checked.
        player.WaitFor("Pause");
        Assert.Equal(0.75f, Run.VehicleBody.LinearDamping);
    });

    [Fact]
    public Task OnlyTheGuideWaypointsOfTheLevelBeingPlayedShow() => FreshProcess.Run(() =>
    {
        // Level 1 is stored, not 0, so that showing the first waypoint by default would fail the
        // test.
        using var session = new PlaySession(new SessionOptions { SavedGame = saved => saved.SetInt(PreferenceKeys.Level, 1) });
        session.RunFrame();
        session.Runtime.Scenes.Load(SceneNames.Gameplay);
        session.RunFrame();
        var run = session.Runtime.Scenes.FindAll<GameManager>().Single();
        // Every level gets one active waypoint, in the order of the levels. The next frame has to
        // switch off all but the one at index 1.
        run.levelwaypoints = [.. run.Levels.Select(_ => run.Owner.CreateChild("Guide").Add(new Waypoint()).Owner)];
        session.RunFrame();
        Assert.Equal([run.levelwaypoints[1]], run.levelwaypoints.Where(guide => guide.IsActive));
    });

    private static (ScriptedPlayer, LevelDrive) SetOff(PlaySession session)
    {
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        return (player, new LevelDrive(player).SetOff());
    }

    /// <summary>
    /// Rows are 60 apart and buttons 50 high, so rows 0, 1 and 2 start at 200, 260 and 320 without
    /// overlapping. The name serves as the label too, and the button is returned so that its
    /// picture can be checked.
    /// </summary>
    private static Button AddButton(string name, int row, Action call) =>
        Run.Owner.Screen(name, AbovePanels).SecondaryButton(name, name, Place.TopLeft(20, 200 + 60 * row, 160, 50)).OnClick(call);
}
