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

    public static Process Start(string[] words)
    {
        var start = Command(words);
        start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }

    /// <summary>How to start this tool with these words.</summary>
    public static ProcessStartInfo Command(string[] words) => new("dotnet", [typeof(ChildRuns).Assembly.Location, .. words]);

    private static (string Output, int ExitCode) Run(string[] words)
    {
        using var child = Start(words);
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (output, child.ExitCode);
    }
}
