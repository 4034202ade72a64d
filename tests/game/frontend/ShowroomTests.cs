/*
 * Checks how the showroom answers to fingers and to the screens opened over it. The first test
 * feeds pointer events frame by frame to a lone orbit camera in a TestScene. The second plays
 * through the real menu, where the platform shakes, turns under a drag in the garage and gives way
 * to the tuning camera. Its steps depend on each other, since each starts from the screen that the
 * previous one left open.
 */
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public class ShowroomTests
{
    [Fact]
    public Task OnlyAFingerThatKeepsMovingForOverASecondTakesTheCamera() => FreshProcess.Run(() =>
    {
        using var scene = new TestScene(options: new RuntimeOptions { Host = new Host { IsMobile = true } });
        var orbit = scene.Add(new RG_RotateAround1 { maincamera = new Camera(), canvas = scene.Scene.Create("Menu"), target = scene.Scene.Root });
        var finger = Vector2.Zero;
        Send(PointerPhase.Pressed);
        Move(frames: 45);
        // A frame without movement has to start the count afresh. Otherwise 45 and 45 frames would
        // make 90, more than the unbroken 85 that are enough a few lines below.
        scene.RunFrames();
        Move(frames: 45);
        Assert.Equal((0, true), (orbit.x, orbit.canvas.IsActive));

        Move(frames: 40);
        Assert.Equal((true, 40, false), (orbit.x > 0, orbit.y, orbit.canvas.IsActive));
        Send(PointerPhase.Released);
        Assert.True(orbit.canvas.IsActive);

        void Move(int frames)
        {
            for (var frame = 0; frame < frames; frame++) Send(PointerPhase.Moved, by: 3);
        }

        void Send(PointerPhase phase, float by = 0)
        {
            // The position accumulates in the captured variable, so a release goes out where the
            // last move ended and does not jump back to zero.
            scene.Runtime.Input.SendPointer(new PointerEvent(1, phase, finger += new Vector2(by)));
            scene.RunFrames();
        }
    });

    [Fact]
    public Task ThePlatformShakesOutsideTheGarageAndDragsTurnItAndTheTuningCamera() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ReachMenu();
        var platform = MenuManager.instance.carpoint;
        // Returns as soon as the platform rises above 0.03, so a false result costs the full eight
        // seconds of game time.
        bool Shakes() => session.RunUntil(() => platform.LocalPosition.Y > 0.03f, 8);

        Assert.True(Shakes());
        player.Press("Play");
        Assert.False(Shakes());
        var yaw = platform.Euler.Y;
        player.Drag(new Vector2(600, 300), new Vector2(800, 300));
        // DeltaAngle takes the short way round, so a turn across 0 or 360 degrees still reads as a
        // small negative number.
        Assert.InRange(Maths.DeltaAngle(yaw, platform.Euler.Y), -30, -5);

        player.Press("Tune");
        var camera = session.Runtime.Scenes.FindAll<OrbitAround>().Single();
        List<bool> raised = [];
        camera.OnRotateAround.Add(raised.Add);
        // Press and move are sent by hand so that the pointer stays down for half a second, with
        // the click coming only afterwards. The handler must hear false once and then true once.
        session.Runtime.Input.SendPointer(new PointerEvent(PointerEvent.Mouse, PointerPhase.Pressed, new Vector2(300, 300)));
        session.Runtime.Input.SendPointer(new PointerEvent(PointerEvent.Mouse, PointerPhase.Moved, new Vector2(700, 300)));
        session.RunSeconds(0.5f);
        player.Click(new Vector2(700, 300));
        session.RunSeconds(0.1f);
        Assert.Equal([false, true], raised);
        Assert.True(Vector3.Distance(camera.defaultPos, camera.Owner.Position) > 1);

        player.Press("Done");
        player.Press("Back");
        Assert.True(Shakes());

        player.Press("Store");
        session.RunSeconds(0.5f);
        player.PressAndWatchAd("Pack 1");
        player.Press("Close");
        // From a height of exactly zero, the next check can only pass through a new rise, not one
        // left over from before the store was opened.
        session.RunUntil(() => platform.LocalPosition.Y == 0, 8);
        Assert.True(Shakes());
    });
}
