using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>One copy of the game in its window, played by a wandering driver until it chooses to quit.</summary>
public static class SoakPlay
{
    public const string CopyOption = "--copy";
    public const string FolderOption = "--folder";
    public const string SeedOption = "--seed";
    public const string WellOffOption = "--well-off";
    public const string SizeOption = "--size";
    public const string QuittingLine = "quitting";

    private const int WellOffCash = 20_000;

    public static bool Play(Arguments arguments)
    {
        var seed = arguments.Number(SeedOption) ?? 1;
        var options = new SessionOptions
        {
            Folder = arguments.Text(FolderOption),
            Seed = seed,
            SavedGame = arguments.Has(WellOffOption) ? WellOff : null,
        };
        using var game = new WindowedSession(arguments, options);
        game.Session.PlayFrame = new WindowFrames(game).Play;
        var (monkey, whims) = (new Monkey(game.Player, seed), new Whims(game.Player, seed));
        try
        {
            for (; ; ) if (!whims.TryOne()) monkey.Act();
        }
        catch (OperationCanceledException)
        {
            Console.WriteLine(QuittingLine);
        }

        return true;
    }

    // As a player who has come far: every level open, and cash to buy with.
    private static void WellOff(Preferences saved)
    {
        SavedGames.Reached(Progress.OpenWorldLevel)(saved);
        saved.SetInt(PreferenceKeys.Cash, WellOffCash);
    }
}
