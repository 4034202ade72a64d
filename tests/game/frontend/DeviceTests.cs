/*
 * Checks the quality level that Device_Spec picks from the host's memory, and the processor time
 * read from live and finished processes.
 */
using System.Diagnostics;
using Mudline.Game;

namespace Mudline.Tests.Game;

public class DeviceTests
{
    /// <summary>
    /// No case expects Device_Spec to choose 5, so finding it afterwards means the level was left
    /// alone, as at exactly 4096 and 1200.
    /// </summary>
    private const int Untouched = 5;

    [Theory]
    [InlineData(4097, 6)]
    [InlineData(4096, Untouched)]
    [InlineData(4095, 4)]
    [InlineData(3078, Untouched)]
    [InlineData(3077, 3)]
    [InlineData(2049, Untouched)]
    [InlineData(1201, 1)]
    [InlineData(1200, Untouched)]
    [InlineData(1199, 0)]
    public void MemorySetsTheQuality(int megabytes, int level)
    {
        using var scene = new TestScene(options: new RuntimeOptions { Host = new Host { MemoryMegabytes = megabytes } });
        var quality = scene.Runtime.Stage.Quality;
        // Set before the component is added, since adding it is what changes the level.
        quality.Level = Untouched;
        scene.Add(new Device_Spec());
        Assert.Equal((level, level >= 4), (quality.Level, quality.HasShadows));
    }

    [Fact]
    public void TheMeterSkipsAProcessThatHasExited()
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", "--list-runtimes") { RedirectStandardOutput = true })!;
        child.WaitForExit();
        // An exited process must give 0, not throw.
        Assert.Equal(0, DebugCPUUsage.ProcessorSeconds(child));
        Assert.True(DebugCPUUsage.ProcessorSeconds(Process.GetCurrentProcess()) > 0);
    }
}
