using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Mudline.Desktop.Windowing;

namespace Mudline.Playtest;

/// <summary>An X server that shows on no monitor, for as long as this object lives.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Terminate = 15;

    private readonly TemporaryFolder frameFolder = new();
    private readonly Process server;
    private readonly int pixelCount;

    public VirtualScreen(int width, int height)
    {
        // The server picks a free display, and prints its number once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", frameFolder.Path];
        pixelCount = width * height;
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new WindowException("With no display this needs Xvfb, which scripts/test installs.");
        }

        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine() ?? throw new WindowException("Xvfb did not start.")}";
        AppDomain.CurrentDomain.UnhandledException += StopOnCrash;
    }

    public string Display { get; }

    /// <summary>Gives this process a screen for its windows, unless it has one.</summary>
    public static VirtualScreen? StartIfNeeded(int width = 1280, int height = 720)
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return null;
        var screen = new VirtualScreen(width, height);

        // Native libraries do not see variables that are set through .NET.
        SetNativeVariable("DISPLAY", screen.Display, overwrite: 1);
        return screen;
    }

    /// <summary>Asks a process to end, so that it can tidy up after itself.</summary>
    public static void AskToEnd(Process process) => Signal(process.Id, Terminate);

    /// <summary>What is on the screen now, row after row, each pixel as 0xRRGGBB.</summary>
    public int[] Look() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(frameFolder.PathOf("Xvfb_screen0")).AsSpan()[^(pixelCount * sizeof(int))..]).ToArray();

    /// <summary>Keeps what is on the screen now in a file that image tools read (the X window dump format).</summary>
    public void Keep(string path) => File.Copy(frameFolder.PathOf("Xvfb_screen0"), path, overwrite: true);

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= StopOnCrash;
        AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
        frameFolder.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    private void StopOnCrash(object sender, UnhandledExceptionEventArgs crash) => AskToEnd(server);
}
