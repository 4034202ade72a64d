/*
 * Plays the tutorial from start to end, by keys or by mouse, and also leaves it midway.
 * TutorialDrive.Lessons plays as it is enumerated, so how far a test reads the sequence decides
 * how far the tutorial has gone, and state read between two items belongs to the lesson just
 * given.
 */
using Mudline.Content.Tutorial;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class TutorialTests
{
    [Fact]
    public Task KeysAnswerEveryLesson() => FreshProcess.Run(() => PlayThrough(usesMouse: false));

    [Fact]
    public Task TheMouseAnswersEveryLesson() => FreshProcess.Run(() => PlayThrough(usesMouse: true));

    [Fact]
    public Task AStrayIsPutBackAndCanLeaveFromThePause() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        // First stops the enumeration at this lesson, leaving the vehicle under way and the rest
        // unplayed.
        _ = new TutorialDrive(player).Lessons().First(lesson => lesson == "Right Cue");
        var (vehicle, route) = (OffroadCarController.instance.Owner, SchoolTrail.Level.Track.Route);
        Assert.False(session.Runtime.Audio.AreEventsMuted);
        player.Hold(Key.W);
        player.Hold(Key.D);
        // With W and D held the reading must pass 3; once D is released it must fall below -4 with
        // no steering back, which shows that the vehicle was returned.
        Assert.True(session.RunUntil(() => Verge() > 3, 10));
        player.Hold(Key.D, false);
        Assert.True(session.RunUntil(() => Verge() < -4, 10));

        player.Tap(Key.Escape);
        var pausedAt = session.Runtime.Time.Now;
        session.RunSeconds(1);
        // A second of frames has run, yet the game's clock must show exactly the same time.
        Assert.Equal(pausedAt, session.Runtime.Time.Now);
        player.Press("Home");
        player.ReachMenu();
        Assert.False(session.Runtime.Time.IsHeld);

        float Verge() => route.Nearest(vehicle.Position.OnMap()).Verge(vehicle.Position.OnMap());
    });

    [Fact]
    public Task A_bend_taken_at_speed_leaves_no_ribbon_on_the_straight_after_it() => FreshProcess.Run(() =>
    {
        // Two seconds of trail, shortened by 0.04 s for each of the two front wheels in every frame.
        const int FadingFrames = 25;
        const float DriftingSteer = 8;
        using var session = new PlaySession();
        var drive = new TutorialDrive(new ScriptedPlayer(session));
        var (driftingFrames, ribbonFrames, longestRibbon) = (0, 0, 0);
        // The handler is attached before the lessons are played, so it sees their frames as they
        // pass.
        session.PlayFrame += () =>
        {
            var vehicle = OffroadCarController.instance;
            // Only front wheels are judged, and both directions of steering count alike.
            var isStraight = Array.TrueForAll(vehicle.Wheels, wheel => !wheel.FW || MathF.Abs(wheel.wheelCollider!.SteerAngle) < DriftingSteer);
            var hasRibbon = vehicle.isdriftable || Array.Exists(vehicle.skidmarks, skid => skid.Points.Length > 0);
            if (!isStraight && vehicle.isdriftable) driftingFrames++;
            // Counts consecutive frames: a turn of the wheels or the end of the ribbon sets it
            // back to 0, and the longest run is kept.
            ribbonFrames = isStraight && hasRibbon ? ribbonFrames + 1 : 0;
            longestRibbon = Math.Max(longestRibbon, ribbonFrames);
        };

        Assert.Equal("Brake Cue", drive.Lessons().Last());
        // Without a drift there would be no ribbon to fade, and the limit below would pass without
        // testing anything.
        Assert.NotEqual(0, driftingFrames);
        Assert.InRange(longestRibbon, 0, FadingFrames);
    });

    private static void PlayThrough(bool usesMouse)
    {
        using var session = new PlaySession();
        var drive = new TutorialDrive(new ScriptedPlayer(session)) { UsesMouse = usesMouse };
        (string, float)[] expected =
        [
            ("Accelerator Cue", 0.2f), ("CAm", 0), ("Right Cue", 0.05f), ("Left Cue", 0.05f), ("SlowMo", 0),
            ("Right Cue", 0.05f), ("Controlchange", 0), ("Right Cue", 1), ("Brake Cue", 0.25f),
        ];
        // The time scale is read as each lesson arrives, so this checks the order of the lessons
        // and the slowing of time together.
        Assert.Equal(expected, drive.Lessons().Select(lesson => (lesson, session.Runtime.Time.Scale)).ToList());

        session.RunSeconds(4);
        var guide = session.Runtime.Scenes.FindAll<movementscript>().Single().Owner;
        Assert.Equal(SchoolTrail.GuideEnd, SchoolTrail.Level.Track.Route.Nearest(guide.Position.OnMap()).Distance, tolerance: 8);
        Assert.Equal(CameraController.ChaseMode, CameraController.instance.CamType);
        drive.Leave();
        Assert.Equal(1, session.Runtime.Time.Scale);
    }
}
