/*
 * Wraps the playing of a frame with timing and drawing, in two modes. PlayUnseen is for getting to
 * a scene: it draws and times only the frames around a scene change. PlayAndMeasure draws each
 * frame and stores its cost, and Print reduces the stored costs to one line of key=value, so at
 * least one measured frame must come before it.
 */
using System.Diagnostics;
using Mudline.Desktop.Rendering;

namespace Mudline.Playtest;

/// <summary>Plays and draws frames, and keeps what each of them cost.</summary>
internal sealed class FrameMeter(WindowedSession game)
{
    private const int BytesPerMegabyte = 1024 * 1024;

    // The scene itself, the level that it spawns, and the first frame of play.
    private const int LoadingFrames = 3;

    private readonly List<Cost> costs = [];
    private int loadingFramesLeft;
    private double loadSeconds;

    /// <summary>Draws only the frames in which a scene loads.</summary>
    public void PlayUnseen(Action playFrame)
    {
        var (start, scene) = (Stopwatch.GetTimestamp(), game.Runtime.Scenes.Active);
        playFrame();
        // A further scene change starts the count and the time afresh, so load_s belongs to the
        // last scene loaded. The frame that made the change is itself the first of the three.
        if (game.Runtime.Scenes.Active != scene) (loadingFramesLeft, loadSeconds) = (LoadingFrames, 0);
        if (loadingFramesLeft == 0) return;
        loadingFramesLeft--;
        game.Window.Show(game.Runtime);
        loadSeconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public void PlayAndMeasure(Action playFrame)
    {
        var busyBefore = Environment.CpuUsage.TotalTime;
        // Allocations are counted for this thread alone, while the processor time above covers all
        // threads of the process.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        playFrame();
        var simulation = Stopwatch.GetElapsedTime(start);
        game.Window.Show(game.Runtime);
        // Taken after drawing, so the whole time and the bytes include it; the simulation time
        // stops before it.
        var (whole, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        costs.Add(new Cost(whole, simulation, Environment.CpuUsage.TotalTime - busyBefore, bytes, game.Window.Counts));
    }

    public void Print(string scene)
    {
        if (costs.Count == 0) throw new PlayFailure($"{scene} ended before a frame was measured.");
        // Sorted for the percentiles. With 200 frames the median is at index 100 and p99 at 198;
        // with a single frame both are at 0.
        var times = costs.Select(cost => cost.Whole.TotalMilliseconds).Order().ToList();
        // Kept as FormattableString so that the numbers are formatted only below, with a decimal
        // point whatever the machine's culture.
        FormattableString[] figures =
        [
            $"scene={scene}",
            $"load_s={loadSeconds:0.00}",
            $"sim_ms={costs.Average(cost => cost.Simulation.TotalMilliseconds):0.00}",
            $"alloc_bytes={costs.Average(cost => cost.Bytes):0}",
            $"fps={1000 / times.Average():0.0}",
            $"median_ms={times[times.Count / 2]:0.0}",
            $"p99_ms={times[times.Count * 99 / 100]:0.0}",
            $"cpu_ms={costs.Average(cost => cost.AllThreads.TotalMilliseconds):0.0}",
            $"draw_calls={costs.Average(cost => cost.Drawn.DrawCalls):0}",
            $"triangles={costs.Average(cost => cost.Drawn.Triangles):0}",
            $"rss_mb={Environment.WorkingSet / BytesPerMegabyte}",
        ];
        Console.WriteLine(string.Join(' ', figures.Select(FormattableString.Invariant)));
    }

    private readonly record struct Cost(TimeSpan Whole, TimeSpan Simulation, TimeSpan AllThreads, long Bytes, DrawCounts Drawn);
}
