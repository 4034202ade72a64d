using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>One run of the game in a process of its own, watched from outside: whether it opened, and how long it took to end once asked to.</summary>
public sealed class ChildGame
{
    /// <summary>What a run prints the moment the player has asked it to end.</summary>
    public const string QuitLine = "quit";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(20);

    private ChildGame(string output, int exit, double? quitSeconds) => (Output, Exit, QuitSeconds) = (output, exit, quitSeconds);

    public string Output { get; }
    public int Exit { get; }

    /// <summary>From the player's quit to the end of the process; nothing if it never got as far as the quit.</summary>
    public double? QuitSeconds { get; }

    /// <summary>A run that waits for ever, before or after the quit, is killed and counts as a crash.</summary>
    public static ChildGame Play(string[] words)
    {
        using var game = ChildRuns.Start(words);
        var lines = new List<string>();
        long? quitAt = null;
        var reading = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == QuitLine) quitAt = Stopwatch.GetTimestamp();
                else lines.Add(line);
            }
        });
        SpinWait.SpinUntil(() => quitAt is not null || game.HasExited, Patience);
        var hasEnded = game.WaitForExit(quitAt is null ? TimeSpan.Zero : QuitPatience);
        var endedAt = Stopwatch.GetTimestamp();
        if (!hasEnded) game.Kill(entireProcessTree: true);
        game.WaitForExit();
        reading.Wait();
        var quitSeconds = quitAt is { } asked ? Stopwatch.GetElapsedTime(asked, endedAt).TotalSeconds : (double?)null;
        return new ChildGame(string.Join('\n', lines), game.ExitCode, quitSeconds);
    }
}
