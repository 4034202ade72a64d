using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>Runs this tool again for each of several command lines, since the game plays only once in a process.</summary>
public static class ChildRuns
{
    /// <summary>Prints what each run printed, in order, and returns whether all went well.</summary>
    public static bool All(IEnumerable<string[]> commandLines)
    {
        var passed = true;
        var runs = Partitioner.Create(commandLines, EnumerablePartitionerOptions.NoBuffering);
        foreach (var (output, exitCode) in runs.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Run))
        {
            Console.Write(output);
            passed &= exitCode == 0;
        }

        return passed;
    }

    public static Process Start(string[] words) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(ChildRuns).Assembly.Location, .. words]) { RedirectStandardOutput = true })!;

    private static (string Output, int ExitCode) Run(string[] words)
    {
        using var child = Start(words);
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (output, child.ExitCode);
    }
}
