/*
 * Plays the first level through a scripted player and checks the upright key, the pause panel and
 * the restart button. Each test starts its own session, enters level 0 and sets off, since the
 * buttons and the vehicle it reads belong to a level under way.
 */
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public sealed class GameplayHudTests
{
    private static SceneObject Vehicle => GameManager.instance.CurrentVehicle.Owner;

    [Fact]
    public Task UprightKeepsTheHeadingAndCannotBeUsedToFly() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        new LevelDrive(player).SetOff().DriveTo(110);
        session.RunSeconds(4);
        var (start, highest) = (Vehicle.Pose, float.MinValue);
        for (var tap = 0; tap < 300; tap++)
        {
            player.Tap(Key.R);
            // Height is taken above the terrain right under the vehicle, so a slope does not count
            // as flight.
            highest = Math.Max(highest, Vehicle.Position.Y - session.Runtime.Scenes.Active.Physics.TerrainHeightAt(Vehicle.Position.OnMap()));
        }

        Assert.InRange(highest, 0.5f, 2);
        Assert.InRange(Maths.DeltaAngle(start.Forward.Heading(), Vehicle.Forward.Heading()), -10, 10);
    });

    [Fact]
    public Task ThePausePanelHoldsTheGameThroughAnAbandonedAdAndKeepsTheChoiceOfControls() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        new LevelDrive(player).SetOff();
        player.Tap(Key.Escape);
        player.PressAndWatchAd("SkipLevel", toTheEnd: false);
        // Leaving the ad early must not let time run on: the panel is still open, and only the
        // second Escape brings the scale back to 1.
        Assert.Equal(UIManager.HeldTimeScale, player.Runtime.Time.Scale);

        player.Press("UseWheel");
        Assert.True(player.CanPress("UseArrows"));
        player.Tap(Key.Escape);
        Assert.Equal(1, player.Runtime.Time.Scale);
        Assert.True(player.CanPress("Steering Wheel"));
        Assert.False(player.CanPress("Left"));
    });

    [Fact]
    public Task RestartingOnTheWayIntoAFailZoneStillRestarts() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        var route = drive.Level.Track.Route;
        drive.DriveTo(150);
        // The course keeps to the road as far as 195 and then turns 60 to the side, off the track.
        var intoTheLake = new Course([route.At(150).Position, route.At(195).Position, route.At(195).Beside(60)]);
        // Stops the drive in mid-plunge, 1.5 below the road with the nose down, so that the
        // restart is pressed while the fall is still going on.
        drive.Driver.Follow(intoTheLake, () => Vehicle.Position.Y < route.At(195).Position.Y - 1.5f && Vehicle.Forward.Y < 0);

        player.Press("Pause");
        player.Press("Restart");
        player.WaitFor("Drive");
    });
}
