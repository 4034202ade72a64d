using System.Runtime.InteropServices;

namespace Mudline.Playtest;

/// <summary>Several copies at once, each for so many minutes, and what became of them.</summary>
internal sealed class Soak : IDisposable
{
    private readonly TemporaryFolder findings = new();
    private readonly HeapChecks checks = new();
    private readonly Resizer resizer = new();
    private readonly List<SoakCopy> copies = [];
    private readonly TimeSpan length;

    public Soak(int copyCount, int minutes, int seed)
    {
        length = TimeSpan.FromMinutes(minutes);
        Console.Error.WriteLine($"seed={seed}");
        for (var number = 1; number <= copyCount; number++) copies.Add(new SoakCopy(number, seed, findings, checks, resizer));
    }

    /// <summary>Returns whether every copy ran its time with no crash and no hang.</summary>
    public bool Run()
    {
        if (checks.Missing is { } missing) Console.Error.WriteLine(missing);
        using var stop = new CancellationTokenSource();
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }

        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        Task.WaitAll([.. copies.Select(copy => Task.Factory.StartNew(() => copy.Run(length, stop.Token), TaskCreationOptions.LongRunning))]);
        foreach (var copy in copies) Console.WriteLine(copy.Line);
        return !stop.IsCancellationRequested && copies.All(copy => copy.Crashes + copy.Hangs == 0);
    }

    // What went wrong is kept for reading; a clean soak leaves nothing behind.
    public void Dispose()
    {
        foreach (var copy in copies) copy.Dispose();
        if (Directory.EnumerateFileSystemEntries(findings.Path).Any()) Console.Error.WriteLine($"Findings are kept in {findings.Path}");
        else findings.Dispose();
    }
}
