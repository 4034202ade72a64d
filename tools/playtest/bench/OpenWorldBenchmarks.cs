/*
 * Builds a benchmark for each district's loop and one for the village. Each starts a Roaming visit
 * only when entered, then returns a delegate that drives leg after leg until the caller's
 * condition holds.
 */
using Mudline.Content.OpenWorld;

namespace Mudline.Playtest;

/// <summary>Each biome of the open world, driven round its loop among the traffic, and the village, driven through.</summary>
public sealed class OpenWorldBenchmarks : IBenchmarks
{
    private const float LegMetres = 300;
    private const float OutskirtsMetres = 130;

    public IEnumerable<Benchmark> Benchmarks =>
    [
        .. WorldMap.Districts.Select(district => new Benchmark(district.Name.ToLowerInvariant(), player => RoundTheLoop(new Roaming(player, district), district))),
        new Benchmark("village", player => ThroughTheVillage(new Roaming(player, WorldMap.Forest))),
    ];

    private static Benchmark.PlayOn RoundTheLoop(Roaming visit, District district) => until =>
    {
        // The target grows with each leg, 300, then 600, then 900, so the drive carries on round
        // the loop.
        for (var leg = 1; !until(); leg++) visit.DriveTo(district.Loop, leg * LegMetres, until);
    };

    private static Benchmark.PlayOn ThroughTheVillage(Roaming visit)
    {
        visit.DriveTo(WorldMap.Forest.Spoke, OutskirtsMetres);
        return until =>
        {
            // Starts with the district at index 1, and the remainder wraps round to index 0 after
            // the last.
            for (var leg = 1; !until(); leg++) visit.DriveTo(WorldMap.Districts[leg % WorldMap.Districts.Count].Spoke, OutskirtsMetres, until);
        };
    }
}
