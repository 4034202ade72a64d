using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mudline.Desktop.Windowing;

/// <summary>Runs the game in its window, at the screen's pace, until it is asked to quit.</summary>
internal static class GameLoop
{
    // A little under the refresh interval, so that the cap never holds back a driver that does wait for the screen.
    private const double ShortestShareOfRefresh = 0.97;
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(100);

    /// <param name="endAtOnce">Keeps what must be kept and ends the process, for when a frame never finishes.</param>
    public static void Run(GameWindow window, Runtime runtime, Action endAtOnce)
    {
        using var stuck = new StuckQuit(endAtOnce);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        window.RequestVerticalSync(true);
        var frame = Stopwatch.StartNew();
        while (!runtime.Host.IsQuitting)
        {
            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            RunFrame(window, runtime, seconds);
            var spare = (window.IsMinimised ? MinimisedFrame : TimeSpan.FromSeconds(ShortestShareOfRefresh / window.RefreshRate)) - frame.Elapsed;
            if (spare > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }

        void QuitInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            runtime.Post(runtime.Host.Quit);
            stuck.Ask();
        }
    }

    private static void RunFrame(GameWindow window, Runtime runtime, float seconds)
    {
        window.SendEvents(runtime);

        // Nobody can steer a minimised game, so its time stands still; posted work and sound are still seen to.
        runtime.RunFrame(window.IsMinimised ? 0 : seconds);
        if (!window.IsMinimised) window.Show(runtime);
    }
}
