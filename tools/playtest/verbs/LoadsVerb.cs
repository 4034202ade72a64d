/*
 * Weighs the working set of this process once in the menu and once in the level on each round, and
 * compares the last two weighings with the highest of the first few. It passes if the growth stays
 * under a tenth.
 */
namespace Mudline.Playtest;

/// <summary>Goes to and fro between the menu and a level in the real window, and sees whether memory grows.</summary>
public sealed class LoadsVerb : IVerb
{
    private const int SettlingLoads = 5;
    private const float MostGrowth = 0.1f;
    private const int DrawnFramesPerScene = 10;
    private const float BytesPerMegabyte = 1024 * 1024;

    public string Usage => "loads [--count N]";

    public bool Run(Arguments arguments)
    {
        using var game = new WindowedSession(arguments, new SessionOptions());
        List<float> megabytes = [];
        // Each round adds two weighings, so an odd count is rounded up. The least is 7, which
        // makes 8, and keeps the last two apart from the five settling ones.
        while (megabytes.Count < Math.Max(arguments.Number("--count") ?? 50, SettlingLoads + 2))
        {
            game.Player.ReachMenu();
            megabytes.Add(DrawAndWeigh(game));
            game.Player.ChooseLevel(0);
            megabytes.Add(DrawAndWeigh(game));
            game.Player.Press("Home");
        }

        // The last two are one menu and one level, so the heavier scene is always represented.
        // From 400 to 430 MB is a growth of 0.075, which passes.
        var (settled, last) = (megabytes.Take(SettlingLoads).Max(), megabytes.TakeLast(2).Max());
        var growth = last / settled - 1;
        Console.WriteLine(FormattableString.Invariant($"loads={megabytes.Count} settled_mb={settled:0} last_mb={last:0} growth_percent={growth * 100:0.0}"));
        return growth < MostGrowth;
    }

    private static float DrawAndWeigh(WindowedSession game)
    {
        for (var frame = 0; frame < DrawnFramesPerScene; frame++)
        {
            game.Session.RunFrame();
            game.Window.Show(game.Runtime);
        }

        return Environment.WorkingSet / BytesPerMegabyte;
    }
}
