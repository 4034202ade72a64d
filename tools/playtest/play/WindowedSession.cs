/*
 * Sets up a play session whose screen size and text layout come from a real game window, with a
 * scripted player to act in it. The order matters: a virtual screen, where one is needed, must
 * exist before the window opens, and the window before the session that takes its size. Dispose
 * goes the opposite way.
 */
using Mudline.Desktop.Windowing;

namespace Mudline.Playtest;

/// <summary>A session with the game's real window at hand. Frames are drawn only when asked for.</summary>
public sealed class WindowedSession : IDisposable
{
    private readonly VirtualScreen? screen;

    /// <summary>Takes --size WxH, --memory MB and --language CODE from the command line.</summary>
    public WindowedSession(Arguments arguments, SessionOptions options)
    {
        var (width, height) = ParseSize(arguments.Text("--size") ?? "1280x720");
        var memory = arguments.Number("--memory") ?? options.Host.MemoryMegabytes;
        var locale = arguments.Text("--language") ?? options.Locale;
        screen = VirtualScreen.StartIfNeeded(width, height);
        Window = new GameWindow(width, height);
        Window.RequestVerticalSync(false);
        // The command line wins over the options. The host is built anew, so only its memory
        // figure carries over from the caller's.
        Session = new PlaySession(options with { Locale = locale, Host = new Host { ScreenSize = Window.Size, MemoryMegabytes = memory } });
        Runtime.Ui.Typesetter = Window.Typesetter;
        Player = new ScriptedPlayer(Session);
    }

    public GameWindow Window { get; }
    public PlaySession Session { get; }
    public ScriptedPlayer Player { get; }
    public Runtime Runtime => Session.Runtime;

    public void Dispose()
    {
        Session.Dispose();
        Window.Dispose();
        screen?.Dispose();
    }

    /// <summary>
    /// Needs exactly two numbers above zero: "1280x720" passes, while "1280" and "0x720" end in the
    /// usage error.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x').Select(Arguments.ParseNumber).ToArray() is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new UsageException($"'{text}' is not a size such as 1280x720.");
}
