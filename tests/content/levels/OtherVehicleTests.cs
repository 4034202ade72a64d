/*
 * Watches vehicles that drive themselves: traffic in a small scene of its own, yard vehicles
 * through WatchYard, and those that travel the trail and park through DriveBehind. Both helpers
 * find the first career level with the given feature, open a session that has reached it, and take
 * the first component of the driver type in the loaded scenes as that feature's vehicle.
 */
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
    public Task TheJoyriderRoamsItsYard() => FreshProcess.Run(() => WatchYard<Joyride, AIscript2>());

    [Fact]
    public Task ThePatrolCirclesItsYard() => FreshProcess.Run(() => WatchYard<Patrol, AITrafficScript>());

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
        // The box is 1 deep and centred on 20, so its near face is at 19.5: the car must have come
        // up to at least 10 and stopped short of that face.
        Assert.InRange(car.Owner.Position.Z, 10, 19.5f);

        // With the box gone, the waypoint at 100 has to draw the car on past where it stood.
        obstacle.SetActive(false);
        test.RunSeconds(4);
        Assert.True(car.Owner.Position.Z > 30);
    }

    /// <summary>
    /// Brings the player to 20 before the yard, then samples the other vehicle once a second for 45
    /// seconds.
    /// </summary>
    private static void WatchYard<TYard, TDriver>() where TYard : Yard where TDriver : Component
    {
        var (index, level) = Career.Levels.Index().First(entry => entry.Item.Features.OfType<TYard>().Any());
        var yard = level.Features.OfType<TYard>().First();
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(index) });
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(index);
        new LevelDrive(player).SetOff().DriveTo(yard.At - 20);
        player.Hold(Key.Space);

        // The yard's centre is the route point at its distance, shifted sideways by Across.
        var (other, centre) = (session.Runtime.Scenes.FindAll<TDriver>().First().Owner, level.Track.Route.At(yard.At).Beside(yard.Across));
        HashSet<int> quarters = [];
        for (var second = 0; second < 45; second++, session.RunSeconds(1))
        {
            Assert.InRange(Vector3.Distance(other.Position, centre), 0, 13);
            // Numbers the quarter the vehicle is in as seen from the centre: a heading of 135
            // gives 1. The set drops repeats, so four entries mean it has been all round.
            quarters.Add((int)MathF.Floor((other.Position - centre).Heading() / 90));
        }

        Assert.Equal(4, quarters.Count);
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
        // IsOnItsWay comes first so that its assertions run at each check; placed after the
        // distance test, they would be skipped until the player was 30 past the end.
        Assert.True(driver.Follow(course, () => IsOnItsWay() && driver.Distance > to + 30, seconds: 120));

        var parked = route.Nearest(other.Position.OnMap());
        Assert.Equal(to, parked.Distance, tolerance: 8);
        // A positive verge is outside the trail's edge, so the vehicle must stand clear of it by
        // more than 1 as well as within 8 of its end along the route.
        Assert.True(parked.Verge(other.Position.OnMap()) > 1, "It has parked on the trail.");
        Assert.Equal(0, driver.Rescues);

        // Returns true or throws: the checks are its assertions. The vehicle may stray up to 3
        // beyond the edge, and its origin must stay 0.5 to 1.3 above the terrain, neither sunk nor
        // flying.
        bool IsOnItsWay()
        {
            var place = other.Position.OnMap();
            Assert.InRange(route.Nearest(place).Verge(place), -2.5f, 3);
            Assert.InRange(other.Position.Y - session.Runtime.Scenes.Active.Physics.TerrainHeightAt(place), 0.5f, 1.3f);
            return true;
        }
    }
}
