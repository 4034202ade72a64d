/*
 * Runs the race mission from start to result and checks scores, messages, start calls, contact
 * with the rival and the end marker. MissionDrive enters a world map and Attempt plays one race
 * with a MissionPlay, either the ordinary RacePlay or the Ramming class below. Race and Rival look
 * up the current manager and car on each use. The first test keeps one session for five races, so
 * saved scores and the route number carry over between them.
 */
using Mudline.Content.Missions;
using Mudline.Content.OpenWorld;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public class RaceTests
{
    private static RaceMissionManager Race => RaceMissionManager.Instance!;
    /// <summary>
    /// Chosen by the current route, so it names another car once missionNumber moves on.
    /// </summary>
    private static SceneObject Rival => Race.AICars[Race.missionNumber].Owner;

    [Fact]
    public Task ThreeCloseWinsGoRoundTheRoutesAndLossesStayOnTheFirst() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var (drive, play, saved) = (MissionDrive.Enter(new ScriptedPlayer(session), WorldMap.Snow), new RacePlay(), session.Runtime.Preferences);
        var best = 0;
        for (var route = 0; route < 3; route++)
        {
            // The tuple is evaluated from left to right, so missionNumber is read after the race
            // has ended and must still name the route just won.
            Assert.Equal((MissionResult.Won, route), (drive.Attempt(play), Race.missionNumber));
            Assert.InRange(play.LeadSeconds, 2, 10);
            Assert.Equal(RaceCourse.CheckpointCount * Race.RemainingTime / 2, Race.ScoreCount);
            // The best score so far is updated inside the assertion. A lower score on a later
            // route must leave the saved one as it was.
            Assert.Equal(best = Math.Max(best, Race.ScoreCount), saved.GetInt("highestScoreRace"));
        }

        // An idle player lets the rival finish first. Three wins have led back to route 0, and
        // neither loss may move on from it.
        Assert.Equal((MissionResult.Lost, "AI won! You Lose"), (drive.Attempt(play, isIdle: true), Race.raceEndTxt.Text));
        Assert.Equal(PhysicsWorld.EarthGravity, session.Runtime.Scenes.Active.Physics.Gravity);

        // Eight seconds are too few for the rival to finish, so this time the clock ends the race.
        Race.SetTime = 8;
        Assert.Equal((MissionResult.Lost, "Time Out! You Lose"), (drive.Attempt(play, isIdle: true), Race.raceEndTxt.Text));
        // Both endings are called after the race is over and must do nothing: no panel, rival or
        // checkpoint comes back. The time-out event is also counted once only further down.
        Race.PlayerReachedLastWaypoint();
        Race.RaceWonByAI();
        Assert.False(Race.ScoreBoard.IsActive || Race.raceEndPanel.IsActive || Rival.IsActive || Race.pinkpoints.Any(point => point.IsActive));
        Assert.Equal((0, 0), (Race.missionNumber, saved.GetInt("race_level")));

        var events = File.ReadAllText(Path.Combine(session.Folder, "analytics.jsonl"));
        // The names in the events go with the route, Forest for 0 and Desert for 2, although the
        // world entered was Snow.
        Assert.Contains("Desert_mission_2_Race_Mission_Completed", events);
        Assert.Equal(1, events.AsSpan().Count("Forest_mission_0_Race_Mission_Failed_by_Time Out! You Lose"));
    });

    [Fact]
    public Task TheStartCallsGoAsTheClockStartsAndNeverHidesTheControls() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var (drive, play) = (MissionDrive.Enter(new ScriptedPlayer(session), WorldMap.Forest), new RacePlay());
        Assert.True(drive.DriveTo(play.StartZone(drive).Position, () => play.IsOffered(drive.Player)));
        var (clock, call, grid) = (TimeManager.Instance!.timerText.Owner, Race.goStart.FindAllBelow<Label>().Single(), Race.CarSpawnPoint1.Position);
        List<(double At, bool IsLive, string Call, bool IsCalling, bool HasControls, bool HasClock, float Driven)> frames = [];
        var (startedAt, playFrame) = (session.Runtime.Time.Now, session.PlayFrame);
        // Wraps the session's frame step to record the state after each frame. The lambda shares
        // startedAt and frames with the test, so assigning them anew after the press restarts the
        // clock and drops the frames before it.
        session.PlayFrame = () =>
        {
            playFrame();
            var driven = Vector3.Distance(MissionDrive.Position, grid);
            frames.Add((session.Runtime.Time.Now - startedAt, Race.isRaceActive, call.Text, call.Owner.IsActiveInScene, Race.ControlsPanel.IsActiveInScene, clock.IsActiveInScene, driven));
        };

        drive.Player.Press("StartMission");
        (startedAt, frames) = (session.Runtime.Time.Now, []);
        // The key is held from before the start, so the distance at the end shows that the car
        // moves off once the race is live.
        drive.Player.Hold(Key.W);
        session.RunSeconds(RaceMissionManager.StartWaitSeconds + 3);
        session.PlayFrame = playFrame;

        Assert.All(frames, frame => Assert.True(frame.HasControls, $"no controls {frame.At:0.00} s after the start"));
        // Splits the recording at the first live frame. If the race never went live this is -1,
        // and the next line fails on the index.
        var live = frames.FindIndex(frame => frame.IsLive);
        Assert.InRange(frames[live].At, RaceMissionManager.StartWaitSeconds - 0.02, RaceMissionManager.StartWaitSeconds + 0.02);
        Assert.All(frames[..live], frame => Assert.Equal(("1", true), (frame.Call, frame.IsCalling)));
        Assert.All(frames[live..], frame => Assert.True(frame.IsLive && frame.HasClock, $"the clock is out {frame.At:0.00} s after the start"));
        // The call has to stay for at least 0.95 seconds after the start, and the last frame, some
        // three seconds after it, must no longer show it.
        Assert.All(frames[live..].Where(frame => frame.At < frames[live].At + 0.95), frame => Assert.Equal(("GO!", true), (frame.Call, frame.IsCalling)));
        Assert.False(frames[^1].IsCalling);
        Assert.True(frames[^1].Driven > 15, $"{frames[^1].Driven:0.0} m from the grid");
    });

    [Fact]
    public Task RammingTheRivalSlowsItAndThrowsNobody() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var drive = MissionDrive.Enter(new ScriptedPlayer(session), WorldMap.Forest);
        var ramming = new Ramming();
        drive.Attempt(ramming);
        // The rival must end with a lower top speed but not stand still. The other two limits
        // cover both cars over the whole race: no more than half a metre above the ground and no
        // faster than 20.
        Assert.InRange(Rival.Get<CarController>().m_Topspeed, 1, 39);
        Assert.InRange(ramming.Highest, 0, 0.5f);
        Assert.InRange(ramming.Fastest, 14, 20);
    });

    [Fact]
    public Task AnEndMarkerAnnouncesWhoDroveIn() => FreshProcess.Run(() =>
    {
        using var test = new TestScene();
        var (hub, text) = (test.Scene.Create("Hub", isActive: false).Add(new Open_World_Manager()), new Label());
        var marker = test.Add(new RaceEndPoint { raceEndPanel = test.Scene.Create("Banner", isActive: false), raceEndTxt = text, raceModeOff = hub.Owner });
        marker.Owner.Add(new BoxCollider { IsTrigger = true });
        // The rock shows that a visitor which is not a rival gets the winning text, whether or not
        // it is the player.
        foreach (var (tag, banner) in new[] { (Tags.OtherVehicle, "You lose !"), (Tags.Player, "You Won !"), (Tags.Rock, "You Won !") })
        {
            var visitor = test.Add(new Body { IsKinematic = true }).Owner.Add(new BoxCollider()).Owner;
            visitor.Tag = tag;
            test.RunFrames(2);
            Assert.Equal((banner, true, false), (text.Text, marker.raceEndPanel.IsActive, hub.IsEnabled));
        }
    });

    /// <summary>Weaves across the rival's lane, to hit it from behind and from the side.</summary>
    private sealed class Ramming : MissionPlay
    {
        public override string Name => "ramming";
        public float Highest { get; private set; }
        public float Fastest { get; private set; }

        public override SceneObject StartZone(MissionDrive drive) => drive.Showing<StartRaceMission>().Owner;

        public override void Play(MissionDrive drive)
        {
            var course = RaceCourse.All[Race.missionNumber];
            // The sideways offset swings between -3.5 and 1.5, so the line crosses the lane again
            // and again. It runs 30 past the finish so that the car still has a path when the race
            // ends.
            var line = course.Road.Every(10, course.Grid, course.Finish + 30).Select(point => point.Beside(2.5f * Maths.Sin(point.Distance * 4) - 1));
            drive.Follow(new Course(line), () =>
            {
                // The stop condition doubles as the measuring point: both cars are sampled
                // whenever Follow asks whether to go on.
                Watch(Rival);
                Watch(GameManager.instance.CurrentVehicle.Owner);
                return !IsRunning;
            });
        }

        private void Watch(SceneObject car)
        {
            // Height is taken from the ground under the car, so a hill on the route does not count
            // as being thrown.
            Highest = Math.Max(Highest, car.Position.Y - car.Runtime.Scenes.Active.Physics.TerrainHeightAt(car.Position.OnMap()));
            Fastest = Math.Max(Fastest, car.Get<Body>().Speed);
        }
    }
}
