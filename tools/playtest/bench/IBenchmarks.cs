namespace Mudline.Playtest;

/// <summary>The scenes of one part of the game that are measured. The bench and watch verbs take those of every class that implements this.</summary>
public interface IBenchmarks
{
    IEnumerable<Benchmark> Benchmarks { get; }
}
