/*
 * Plays one seeded random run and fails if it has any findings, which go to the error output with
 * the seed needed to repeat them. With --runs it only starts children.
 */
namespace Mudline.Playtest;

/// <summary>Clicks and presses keys at random through the whole game, headless.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey [--seed N] [--minutes M] [--runs COUNT]";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var minutes = arguments.Number("--minutes") ?? 5;
        // Seeds follow on from the first: --seed 5 --runs 3 gives 5, 6 and 7. The children get no
        // --runs, so each plays its own seed.
        if (arguments.Number("--runs") is { } runs)
            return ChildRuns.All(Enumerable.Range(seed, runs).Select(each => new[] { "monkey", "--seed", $"{each}", "--minutes", $"{minutes}" }));

        var run = new MonkeyRun(seed, minutes).Play();
        foreach (var (finding, circumstances) in run.Findings) Console.Error.WriteLine($"Seed {seed}, {circumstances}: {finding}");
        Console.WriteLine(FormattableString.Invariant(
            $"seed={seed} exceptions={run.Exceptions} dead_ends={run.DeadEnds} scenes={run.Scenes} stuck_s={run.StuckSeconds:0.0} findings={run.Findings.Count}"));
        return run.Findings.Count == 0;
    }
}
