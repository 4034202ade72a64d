namespace Mudline.Playtest;

/// <summary>The main menu with the showroom turning behind it, and the level map.</summary>
public sealed class MenuBenchmarks : IBenchmarks
{
    public IEnumerable<Benchmark> Benchmarks => [Idle("menu", player => player.ReachMenu()), Idle("map", OpenMap)];

    private static void OpenMap(ScriptedPlayer player)
    {
        player.OpenModes();
        player.Press("Career");
    }

    private static Benchmark Idle(string name, Action<ScriptedPlayer> enter) => new(name, player =>
    {
        enter(player);
        return until => player.Session.RunUntil(until, float.PositiveInfinity);
    });
}
