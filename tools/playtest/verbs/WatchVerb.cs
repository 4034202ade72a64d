/*
 * Enters a benchmark scene and plays on in the window until the time is up or the game is
 * quitting. It does so by replacing the session's PlayFrame twice: the way in is played unseen,
 * and only the frames after it are measured.
 */
using System.Diagnostics;

namespace Mudline.Playtest;

/// <summary>Shows the scripted player at play in the real window, in real time and with no cap on the frame rate.</summary>
public sealed class WatchVerb : IVerb
{
    private const int UsualSeconds = 60;

    public string Usage => "watch LEVEL|SCENE [--seconds N] [--size WxH] [--memory MB]";

    public bool Run(Arguments arguments)
    {
        var subject = arguments.Subject ?? throw new UsageException("Watch what?");
        var seconds = arguments.Number("--seconds") ?? UsualSeconds;
        // A subject that starts with a digit is a level counted from 1, so "3" looks up index 2.
        var benchmark = Benchmark.Named(char.IsDigit(subject.FirstOrDefault()) ? LevelBenchmarks.NameOf(Arguments.ParseNumber(subject) - 1) : subject)[0];

        using var game = new WindowedSession(arguments, benchmark.Options);
        var (meter, playFrame) = (new FrameMeter(game), game.Session.PlayFrame);
        game.Session.PlayFrame = () => meter.PlayUnseen(playFrame);
        var playOn = benchmark.Enter(game.Player);
        Console.WriteLine("driving");

        var (clock, played) = (Stopwatch.StartNew(), TimeSpan.Zero);
        playFrame = () =>
        {
            // Each frame advances the game by the real time since the last: at 1.016 s with 1.000
            // s played, the step is 0.016 s. Adding up the steps keeps played level with the
            // clock.
            var passed = clock.Elapsed - played;
            played += passed;
            game.Window.SendEvents(game.Runtime);
            game.Runtime.RunFrame((float)passed.TotalSeconds);
        };
        game.Session.PlayFrame = () => meter.PlayAndMeasure(playFrame);
        playOn(until: () => played.TotalSeconds >= seconds || game.Runtime.Host.IsQuitting);
        meter.Print(benchmark.Name);
        return true;
    }
}
