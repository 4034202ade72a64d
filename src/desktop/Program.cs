using System.Runtime.InteropServices;
using Mudline.Content;
using Mudline.Desktop.Speakers;
using Mudline.Desktop.Windowing;
using Mudline.Services;

namespace Mudline.Desktop;

/// <summary>The game's executable. It takes no arguments.</summary>
internal static class Program
{
    private const int Played = 0;
    private const int CouldNotStart = 1;
    private const int BytesPerMegabyte = 1024 * 1024;

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private static int Main()
    {
        Log.WritesDebugLines = IsDebugBuild;
        using var log = new LogFile(Profile.DefaultFolder);
        using var profile = Profile.TryOpen(Profile.DefaultFolder);
        if (profile is null) return Refuse("Mudline is already running with this profile. Close the other copy first.");
        try
        {
            Play(profile, () => EndAtOnce(profile, log));
            return Played;
        }
        catch (WindowException trouble)
        {
            return Refuse(trouble.Message);
        }
    }

    private static void Play(Profile profile, Action endAtOnce)
    {
        using var window = new GameWindow();
        var host = new Host
        {
            ScreenSize = window.Size,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
            IsDebugBuild = IsDebugBuild,
        };
        using var runtime = MudlineGame.Create(new GameOptions
        {
            DataFolder = profile.Folder,
            Runtime = new RuntimeOptions { Host = host, Preferences = profile.Preferences },
            Services = folder => new ServiceHub { DataFolder = folder, IsLockstep = false },
        });
        runtime.Ui.Typesetter = window.Typesetter;
        using var sound = new SoundDevice(runtime.Audio);
        GameLoop.Run(window, runtime, endAtOnce);
    }

    // The progress that the last finished frame handed over is written, the log closed, and nothing else waited for: the
    // driver's own clean-up could wait for the stuck frame too.
    private static void EndAtOnce(Profile profile, LogFile log)
    {
        profile.Dispose();
        log.Dispose();
        ExitAtOnce(Played);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitAtOnce(int code);

    private static int Refuse(string reason)
    {
        Log.Warning(reason);
        Console.Error.WriteLine(reason);
        return CouldNotStart;
    }
}
