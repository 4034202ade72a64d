using Mudline.Content.Levels;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class OtherVehicleTests
{
    [Fact]
    public Task TheRangerLeadsTheWayAndParks() => FreshProcess.Run(() => DriveBehind<Ranger, AI_Navmesh_script>(ranger => ranger.To));

    [Fact]
    public Task TheRivalKeepsToTheTrailAndParks() => FreshProcess.Run(() => DriveBehind<Rival, AIscript>(rival => rival.To));

    [Fact]
    public Task TheJoyriderStaysInItsYard() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        _ = new TutorialDrive(new ScriptedPlayer(session)).Lessons().First(lesson => lesson == "Right Cue");
        new ScriptedPlayer(session).Tap(Key.D);
        var crawler = session.Runtime.Scenes.FindAll<AIscript2>().Single();
        var centre = crawler.checkpoints.Aggregate(Vector3.Zero, (sum, mark) => sum + mark.Position) / crawler.checkpoints.Count;
        HashSet<int> visited = [];
        Assert.False(session.RunUntil(() => !visited.Add(crawler.currentCheckpointIndex) && Vector3.Distance(crawler.Owner.Position, centre) > 13, 90));
        Assert.InRange(visited.Count, 8, 12);
    });

    [Fact]
    public void TrafficWaitsBehindAnObstacleAndDrivesOnOnceItIsGone()
    {
        using var test = new TestScene();
        var (waypoint, obstacle) = (test.Scene.Create("Waypoint"), test.Scene.Create("Obstacle"));
        (waypoint.Tag, waypoint.Position, obstacle.Position) = (Tags.Waypoint, new Vector3(0, 0, 100), new Vector3(0, 0, 20));
        obstacle.Add(new BoxCollider { Size = new Vector3(20, 4, 1) });
        var car = test.Add(new Body { IsKinematic = true }).Owner.Add(new AITrafficScript { obstacleMask = LayerMask.All });
        test.RunSeconds(5);
        Assert.True(car.avoidingObstacle);
        Assert.InRange(car.Owner.Position.Z, 10, 19.5f);

        obstacle.SetActive(false);
        test.RunSeconds(4);
        Assert.True(car.Owner.Position.Z > 30);
    }

    // Slower than the other vehicle, so that it is seen all the way to its parking spot.
    private static void DriveBehind<TFeature, TDriver>(Func<TFeature, float> end) where TDriver : Component
    {
        var (index, level) = Career.Levels.Index().First(entry => entry.Item.Features.OfType<TFeature>().Any());
        var (route, to) = (level.Track.Route, end(level.Features.OfType<TFeature>().First()));
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(index) });
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(index);
        var driver = new LevelDrive(player).SetOff().Driver;
        var other = session.Runtime.Scenes.FindAll<TDriver>().First().Owner;
        var course = new Course(route.Every(4).Select(point => point.Position)) { SpeedLimit = static _ => 6 };
        Assert.True(driver.Follow(course, () => IsOnItsWay() && driver.Distance > to + 30, seconds: 120));

        var parked = route.Nearest(other.Position.OnMap());
        Assert.Equal(to, parked.Distance, tolerance: 8);
        Assert.True(parked.Verge(other.Position.OnMap()) > 1, "It has parked on the trail.");
        Assert.Equal(0, driver.Rescues);

        bool IsOnItsWay()
        {
            var place = other.Position.OnMap();
            Assert.InRange(route.Nearest(place).Verge(place), -2.5f, 3);
            Assert.InRange(other.Position.Y - session.Runtime.Scenes.Active.Physics.TerrainHeightAt(place), 0.5f, 1.3f);
            return true;
        }
    }
}
