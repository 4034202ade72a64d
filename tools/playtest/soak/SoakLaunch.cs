using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>One start of a copy's child process, on its own screen and under the heap checks, with its error output kept in a file.</summary>
internal sealed class SoakLaunch : IDisposable
{
    // The shell's convention, which .NET follows for a child that a signal ended.
    private const int SignalledExit = 128;

    private readonly Process process;
    private readonly StreamWriter errors;
    private readonly Stopwatch sinceQuitting = new();
    private readonly Stopwatch sinceHeard = Stopwatch.StartNew();

    public SoakLaunch(string[] words, string display, string errorPath, Action<IDictionary<string, string?>> setUp)
    {
        var start = ChildRuns.Command(words);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        setUp(start.Environment);
        (ErrorPath, errors) = (errorPath, new StreamWriter(errorPath) { AutoFlush = true });
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;
    public string ErrorPath { get; }

    /// <summary>The last line that the child printed: its scene, or that it is quitting.</summary>
    public string? Last { get; private set; }

    public TimeSpan QuittingFor => sinceQuitting.Elapsed;

    /// <summary>How long since the child last printed a line; it prints one every few seconds of frames that it finishes.</summary>
    public TimeSpan SinceHeard => sinceHeard.Elapsed;

    /// <summary>The processor time that the child has used so far, in all its threads.</summary>
    public TimeSpan Working
    {
        get
        {
            try
            {
                process.Refresh();
                return process.TotalProcessorTime;
            }
            catch (InvalidOperationException)
            {
                return TimeSpan.Zero;
            }
        }
    }

    /// <summary>Whether it ended because its driver chose to quit.</summary>
    public bool HasQuit => process.ExitCode == 0 && sinceQuitting.IsRunning;

    /// <summary>How it ended, as a word for the report: the signal that ended it, or its exit code.</summary>
    public string Ending => process.ExitCode > SignalledExit ? $"signal={process.ExitCode - SignalledExit}" : $"exit={process.ExitCode}";

    public bool WaitForEnd(TimeSpan patience) => process.WaitForExit(patience);

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>The last lines of its error output.</summary>
    public string[] Tail(int count)
    {
        lock (errors) return [.. File.ReadLines(ErrorPath).TakeLast(count)];
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.WaitForExit();
        process.Dispose();
        lock (errors) errors.Dispose();
    }

    private void Hear(string? line)
    {
        if (line is null) return;
        Last = line;
        sinceHeard.Restart();
        if (line == SoakPlay.QuittingLine) sinceQuitting.Start();
    }

    private void Note(string? line)
    {
        if (line is not null) lock (errors) errors.WriteLine(line);
    }
}
