using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>
/// One copy of the game kept running for the whole soak: started on its own screen and data folder, watched, and started again
/// whenever it ends, whether its driver chose to quit or it crashed or hung.
/// </summary>
internal sealed class SoakCopy(int number, int seed, TemporaryFolder findings, HeapChecks checks, Resizer resizer) : IDisposable
{
    private const int ScreenWidth = 1600;
    private const int ScreenHeight = 900;
    private const string WindowSize = "1280x720";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const int SeedsPerCopy = 10_000;
    private const int TailLines = 30;

    // A screen this still, with no frame finished all the while, is a stuck game.
    private static readonly TimeSpan StillBound = TimeSpan.FromSeconds(20);

    // A screen can stand still while the game runs: the driver idles on a panel with nothing moving on it, or presses keys it
    // ignores. Every whim gives up long before this, so frames that finish for so long with nothing new on the screen never
    // reach it.
    private static readonly TimeSpan QuietBound = TimeSpan.FromSeconds(90);

    // Before its first heartbeat a copy is starting up, which takes longer while the others load too.
    private static readonly TimeSpan StartingBound = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan QuitBound = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan CpuSample = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LeastBetweenResizes = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MostBetweenResizes = TimeSpan.FromSeconds(90);

    private readonly VirtualScreen screen = new(ScreenWidth, ScreenHeight);
    private readonly TemporaryFolder data = new();
    private readonly Random random = new(number);
    private readonly Stopwatch clock = new();
    private SoakLaunch? launch;
    private string? heartbeat, trouble;

    public int Launches { get; private set; }
    public int Crashes { get; private set; }
    public int Hangs { get; private set; }

    public string Line => FormattableString.Invariant(
        $"copy={number} minutes={clock.Elapsed.TotalMinutes:0.0} launches={Launches} crashes={Crashes} hangs={Hangs} last={trouble ?? heartbeat ?? "none"}");

    public void Run(TimeSpan length, CancellationToken stop)
    {
        clock.Start();
        while (clock.Elapsed < length && !stop.IsCancellationRequested) Launch(length, stop);
        clock.Stop();
    }

    public void Dispose()
    {
        launch?.Dispose();
        screen.Dispose();
        data.Dispose();
    }

    private void Launch(TimeSpan length, CancellationToken stop)
    {
        Launches++;
        string[] words =
        [
            "soak", SoakPlay.CopyOption, $"{number}", SoakPlay.FolderOption, data.Path,
            SoakPlay.SeedOption, $"{seed + number * SeedsPerCopy + Launches}", SoakPlay.SizeOption, WindowSize,
            .. Launches == 1 && number % 2 == 1 ? (string[])[SoakPlay.WellOffOption] : [],
        ];
        launch = new SoakLaunch(words, screen.Display, findings.PathOf($"copy{number}-launch{Launches}.stderr"), environment => checks.Apply(environment, random));
        var keep = Watch(launch, length, stop);
        heartbeat = launch.Last;
        launch.Dispose();
        if (!keep) File.Delete(launch.ErrorPath);
        launch = null;
    }

    /// <summary>Returns whether something went wrong, so that its error output is worth keeping.</summary>
    private bool Watch(SoakLaunch running, TimeSpan length, CancellationToken stop)
    {
        var (seen, stillSince, nextResize) = (Array.Empty<int>(), clock.Elapsed, clock.Elapsed + NextResizeIn());
        while (!running.WaitForEnd(Glance))
        {
            if (clock.Elapsed >= length || stop.IsCancellationRequested) return false;
            if (screen.Look() is var look && !look.AsSpan().SequenceEqual(seen))
            {
                if (clock.Elapsed - stillSince > StillBound) Report($"screen still for {(clock.Elapsed - stillSince).TotalSeconds:0} s in {running.Last} while frames kept finishing", []);
                (seen, stillSince) = (look, clock.Elapsed);
            }

            var (still, bound) = (clock.Elapsed - stillSince, running.Last is null ? StartingBound : StillBound);
            if (still > bound && running.SinceHeard > bound) return Hung(running, "still");
            if (still > QuietBound) return Hung(running, "quiet");
            if (running.QuittingFor > QuitBound) return Hung(running, "quit");
            if (clock.Elapsed < nextResize) continue;
            resizer.Resize(screen.Display, random.Next(LeastWidth, ScreenWidth + 1), random.Next(LeastHeight, ScreenHeight + 1));
            nextResize = clock.Elapsed + NextResizeIn();
        }

        // An interrupt from the terminal reaches the children too, and that is no crash of theirs.
        return !running.HasQuit && !stop.IsCancellationRequested && Crashed(running);
    }

    private TimeSpan NextResizeIn() => LeastBetweenResizes + (MostBetweenResizes - LeastBetweenResizes) * random.NextDouble();

    private bool Crashed(SoakLaunch ended)
    {
        Crashes++;
        trouble = ended.Ending;
        Report($"crashed with {ended.Ending} after {ended.Last ?? "no heartbeat"}; the last of {ended.ErrorPath}:", ended.Tail(TailLines));
        return true;
    }

    private bool Hung(SoakLaunch stuck, string how)
    {
        Hangs++;
        trouble = $"hang={how}";
        var name = findings.PathOf($"copy{number}-launch{Launches}");
        screen.Keep($"{name}.xwd");
        var stacks = StackDump.Take(stuck.Id, $"{name}.stacks");
        Report($"hung ({how}) after {stuck.Last ?? "no heartbeat"}; {Busy(stuck)}; screen: {name}.xwd; threads: {stacks}; errors: {stuck.ErrorPath}", []);
        stuck.Kill();
        return true;
    }

    // A stuck game and one that only draws very slowly look alike on the screen; the frames it reports finishing and the
    // processor time it uses tell them apart.
    private static string Busy(SoakLaunch stuck)
    {
        var (heard, before) = (stuck.SinceHeard, stuck.Working);
        Thread.Sleep(CpuSample);
        var cores = (stuck.Working - before) / CpuSample;
        return FormattableString.Invariant($"last heard {heard.TotalSeconds:0} s before; {cores:0.00} cores busy over the next {CpuSample.TotalSeconds:0} s");
    }

    private void Report(string finding, string[] tail)
    {
        lock (Console.Error)
        {
            Console.Error.WriteLine($"copy={number} launch={Launches} {finding}");
            foreach (var line in tail) Console.Error.WriteLine($"  {line}");
        }
    }
}
