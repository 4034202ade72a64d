/*
 * Runs the race routes in order in one session and checks, before the first and after each, that
 * only the next one is offered. A route's number indexes several lists at once: the zones matched
 * to the race courses, the map's districts and the arrow's location lists. AssertOffered goes
 * through the zones and compares their state with that number.
 */
using Mudline.Content.Missions;
using Mudline.Content.OpenWorld;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class RaceStartTests
{
    private static RaceMissionManager Race => RaceMissionManager.Instance!;
    private static GuidanceArrow Arrow => Open_World_Manager.instance.guidanceArrow;

    [Fact]
    public Task OnlyTheNextRoutesStartIsOfferedAndEachRaceIsRunWhereItStarts() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var (drive, play) = (MissionDrive.Enter(new ScriptedPlayer(session), WorldMap.Desert), new RacePlay());
        var all = session.Runtime.Scenes.FindAll<StartRaceMission>().ToList();
        // Pairs each course with the zone nearest its start; the distinct count below proves that
        // no two courses got the same one.
        var zones = RaceCourse.All.Select(course => all.MinBy(zone => Vector3.Distance(zone.Owner.Position, course.District.RaceStart.Position))!).ToList();
        Assert.Equal(RaceMissionManager.RouteCount, zones.Distinct().Count());
        Assert.DoesNotContain(all, zone => zone.IsRunning);
        AssertOffered(zones, route: 0);

        for (var route = 0; route < RaceMissionManager.RouteCount; route++)
        {
            var district = WorldMap.Districts[route];
            var biomes = new List<string?>();
            // Replaced for each route, so that it fills that route's new list. Attempt returns
            // before the loop moves on, so the handler sees the right number.
            drive.Reached = stage =>
            {
                biomes.Add(session.Runtime.Preferences.BiomeName);
                if (stage == MissionStage.Offered) Assert.Same(zones[route].Owner, MissionDrive.ArrowTarget);
            };
            Assert.Equal((MissionResult.Won, route), (drive.Attempt(play), Race.missionNumber));
            // Recorded at each stage reached, so a race played partly in another district fails
            // here.
            Assert.All(biomes, biome => Assert.Equal(district.Name, biome));
            Assert.Equal(0, play.HiddenLiveSeconds);

            // The remainder makes route 0 follow the last one.
            AssertOffered(zones, (route + 1) % RaceMissionManager.RouteCount);
            Assert.False(zones[route].IsRunning, $"the {district.Name} race is still offered");
            Assert.DoesNotContain(all, zone => zone.IsRunning);
        }
    });

    // Whether or not the player is in its district: the zone, its beacon, its blip on the radar and the arrow's lists agree.
    private static void AssertOffered(List<StartRaceMission> zones, int route)
    {
        // The order must match the route numbers, because each list is looked up by the zone's
        // index.
        List<SceneObject>[] targets = [Arrow.forestLocations, Arrow.snowLocations, Arrow.desertLocations];
        for (var each = 0; each < zones.Count; each++)
        {
            var (beacon, isNext) = (zones[each].Owner, each == route);
            // The index is in both tuples to name the zone in a failure. The beacon's parent must
            // be active, and the beacon listed, for the next route and no other.
            Assert.Equal((each, isNext, isNext), (each, beacon.Parent!.IsActive, targets[each].Contains(beacon)));
            // Keeps the other routes off the radar; nothing is asked of the next one here.
            Assert.True(isNext || !beacon.Get<RadarMarker>().IsRunning, $"route {each} is on the radar");
            // A beacon must not turn up in another district's list either.
            Assert.DoesNotContain(beacon, targets.Where((_, district) => district != each).SelectMany(list => list));
        }
    }
}
