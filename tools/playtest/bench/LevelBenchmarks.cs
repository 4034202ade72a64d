/*
 * Makes one benchmark for each career level, starting from a saved game that has reached it.
 * Entering chooses the level and sets off, and the returned delegate keeps driving until told to
 * stop.
 */
using Mudline.Content.Levels;

namespace Mudline.Playtest;

/// <summary>Every career level, driven with the HUD showing.</summary>
public sealed class LevelBenchmarks : IBenchmarks
{
    public IEnumerable<Benchmark> Benchmarks => Enumerable.Range(0, Career.Levels.Count).Select(level =>
        new Benchmark(NameOf(level), player => Enter(level, player)) { Options = new() { SavedGame = SavedGames.Reached(level) } });

    /// <summary>
    /// Levels count from 0 in code and from 1 in names, so index 0 is "level-01".
    /// </summary>
    public static string NameOf(int level) => $"level-{level + 1:00}";

    private static Benchmark.PlayOn Enter(int level, ScriptedPlayer player)
    {
        player.ChooseLevel(level);
        var drive = new LevelDrive(player).SetOff();
        return until => drive.DriveUntil(until);
    }
}
