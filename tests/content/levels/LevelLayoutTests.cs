/*
 * Loads levels into a bare test scene and probes them with rays instead of driving. Load puts the
 * fail zone on a layer of its own, which IsLost then queries. FaultsAlong walks a route and
 * reports what would stop a vehicle, fail zones included, while the test of leaving the trail uses
 * IsLost the other way round, on places that must be lost. The test of coins, checkpoints and mud
 * reads the feature lists alone and loads no scene.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Game;
using static Mudline.Content.Landscape.Flank;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Tests.Levels;

public sealed class LevelLayoutTests
{
    private const int FailLayer = 31;
    /// <summary>
    /// The most the ground may rise, against the trail's own height, from one sample to the next.
    /// </summary>
    private const float HighestStep = 0.6f;

    /// <summary>
    /// Puts many kinds of feature on one trail of 585 m. Each read builds a new level, so a test
    /// that needs scene and route to agree keeps one in a local.
    /// </summary>
    private static Level Gauntlet => new("Gauntlet", Biome.Mountain, Daylight.Noon)
    {
        Objective = "",
        Route =
        [
            Straight(220).Wide(6), Bend(60, degrees: 30, rise: 6).Through(Wall), Climb(70, rise: 12).Between(Cliff, Drop),
            Bend(45, degrees: -175, rise: 6), Climb(70, rise: 12).Between(Drop, Cliff), Straight(120).Through(Bog),
        ],
        Features = [Ford(at: 60), PlankBridge(at: 130), Jump(at: 190), Lake(at: 95, across: 25, radius: 20, below: 1), Boardwalk(at: 490, length: 30), TowPoint()],
    };

    [Fact]
    public Task EveryTrailIsClearFromStartToFinish() => FreshProcess.Run(() =>
    {
        // Faults are gathered over all levels and lanes, so that one failure lists them together.
        List<string> faults = [];
        foreach (var level in Career.Levels.Append(Gauntlet))
        {
            using var scene = Load(level);
            // Lanes are fractions of the trail's width: on a width of 6, 0.3 is 1.8 to the side.
            foreach (var lane in (float[])[-0.3f, 0, 0.3f]) faults.AddRange(FaultsAlong(scene, level, lane));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    [Fact]
    public Task EveryWayOfLeavingTheTrailForGoodFailsTheRun() => FreshProcess.Run(() =>
    {
        var level = Gauntlet;
        using var scene = Load(level);
        var route = level.Track.Route;
        // Distance 320 falls in the first climb (280 to 350), which has a drop on one side; 95 and
        // 25 repeat the lake's own place; the last point lies 3 beyond the land's reach.
        Dictionary<string, Vector3> places = new()
        {
            ["under the bridge"] = OnTheGround(scene, route.At(130).Position),
            ["below the ledge"] = OnTheGround(scene, route.At(320).Beside(24)),
            ["in the lake"] = OnTheGround(scene, route.At(95).Beside(25)),
            ["far astray"] = OnTheGround(scene, route.At(20).Beside(-Land.Reach - 3)),
        };
        // Keeps the names of places that are not lost, so a failure tells which they are.
        Assert.Empty(places.Where(place => !IsLost(scene, place.Value)).Select(place => place.Key));
        // Even 900 away from the origin something on the fail layer must lie below, within 500 of
        // height 0.
        Assert.True(scene.Scene.Physics.Raycast(new Vector3(-900, 0, 0), -Vector3.UnitY, 500, LayerMask.Of(FailLayer), out _, hitsTriggers: true));
    });

    [Fact]
    public void EveryLevelHasItsCoinsCheckpointsAndOneFinishAndNoMudOverlaps() => Assert.All(Career.Levels, level =>
    {
        Assert.InRange(level.Features.OfType<Coins>().Sum(row => row.Count), 20, 40);
        Assert.NotEmpty(level.Features.OfType<Checkpoint>());
        Assert.Single(level.Features.OfType<Finish>());
        var wallows = level.Features.OfType<Mud>().OrderBy(mud => mud.At).ToList();
        // Neighbouring wallows need more than 6 between them: after one at 100 that is 10 long,
        // the next must start beyond 116.
        Assert.All(wallows.Zip(wallows.Skip(1)), pair => Assert.True(pair.First.At + pair.First.Length + 6 < pair.Second.At));
    });

    private static TestScene Load(Level level)
    {
        var scene = new TestScene(scene => scene.Spawn(level.ToTemplate(scene.Create("Fail", isActive: false), scene.Create("Grass"))));
        // Single throws unless the level holds exactly one GameFail.
        scene.Scene.Root.FindAllBelow<GameFail>().Single().Owner.Layer = FailLayer;
        return scene;
    }

    private static IEnumerable<string> FaultsAlong(TestScene scene, Level level, float lane)
    {
        // Null until a sample has been taken. Comparing with null gives false, so the first point
        // can't be called a step.
        float? lastOffset = null;
        foreach (var point in level.Track.Route.Every(1, Level.StartDistance, level.FinishDistance))
        {
            var where = $"{level.Name} at {point.Distance:0} m, lane {lane}";
            // The ray starts 4 above the trail and is 6 long, so it finds surfaces down to 2 below
            // it.
            scene.Scene.Physics.Raycast(point.Beside(lane * point.Width) + Vector3.UnitY * 4, -Vector3.UnitY, 6, LayerMask.All, out var hit);
            // Measured from the trail's own height, so a steady climb is no step. Ground going
            // from 0.1 to 0.8 between samples is one; a fall gives a negative difference and
            // isn't.
            var offset = hit.Point.Y - point.Position.Y;
            if (hit.Collider is null) yield return $"{where}: a hole";
            else if (hit.Collider.Tag is Tags.Tree or Tags.Rock or Tags.Hut) yield return $"{where}: {hit.Collider.Owner} is in the way";
            else if (IsLost(scene, hit.Point + Vector3.UnitY * 0.2f)) yield return $"{where}: a fail zone";
            else if (hit.Collider.Tag == Tags.Ground && offset - lastOffset > HighestStep) yield return $"{where}: a step";
            lastOffset = offset;
        }
    }

    private static Vector3 OnTheGround(TestScene scene, Vector3 point) => point with { Y = scene.Scene.Physics.TerrainHeightAt(point.OnMap()) + 0.6f };

    /// <summary>
    /// Asks whether a short ray straight up meets the fail layer, triggers included. Callers lift
    /// the point off the surface first, by 0.2 or 0.6.
    /// </summary>
    private static bool IsLost(TestScene scene, Vector3 point) =>
        scene.Scene.Physics.Raycast(point, Vector3.UnitY, 0.5f, LayerMask.Of(FailLayer), out _, hitsTriggers: true);
}
