namespace Mudline.Playtest;

/// <summary>A scene to be measured.</summary>
/// <param name="Enter">Plays from the launch into the scene, and returns how to go on playing there.</param>
public sealed record Benchmark(string Name, Func<ScriptedPlayer, Benchmark.PlayOn> Enter)
{
    public delegate void PlayOn(Func<bool> until);

    public SessionOptions Options { get; init; } = new();

    public static List<Benchmark> Named(string? name) => Catalogue.Of<IBenchmarks>().SelectMany(set => set.Benchmarks).Named(one => one.Name, name);
}
