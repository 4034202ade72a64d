/*
 * Plays missions through MissionDrive and checks what they leave behind. Play hooks the drive's
 * stages, makes one attempt, compares the result and then asserts that vehicle, arrow and scene
 * are back to their state between missions. Lose is Play with an action to run once the mission is
 * being played; passing an action also makes the attempt idle. Each test chains its missions in
 * one session, so anything left over from one would show in the next.
 */
using Mudline.Content.OpenWorld;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class MissionTests
{
    private static GameManager Run => GameManager.instance;
    private static GuidanceArrow Arrow => Open_World_Manager.instance.guidanceArrow;
    private static TimeManager Timer => TimeManager.Instance!;

    [Fact]
    public Task EveryKindIsWonInARowAcrossABorder() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var drive = MissionDrive.Enter(new ScriptedPlayer(session), WorldMap.Desert);
        var saved = session.Runtime.Preferences;
        Play(drive, new WoodPlay(), MissionResult.Won);
        // The border counts as crossed once the arrow's mode is forest.
        Assert.True(drive.DriveTo(WorldMap.Forest.Start.Position, () => Arrow.mode == Mode.forest));
        foreach (var mission in (MissionPlay[])[new RampPlay(), new StopPlay(), new DriftPlay(), new HillPlay(), new BombPlay()]) Play(drive, mission, MissionResult.Won);

        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((1, 1, 0), (saved.GetInt("wood_level"), saved.GetInt("prop_level"), saved.GetInt("drift_level", -1)));
        Assert.InRange(saved.GetInt("highestScore"), 20, 25);
        Assert.All(["highestScorePropjump", "highestScoreDrift", "highestScoreNaturalJump", "highestScoreBomb"], key => Assert.True(saved.GetInt(key) > 0, key));
    });

    [Fact]
    public Task EveryKindIsLostOnTimeAndLeavesNothingBehind() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var drive = MissionDrive.Enter(new ScriptedPlayer(session), WorldMap.Snow);
        Lose(drive, new HillPlay(), () => Assert.DoesNotContain(session.Runtime.Scenes.FindAll<MissionStartZone>(), zone => zone.IsRunning));
        Lose(drive, new DriftPlay(), () => Assert.Equal(ArrowState.Drift, Arrow.state));
        Lose(drive, new RampPlay(), RunOutOfTimeInMidAir);
        // This attempt goes from the snow into the forest, which the check of the arrow's mode
        // after it relies on.
        Lose(drive, new BombPlay(), DriveIntoTheForest);
        Assert.Equal(Mode.forest, Arrow.mode);
        Lose(drive, new WoodPlay(), () => Assert.NotNull(Run.CurrentVehicle.Owner.Find<CarWoods>()));

        // Times a jump so that the clock runs out in the air: waits until under 5 seconds are
        // left, holds W, and demands a height of 2.5 above the start with less than 0.9 seconds to
        // go.
        void RunOutOfTimeInMidAir()
        {
            var ground = MissionDrive.Position.Y;
            session.RunUntil(() => Timer.currentTime < 5, Timer.timeLimit);
            drive.Player.Hold(Key.W);
            Assert.True(session.RunUntil(() => MissionDrive.Position.Y > ground + 2.5f, Timer.currentTime) && Timer.currentTime < 0.9f, $"{Timer.currentTime} s left");
            drive.Player.Hold(Key.W, false);
        }

        // A running bomb mission has to survive the border: it stays active, its clock has gone
        // down, and the arrow points at one of its own pickups.
        void DriveIntoTheForest()
        {
            var left = BombMission.instance.currentTime;
            Assert.True(drive.DriveTo(WorldMap.Forest.Start.Position, () => session.Runtime.Preferences.BiomeName == "Forest"));
            session.RunFrame();
            Assert.True(BombMission.instance.isMissionActive && BombMission.instance.currentTime < left);
            Assert.Contains(MissionDrive.ArrowTarget, BombMission.instance.pickupPointsListBomb);
        }
    });

    /// <summary>
    /// Three attempts, each lost: nine logs and then the clock, ten logs with the clock running out
    /// first, and last the logs alone with the clock left as it is.
    /// </summary>
    [Fact]
    public Task OnlyTheTenthLogOfOneRunningMissionLosesIt() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var drive = MissionDrive.Enter(new ScriptedPlayer(session), WorldMap.Forest);
        var wood = new WoodPlay();
        Lose(drive, wood, () =>
        {
            LoadAndDrop(9);
            Assert.False(session.RunUntil(() => !wood.IsRunning, 5));
            // Nine logs haven't ended the mission, so the clock is cut short to lose it.
            Timer.currentTime = 0.1f;
        });

        // The nine are forgotten. These ten are still lying there as the time runs out, and must not end the mission a second time.
        Lose(drive, wood, () =>
        {
            LoadAndDrop(10);
            // Just 1.5 seconds here, not 5: the ten must not have ended the mission before the
            // clock is cut.
            Assert.False(session.RunUntil(() => !wood.IsRunning, 1.5f));
            Timer.currentTime = 0.1f;
        });
        Lose(drive, wood, () =>
        {
            var load = LoadAndDrop(1);
            Assert.False(session.RunUntil(() => !wood.IsRunning, 5));
            // A count of 1 shows that logs from the two earlier attempts aren't carried over.
            Assert.Equal(1, load.WoodOffcount);
            DriveCarelessly();
            // Logs shed by rough driving count as well: more than 3, of which only one was dropped
            // on purpose.
            Assert.True(load.WoodOffcount > 3, $"{load.WoodOffcount} spilt");
            Drop(load, 10);
            Assert.True(session.RunUntil(() => !wood.IsRunning, 5));
        });

        CarWoods LoadAndDrop(int count)
        {
            Assert.True(wood.Load(drive));
            return Drop(Run.CurrentVehicle.Owner.Get<CarWoods>(), count);
        }

        // Takes the last logs among those still running and sets them down in the logging area
        // side by side, 1 apart, with x taken from the index. Returns the same load so that
        // callers can read its count.
        static CarWoods Drop(CarWoods load, int count)
        {
            foreach (var (index, log) in load.WoodsArray.Where(log => log.IsRunning).TakeLast(count).Index())
                log.Owner.Teleport(new Pose(MissionDrive.District.LoggingArea.Pose.ToWorld(new Vector3(index, 0.5f, 34))));
            return load;
        }

        void DriveCarelessly()
        {
            foreach (var key in (Key[])[Key.W, Key.A]) drive.Player.Hold(key);
            session.RunSeconds(6);
            foreach (var key in (Key[])[Key.W, Key.A]) drive.Player.Hold(key, false);
        }
    });

    private static void Lose(MissionDrive drive, MissionPlay mission, Action meanwhile) => Play(drive, mission, MissionResult.Lost, meanwhile);

    private static void Play(MissionDrive drive, MissionPlay mission, MissionResult expected, Action? meanwhile = null)
    {
        // Set anew for each attempt, since a handler left from the last one would run that
        // mission's action again.
        drive.Reached = stage =>
        {
            if (stage == MissionStage.Playing) meanwhile?.Invoke();
            if (stage == MissionStage.Board && mission is not BombPlay) Assert.Equal(ArrowState.Missions, Arrow.state);
        };
        // The name stands in both tuples so that a failure says which mission it was.
        Assert.Equal((mission.Name, expected), (mission.Name, drive.Attempt(mission, isIdle: meanwhile is not null)));

        var scene = drive.Player.Runtime.Scenes.Active;
        // From here on the checks are the same for a win and a loss: one player vehicle, the same
        // one for both managers, with no drift or wood set-up left on it.
        Assert.Same(Run.CurrentVehicle, OffroadCarController.instance);
        Assert.Same(Run.CurrentVehicle.Owner, Assert.Single(scene.FindAllByTag(Tags.Player)));
        Assert.False(Run.CurrentVehicle.IsSetUpToDrift || Run.CurrentVehicle.isWoodCarSpeed);
        Assert.Equal(ArrowState.Missions, Arrow.state);
        Assert.EndsWith("Beacon", MissionDrive.ArrowTarget!.Name);
        // Mission markers may remain in the scene as long as they are inactive, and nothing
        // directly under CRT may be active.
        Assert.DoesNotContain(scene.Root.SelfAndDescendants(), node =>
            node.IsActiveInScene && (node.Name is "Target Marker" or "Hint" or "Result Banner" or "Clock" || node.Parent == Run.CRT));
    }
}
