namespace Mudline.Playtest;

/// <summary>Measures what each scene costs to load, to run and to draw.</summary>
public sealed class BenchVerb : IVerb
{
    // Unless every frame is asked for, a short stretch is drawn in every so many, so that a whole trail is measured in a few seconds.
    private const int FramesPlayed = 3600;
    private const int FramesInRound = 240;
    private const int FramesDrawnInRound = 40;

    public string Usage => "bench [--only NAME] [--every-frame] [--size WxH] [--memory MB]";

    public bool Run(Arguments arguments)
    {
        var benchmarks = Benchmark.Named(arguments.Text("--only"));

        // One after another, so that each has the machine to itself.
        if (benchmarks is not [var only]) return benchmarks.Count(one => !ChildRuns.All([arguments.Again("bench", "--only", one.Name)])) == 0;
        Measure(only, arguments);
        return true;
    }

    private static void Measure(Benchmark benchmark, Arguments arguments)
    {
        using var game = new WindowedSession(arguments, benchmark.Options);
        var (meter, playFrame) = (new FrameMeter(game), game.Session.PlayFrame);
        game.Session.PlayFrame = () => meter.PlayUnseen(playFrame);
        var playOn = benchmark.Enter(game.Player);

        var (frame, skipped) = (0, arguments.Has("--every-frame") ? 0 : FramesInRound - FramesDrawnInRound);
        game.Session.PlayFrame = () =>
        {
            var place = frame++ % FramesInRound;
            if (place >= skipped) meter.PlayAndMeasure(playFrame);
            else playFrame();

            // The picture catches up with all that it has missed in one frame, which no player ever sees.
            if (place == skipped - 1) game.Window.Show(game.Runtime);
        };
        playOn(until: () => frame >= FramesPlayed);
        meter.Print(benchmark.Name);
    }
}
