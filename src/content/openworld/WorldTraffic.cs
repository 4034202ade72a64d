/*
 * Sets up the open world's traffic: the cars, and closed lanes for them to follow. Add gathers six
 * circuits, three district loops and three outings between neighbouring districts, and turns each
 * into two lanes, one per direction. Along samples the roads, ToTurn and Outing join the samples
 * into a round trip, and AddRoute shifts them off the centre line. Cars are left inactive and
 * routes disabled here.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Vehicles;

namespace Mudline.Content.OpenWorld;

/// <summary>The open world's cars and the circuits they drive: round each loop, and from the village out by one spoke and back by the next.</summary>
internal static class WorldTraffic
{
    private const int CarCount = 6;
    private const float CarKilograms = 900;
    private const float LaneOffset = 2.5f;
    private const float Stride = 10;

    // Left out at both ends of each road, so that the lane rounds the junction.
    private const float JunctionMetres = 8;

    public static Traffic Add(GameManager run)
    {
        // The three loops come first, then the outings, each of which starts and ends at the
        // village.
        Vector3[][] circuits =
        [
            .. WorldMap.Districts.Select(district => Along(district.Loop.Route, 0, district.Loop.Route.Length).ToArray()),
            Outing(WorldMap.Forest, WorldMap.BridgeRoad, WorldMap.Desert),
            Outing(WorldMap.Desert, WorldMap.PassRoad, WorldMap.Snow),
            Outing(WorldMap.Snow, WorldMap.RidgeRoad, WorldMap.Forest),
        ];
        // Each circuit yields a forward route under aiTrafficW and a reversed one under
        // aiTrafficW2, so six circuits make twelve routes. Player is a function, so the current
        // vehicle is looked up at each call and need not exist yet.
        return run.aiTrafficC.Add(new Traffic
        {
            Cars = [.. Enumerable.Range(0, CarCount).Select(index => AddCar(run.aiTrafficC, TrafficCars.All[index % TrafficCars.All.Count], run))],
            Routes = [.. circuits.SelectMany(circuit => (TrafficRoute[])[AddRoute(run.aiTrafficW, circuit), AddRoute(run.aiTrafficW2, [.. Enumerable.Reverse(circuit)])])],
            Player = () => run.CurrentVehicle.Owner,
        });
    }

    /// <summary>
    /// The way home is ToTurn for the second district, reversed: it leads from the ring road's end
    /// back along loop and spoke.
    /// </summary>
    private static Vector3[] Outing(District from, Track ring, District to) =>
    [
        .. ToTurn(from, ring.Route.At(0).Position), .. Along(ring.Route, 0, ring.Route.Length), .. ToTurn(to, ring.Route.At(ring.Route.Length).Position).Reverse(),
    ];

    // From the village to where a ring road leaves a loop, by the shorter way round it.
    private static IEnumerable<Vector3> ToTurn(District district, Vector3 turn)
    {
        // The loop starts and ends at the gate, where the spoke ends. On a loop of 1000 m, a turn
        // at 300 is reached forwards; one at 700 is reached backwards from 1000, also 300 m.
        var (spoke, loop) = (district.Spoke.Route, district.Loop.Route);
        var distance = loop.Nearest(turn.OnMap()).Distance;
        return Along(spoke, 0, spoke.Length).Concat(distance < loop.Length / 2 ? Along(loop, 0, distance) : Along(loop, distance, loop.Length).Reverse());
    }

    /// <summary>
    /// A stretch from 0 to 100 is sampled between 8 and 92, so a stretch must be longer than 16 m
    /// to leave anything.
    /// </summary>
    private static IEnumerable<Vector3> Along(Route road, float from, float to) =>
        road.Every(Stride, from + JunctionMetres, to - JunctionMetres).Select(point => point.Position);

    private static TrafficRoute AddRoute(SceneObject holder, Vector3[] middle)
    {
        // The direction at a point runs from its previous to its next neighbour, wrapping at the
        // ends. Crossing it with up gives the right-hand side: heading along +Z, the lane lies at
        // x = 2.5. The reversed circuit therefore gets the other side of the road, 5 m away.
        var lane = middle.Select((point, index) =>
            point + Vector3.Cross(Vector3.UnitY, middle[(index + 1) % middle.Length] - middle[(index + middle.Length - 1) % middle.Length]).Direction() * LaneOffset);
        return holder.Add(new TrafficRoute { Lane = new Spline(lane, isClosed: true), IsEnabled = false });
    }

    private static TrafficCar AddCar(SceneObject holder, Template model, GameManager run)
    {
        var car = holder.Spawn(model, isActive: false);
        (car.Tag, car.Layer) = (Tags.OtherVehicle, Layers.Vehicle);
        car.Add(new BoxCollider { Centre = TrafficCars.Solid.Centre, Size = TrafficCars.Solid.Size });
        car.Add(new RadarMarker { Radar = run.hUDNavigationSystem, KeepsToRim = false });
        var body = car.Add(new Body { Mass = CarKilograms, UsesGravity = false, Friction = 0.1f });
        // Obstacles includes the layer given to each traffic car above, so the cars count as
        // obstacles to one another.
        return car.Add(new TrafficCar { Body = body, Roadway = LayerMask.Of(Layers.Ground, Layers.Default), Obstacles = LayerMask.Of(Layers.Vehicle) });
    }
}
