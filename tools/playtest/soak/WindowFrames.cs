using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>Frames as the game's own loop runs them: in real time, with the window's events, drawn and shown every time.</summary>
internal sealed class WindowFrames(WindowedSession game)
{
    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(3);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan played, nextHeartbeat;

    /// <exception cref="OperationCanceledException">The game has been asked to quit, so its loop would end here.</exception>
    public void Play()
    {
        var passed = clock.Elapsed - played;
        played += passed;
        game.Window.SendEvents(game.Runtime);
        game.Runtime.RunFrame((float)passed.TotalSeconds);
        game.Window.Show(game.Runtime);
        if (played >= nextHeartbeat) Beat();
        if (game.Runtime.Host.IsQuitting) throw new OperationCanceledException();
    }

    // The parent watches these lines to know where each copy was when it last spoke. A scene's name may hold a space, which
    // a line of key=value cannot.
    private void Beat()
    {
        nextHeartbeat = played + HeartbeatInterval;
        Console.WriteLine($"scene={game.Runtime.Scenes.Active.Name.Replace(' ', '_')}");
    }
}
