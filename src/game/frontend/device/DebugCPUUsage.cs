using System.ComponentModel;
using System.Diagnostics;
using Component = Mudline.Engine.Component;

namespace Mudline.Game;

/// <summary>Shows how busy the machine's processors are, as measured by a thread of its own.</summary>
public sealed class DebugCPUUsage : Component
{
    private const float RelativeTolerance = 1e-6f;
    private const float AbsoluteTolerance = 8 * float.Epsilon;

    private readonly ManualResetEventSlim stopping = new();

    public required Label cpuCounterText;
    public required int processorCount;
    public float updateInterval = 1;

    /// <summary>In percent; written by the worker.</summary>
    public volatile float CpuUsage;

    private float _lasCpuUsage;
    private Thread? _cpuThread;

    /// <summary>Nothing for a process that has exited since it was listed, or that we may not look at.</summary>
    public static double ProcessorSeconds(Process process)
    {
        try
        {
            return process.TotalProcessorTime.TotalSeconds;
        }
        catch (Exception refusal) when (refusal is InvalidOperationException or Win32Exception or NotSupportedException)
        {
            return 0;
        }
    }

    protected override void OnFirstFrame()
    {
        Host.RunsInBackground = true;
        cpuCounterText.Text = "0% CPU";
        _cpuThread = new Thread(UpdateCPUUsage) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        _cpuThread.Start();
    }

    protected override void OnFrame()
    {
        var usage = CpuUsage;
        if (usage is < 0 or > 100 || IsAbout(usage, _lasCpuUsage)) return;
        cpuCounterText.Text = FormattableString.Invariant($"{usage:F1}% CPU");
        _lasCpuUsage = usage;
    }

    protected override void OnDestroyed() => stopping.Set();

    // Relative to the larger of the two, with a floor a few steps above zero so that two values next to nothing count as one.
    private static bool IsAbout(float value, float other) =>
        MathF.Abs(value - other) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(value), MathF.Abs(other)), AbsoluteTolerance);

    private static double TotalProcessorSeconds()
    {
        var seconds = 0.0;
        foreach (var process in Process.GetProcesses())
            using (process) seconds += ProcessorSeconds(process);
        return seconds;
    }

    private void UpdateCPUUsage()
    {
        var before = 0.0;
        do
        {
            var total = TotalProcessorSeconds();
            CpuUsage = (float)((total - before) * 100 / updateInterval / processorCount);
            before = total;
        }
        while (!stopping.Wait((int)MathF.Round(updateInterval * 1000)));
    }
}
