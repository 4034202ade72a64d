/*
 * Takes each save case through a fresh folder: it leaves a saved game there, breaks the folder,
 * and then starts the game twice in child processes, first to play and then to restart. The
 * children run this same verb with an option that picks their part, and report back through
 * name=value words on their standard output, which the parent reads. A case passes on what the two
 * runs showed, how they exited and how quickly they quit. The case named full also has its
 * recovery timed, after its result line.
 */
using System.Diagnostics;
using System.Globalization;
using Mudline.Content.Texts;
using Mudline.Desktop;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Plays a short session on a data folder in each state that a disk can leave it in, starts again, and sees what was kept.</summary>
public sealed class SavesVerb : IVerb
{
    private const string PlayOption = "--play";
    private const string RestartOption = "--restart";
    private const string SecondOption = "--second";
    private const string CaseOption = "--case";
    private const string SecondRefused = "second_refused=";
    private const string Coins = "coins_on_screen=";
    private const string Notice = "notice=";
    private const int StartingCash = 2_000;
    private const int BoughtVehicle = 1;
    /// <summary>
    /// Stands for a child that never reported its coins, which the verdict takes as a game that did
    /// not open.
    /// </summary>
    private const int NoCoins = -1;
    private const int RecoveryAttempts = 10;
    private const int LongestFullMilliseconds = 4000;
    private const double LongestQuitSeconds = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public string Usage => "saves";

    public bool Run(Arguments arguments)
    {
        // These three options are for child processes; the parent comes with none of them and goes
        // on to the cases.
        if (arguments.Text(PlayOption) is { } played) return PlayAndQuit(played, player => PlayShortSession(player, played, CaseOf(arguments)));
        if (arguments.Text(RestartOption) is { } restarted) return PlayAndQuit(restarted, static _ => { });
        if (arguments.Text(SecondOption) is { } taken) return TryToTake(taken);
        var passed = true;
        // The &= does not short-circuit, so every case is tried and reported even after one has
        // failed.
        foreach (var saveCase in SaveCase.All) passed &= Try(saveCase);
        return passed;
    }

    private static bool Try(SaveCase saveCase)
    {
        using var home = new TemporaryFolder();
        var folder = Directory.CreateDirectory(home.PathOf("Mudline")).FullName;
        // Mounting comes before the saved game is written, because a mount would hide whatever was
        // already in the folder.
        var isMounted = saveCase.HasOwnFileSystem && BrokenFolders.TryMount(folder);
        if (saveCase.HasOwnFileSystem && !isMounted) throw new PlayFailure($"case={saveCase.Name} needs a small file system of its own, which only root can mount.");
        try
        {
            LeaveSavedGame(folder);
            saveCase.Break(folder);
            // The order matters: the restart must find what the played session left behind. Tuple
            // elements are evaluated from left to right.
            var (played, restarted) = (Start(PlayOption, folder, saveCase), Start(RestartOption, folder, saveCase));
            var setAside = Directory.GetFiles(folder, "*.unreadable-*").Length;
            var crashed = played.Exit is not 0 || restarted.Exit is not 0;
            var opened = played.Coins != NoCoins && restarted.Coins != NoCoins;
            // A run without a quit time counts as infinitely slow, so it fails the limit below.
            var quitSeconds = Math.Max(played.QuitSeconds ?? double.PositiveInfinity, restarted.QuitSeconds ?? double.PositiveInfinity);
            var refused = Read(played.Output, SecondRefused);
            Console.WriteLine($"case={saveCase.Name} writable={Flag(saveCase.IsWritable)} crashed={Flag(crashed)} exit={played.Exit} " +
                $"{Coins}{played.Coins} coins_after_restart={restarted.Coins} set_aside={setAside} {Notice}{Flag(played.HasNotice)} " +
                FormattableString.Invariant($"opened={Flag(opened)} quit_s={quitSeconds:0.00}") + (refused is null ? "" : $" {SecondRefused}{refused}"));
            // This needs the folder as the case left it, so it has to run before the unmount.
            if (saveCase.Name == "full") MeasureRecovery(folder);
            // On a writable folder both runs must show the same coins, say 2500 and 2500. On one
            // that cannot be written the coins may differ, but the played session must have shown
            // the notice.
            var isKept = saveCase.IsWritable ? played.Coins == restarted.Coins : played.HasNotice;
            return !crashed && opened && quitSeconds < LongestQuitSeconds && isKept && (!saveCase.DeletesFolder || refused == "1");
        }
        finally
        {
            // This runs before the temporary folder is disposed of, which happens only as the
            // method is left, and also when a case throws.
            if (isMounted) BrokenFolders.Unmount(folder);
        }
    }

    private static string Flag(bool value) => value ? "1" : "0";

    private static void LeaveSavedGame(string folder)
    {
        // The profile is closed on return, so the case breaks a folder that no one holds and the
        // child can open it.
        using var profile = Profile.TryOpen(folder)!;
        SavedGames.Reached(0)(profile.Preferences);
        profile.Preferences.SetInt(PreferenceKeys.Cash, StartingCash);
    }

    private static (int Exit, int Coins, bool HasNotice, double? QuitSeconds, string Output) Start(string option, string folder, SaveCase saveCase)
    {
        var game = ChildGame.Play(["saves", option, folder, CaseOption, saveCase.Name]);
        // The number is the menu's own text, so it has to be plain digits: a space would cut it
        // short in Read, and a group separator would make the parse throw.
        var coins = Read(game.Output, Coins) is { } shown ? int.Parse(shown, CultureInfo.InvariantCulture) : NoCoins;
        return (game.Exit, coins, Read(game.Output, Notice) == "1", game.QuitSeconds, game.Output);
    }

    private static SaveCase CaseOf(Arguments arguments) => SaveCase.Named(arguments.Text(CaseOption) ?? throw new UsageException($"{CaseOption} is missing."));

    // As the executable begins: a copy that finds the profile held is refused.
    private static bool TryToTake(string folder)
    {
        using var profile = Profile.TryOpen(folder);
        // A null profile means the folder is held, and gives 1. The answer travels in the output,
        // so the run itself succeeds either way.
        Console.WriteLine($"{SecondRefused}{Flag(profile is null)}");
        return true;
    }

    private static string TrySecondCopy(string folder)
    {
        using var second = ChildRuns.Start(["saves", SecondOption, folder]);
        // The output is read to its end before waiting, since a child blocked on a full pipe would
        // never exit.
        var output = second.StandardOutput.ReadToEnd();
        second.WaitForExit();
        return Read(output, SecondRefused) ?? "0";
    }

    /// <summary>
    /// Finds the first word that begins with the field and returns the rest of it: from
    /// "coins_on_screen=2500 notice=0", the field "notice=" gives "0". Null means that the field
    /// was not printed.
    /// </summary>
    private static string? Read(string output, string field) =>
        output.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(word => word.StartsWith(field, StringComparison.Ordinal))?[field.Length..];

    // How long after space comes back a save goes through by itself, once failing saves have backed off as far as they go.
    private static void MeasureRecovery(string folder)
    {
        using var profile = Profile.TryOpen(folder)!;
        var saved = profile.Preferences;
        List<long> recoveries = [];
        for (var attempt = 0; attempt < RecoveryAttempts; attempt++)
        {
            // The first attempt relies on the case having filled the disk already; later ones fill
            // it again, because each attempt deletes the filler.
            if (attempt > 0) BrokenFolders.Fill(folder);
            // Each attempt writes a different sum, 2001, 2002 and so on, so that there is a change
            // to save every time.
            saved.SetInt(PreferenceKeys.Cash, StartingCash + attempt + 1);
            saved.Save();
            if (!SpinWait.SpinUntil(() => saved.IsFailingToSave, Patience)) throw new PlayFailure("Saving did not fail on a full disk.");
            // Stays full for 2000 to 3999 ms more, so that space returns at varying points between
            // two retries.
            Thread.Sleep(LongestFullMilliseconds / 2 + Random.Shared.Next(LongestFullMilliseconds / 2));
            File.Delete(Path.Combine(folder, BrokenFolders.FillerName));
            var waited = Stopwatch.StartNew();
            // Save is not called again here, so what is measured is the retry that comes by
            // itself.
            if (!SpinWait.SpinUntil(() => !saved.IsFailingToSave, Patience)) throw new PlayFailure("Saving did not come back once there was room.");
            recoveries.Add(waited.ElapsedMilliseconds);
        }

        Console.WriteLine(FormattableString.Invariant(
            $"case=full recoveries={recoveries.Count} recovered_ms_mean={recoveries.Average():0} recovered_ms_most={recoveries.Max()}"));
    }

    // As the executable does: the log, then the profile, then the game, each let go of in turn.
    private static bool PlayAndQuit(string folder, Action<ScriptedPlayer> play)
    {
        using var log = new LogFile(folder);
        using var session = new PlaySession(new SessionOptions { Folder = folder });
        var player = new ScriptedPlayer(session);
        play(player);
        player.ReachMenu();
        var hasNotice = player.Sees(CommonTexts.CannotSave);
        // Coins and notice are read in the menu and printed before quitting, so the parent has
        // them even if the quit goes wrong.
        Console.WriteLine($"{Coins}{MenuManager.instance.cash.Text} {Notice}{Flag(hasNotice)}");
        player.Press("Exit");
        player.Press("Quit");
        Console.WriteLine(ChildGame.QuitLine);
        player.WaitUntil(() => session.Runtime.Host.IsQuitting, "the game to end");
        return true;
    }

    private static void PlayShortSession(ScriptedPlayer player, string folder, SaveCase saveCase)
    {
        player.WaitFor("ClaimDaily");
        player.Press("ClaimDaily");
        // The folder goes while the session is running, so the purchase and the finished level
        // after it have to cope without it.
        if (saveCase.DeletesFolder) Directory.Delete(folder, recursive: true);
        player.OpenGarage();
        player.ShowVehicle(BoughtVehicle);
        player.Press("Buy");
        player.ChooseLevel(0);
        if (new LevelDrive(player).SetOff().DriveToFinish() != Outcome.Complete) throw new PlayFailure("Level 1 was not finished.");
        CareerVerb.ReachCompletePanel(player);
        player.Press("Home");
        // The second copy is tried while this session still has its profile open, which is the
        // only time a refusal means anything.
        if (saveCase.DeletesFolder) Console.WriteLine($"{SecondRefused}{TrySecondCopy(folder)}");
    }
}
