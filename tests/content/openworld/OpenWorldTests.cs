/*
 * Checks the open world both by measuring it and by playing it. The first test surveys the built
 * map: FaultsAlong follows each road and yields a line for a hole, an obstacle or a step, while
 * IsWalledIn looks for a cliff along each whole-degree heading. The others drive from one biome to
 * the next, or load with an unknown biome number, and then read the mission managers and the
 * vehicle from static instances. Enter hands over a session already in the gameplay scene.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.OpenWorld;

public sealed class OpenWorldTests
{
    private const float HighestStep = 0.6f;

    [Fact]
    public Task EveryRoadIsClearAndCliffsCloseTheMap() => FreshProcess.Run(() =>
    {
        using var session = Enter(biome: 1);
        var physics = session.Runtime.Scenes.Active.Physics;
        // Lanes are fractions of the road's width: the middle, and 0.3 of the width to either
        // side. These queries run only when joined below, so one failure lists all the faults
        // together.
        var faults = WorldMap.Tracks.Index().SelectMany(road => ((float[])[-0.3f, 0, 0.3f])
            .SelectMany(lane => FaultsAlong(physics, road.Item.Route, lane)).Select(fault => $"road {road.Index} {fault}"));
        var gaps = Enumerable.Range(0, 360).Where(heading => !IsWalledIn(physics, heading)).Select(heading => $"a way out at {heading} degrees");
        var all = string.Join('\n', faults.Concat(gaps));
        Assert.True(all.Length == 0, all);
    });

    [Fact]
    public Task DrivingIntoAnotherBiomeChangesTheMissionsAndTheWeather() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var visit = new Roaming(new ScriptedPlayer(session), WorldMap.Forest);
        var (hub, scene) = (Open_World_Manager.instance, session.Runtime.Scenes.Active);
        Assert.DoesNotContain(session.Runtime.Scenes.FindAll<TrafficCar>(), car => car.IsRunning);

        // Forty along the spoke the forest's missions still hold, though traffic now runs; the
        // change is expected only by 290.
        visit.DriveTo(WorldMap.Snow.Spoke, 40);
        Assert.Equal("Forest_", hub.CheckOpenWorldMode());
        Assert.Contains(session.Runtime.Scenes.FindAll<TrafficCar>(), car => car.IsRunning);

        visit.DriveTo(WorldMap.Snow.Spoke, 290);
        Assert.Equal(("Snow_", Mode.snow), (hub.CheckOpenWorldMode(), hub.guidanceArrow.mode));
        Assert.Same(hub.snowMissionManager, OpenWorldMissionManager.Instance);
        Assert.False(hub.forestMissionManager.Owner.IsActive);
        Assert.Equal(WorldMap.Snow.Daylight.FogDensity, scene.Atmosphere.FogDensity, tolerance: 2e-5f);
    });

    [Fact]
    public Task WithNoValidBiomeThePlayerStartsInTheForestWithItsMissions() => FreshProcess.Run(() =>
    {
        using var session = Enter(biome: 7);
        session.RunSeconds(1);
        Assert.True(Vector3.Distance(GameManager.instance.CurrentVehicle.Owner.Position, WorldMap.Forest.Start.Position) < 2);
        Assert.True(Open_World_Manager.instance.forestMissionManager.Owner.IsActive);
    });

    private static PlaySession Enter(int biome)
    {
        var session = new PlaySession();
        session.RunFrame();
        // Both preferences are set before the load, so that the gameplay scene finds them when it
        // starts.
        session.Runtime.Preferences.SetInt(PreferenceKeys.Level, Progress.OpenWorldLevel);
        session.Runtime.Preferences.SetInt(PreferenceKeys.Biome, biome);
        session.Runtime.Scenes.Load(SceneNames.Gameplay);
        for (var frame = 0; frame < 3; frame++) session.RunFrame();
        return session;
    }

    private static IEnumerable<string> FaultsAlong(PhysicsWorld physics, Route road, float lane)
    {
        float? lastOffset = null;
        foreach (var point in road.Every(1))
        {
            var where = $"at {point.Distance:0} m, lane {lane}";
            // The ray starts 5 m above the lane and is 8 m long, so ground more than 3 m below
            // counts as a hole.
            physics.Raycast(point.Beside(lane * point.Width) + Vector3.UnitY * 5, -Vector3.UnitY, 8, LayerMask.Of(Layers.Ground, Layers.Default), out var hit);
            var offset = hit.Point.Y - point.Position.Y;
            // A tagged obstacle counts only above HighestStep. The first point has no predecessor,
            // so its null difference becomes 0 and it cannot be a step.
            if (hit.Collider is null) yield return $"{where}: a hole";
            else if (hit.Collider.Tag is Tags.Tree or Tags.Rock or Tags.Hut or Tags.Fence && offset > HighestStep) yield return $"{where}: {hit.Collider.Owner} is in the way";
            else if (MathF.Abs(offset - lastOffset ?? 0) > HighestStep) yield return $"{where}: a step";
            lastOffset = offset;
        }
    }

    private static bool IsWalledIn(PhysicsWorld physics, float heading)
    {
        const float Run = 4, UnclimbableRise = 6.2f;
        // A rise of over 6.2 m within 4 m is a slope of about 57 degrees; one such place on the
        // heading is enough.
        return Enumerable.Range((int)WorldMap.HalfSize - 20, 130).Any(metres => HeightAt(metres + Run) - HeightAt(metres) > UnclimbableRise);

        float HeightAt(float metres) => physics.TerrainHeightAt(Vectors.FromHeading(heading).OnMap() * metres);
    }
}
