/*
 * Runs the built game as a child process on a virtual screen and judges it from outside, by its
 * pixels, exit code, error output and files. Start launches it with a temporary folder as its
 * home, DriveAlongTheTrail plays it with sent keys, and WaitUntil polls for each stage while
 * watching for an early exit. Tests that need a fault put it in place through the environment or
 * the folder, before the launch or during play. Dispose ends whatever still runs and then removes
 * the folder.
 */
using System.Diagnostics;
using Mudline.Desktop.Windowing;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Desktop;

/// <summary>The game as a player starts it: its own process, a real window and real keys.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Bounds each single wait, not a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(400);

    // A few seconds for the game to end by itself, and a little for the process to go.
    private static readonly TimeSpan StuckQuitPatience = TimeSpan.FromSeconds(8);
    private const string SlowRasteriser = "SlowRasteriser";

    private readonly TemporaryFolder home = new();
    private readonly List<Process> started = [];

    [Fact]
    public void A_held_key_drives_the_vehicle_and_a_request_to_end_is_a_clean_exit()
    {
        using var screen = new VirtualScreen(1280, 720);
        var game = Start(screen.Display);
        DriveAlongTheTrail(screen, game);

        // The second game shares the first one's display and home folder, and must give way while
        // the first plays on.
        AssertRefused(Start(screen.Display), "already running");
        VirtualScreen.AskToEnd(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(home.PathOf("Mudline/mudline.log")));
    }

    [Fact]
    public void A_rasteriser_slow_to_wake_those_waiting_for_its_work_never_freezes_the_picture()
    {
        var slowRasteriser = NativeFixture.Build(SlowRasteriser, home.Path);
        using var screen = new VirtualScreen(1280, 720);
        var game = Start(screen.Display, adjust: environment =>
        {
            // This comes first because the next statement reads LD_PRELOAD and puts the slow
            // rasteriser in front of what it holds by then.
            new HeapChecks().Apply(environment, Random.Shared);
            (environment["LD_PRELOAD"], environment["MUDLINE_SLOW_WAKES"]) = ($"{slowRasteriser} {environment["LD_PRELOAD"]}", "1");
        });
        DriveAlongTheTrail(screen, game);

        VirtualScreen.AskToEnd(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        // At least one wake must have been slowed; otherwise the smooth drive would prove nothing.
        Assert.Matches("slowed_wakes=[1-9]", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void A_request_to_end_while_a_frame_is_stuck_keeps_the_progress_and_ends_within_seconds()
    {
        var (slowRasteriser, stall) = (NativeFixture.Build(SlowRasteriser, home.Path), home.PathOf("stall"));
        using var screen = new VirtualScreen(1280, 720);
        var game = Start(screen.Display, adjust: environment => (environment["LD_PRELOAD"], environment["MUDLINE_STALL_FILE"]) = (slowRasteriser, stall));
        WaitUntil(game, "the first level", () => TapEnter(screen) && Recorded("User_Start_Level_"));
        // Creating the file asks for the stall, and the .held file shows that a frame is now
        // stuck. Asking the game to end before that would test an ordinary exit.
        File.WriteAllText(stall, "");
        WaitUntil(game, "a stuck frame", () => File.Exists(stall + ".held"));

        VirtualScreen.AskToEnd(game);
        Assert.True(game.WaitForExit(StuckQuitPatience), "A request to end went unanswered while a frame was stuck.");
        Assert.Equal(0, game.ExitCode);
        // The level reached is 0, so absent is -1 to tell saved progress from none.
        Assert.Equal(0, SavedFile.Int(home.PathOf("Mudline"), PreferenceKeys.Level, absent: -1));
    }

    [Fact]
    public void With_a_full_disk_it_plays_on_and_a_request_to_end_is_still_a_clean_exit()
    {
        var folder = Directory.CreateDirectory(home.PathOf("Mudline")).FullName;
        // Writes to /dev/full fail as on a full disk. The link must exist before the game starts
        // and opens its log.
        File.CreateSymbolicLink(Path.Combine(folder, "mudline.log"), "/dev/full");
        BrokenFolders.Block(folder, BrokenFolders.BothFiles);
        using var screen = new VirtualScreen(1280, 720);
        var game = Start(screen.Display);
        WaitUntil(game, "the menu", () => Recorded("Menu_Screen_Appeared"));

        VirtualScreen.AskToEnd(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
    }

    [Fact]
    public void With_no_display_it_says_so() => AssertRefused(Start(display: null), "needs a display");

    [Fact]
    public void With_too_old_a_driver_it_says_so()
    {
        using var screen = new VirtualScreen(640, 360);
        AssertRefused(Start(screen.Display, glVersion: "2.1"), "OpenGL 3.3");
    }

    public void Dispose()
    {
        // Kill does not wait, so each process is waited for before the folder it uses is deleted.
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        home.Dispose();
    }

    private static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        // The refusal must be a single line on the error output; a stack trace would fail here
        // even if it held the reason.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    private void DriveAlongTheTrail(VirtualScreen screen, Process game)
    {
        WaitUntil(game, "the first level", () => TapEnter(screen) && Recorded("User_Start_Level_"));
        // At least a twentieth of the screen, 46,080 pixels, must look like grass. Enter is
        // pressed again at each try to get past whatever is in the way.
        WaitUntil(game, "the trail", () => TapEnter(screen) && screen.Look().Count(IsSunlitGrass) > 1280 * 720 / 20);

        var before = screen.Look();
        // Arguments are evaluated from left to right, so the old picture is passed first and then
        // replaced: each look is compared with the one before it.
        WaitUntil(game, "the picture to come to rest", () => ChangedShare(before, before = screen.Look()) < 0.05f);
        // The key goes down and is not released here, so the vehicle keeps driving through all six
        // stretches.
        Keys(screen, "keydown", "Up");
        for (var stretch = 0; stretch < 6; stretch++)
        {
            WaitUntil(game, "the trail to pass by", () => ChangedShare(before, screen.Look()) > 0.25f);
            before = screen.Look();
        }
    }

    private static void WaitUntil(Process game, string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            // Waiting for an exit doubles as the pause between tries, so a crash is reported at
            // once with its error output instead of after the full patience.
            if (game.WaitForExit(Glance)) Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
        }
        while (!condition());
    }

    private static bool TapEnter(VirtualScreen screen) => Keys(screen, "key", "Return");

    private static bool Keys(VirtualScreen screen, params string[] command)
    {
        using var keyboard = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = screen.Display } })!;
        keyboard.WaitForExit();
        // True when the key was sent, which lets a condition press a key and test the result in
        // one expression.
        return keyboard.ExitCode == 0;
    }

    /// <summary>
    /// The shift binds before the mask: 0x338822 gives 0x88, or 136. As red is 51 and blue 34, that
    /// pixel also passes for grass.
    /// </summary>
    private static int Green(int pixel) => pixel >> 8 & 255;

    private static bool IsSunlitGrass(int pixel) => Green(pixel) > 110 && Green(pixel) > Math.Max(pixel >> 16 & 255, pixel & 255) + 10;

    private static float ChangedShare(int[] before, int[] after) =>
        before.Zip(after).Count(pair => Math.Abs(Green(pair.First) - Green(pair.Second)) > 12) / (float)before.Length;

    /// <summary>
    /// A journal not yet written counts as not recorded, so this can be polled from the moment of
    /// launch.
    /// </summary>
    private bool Recorded(string happening) =>
        home.PathOf("Mudline/analytics.jsonl") is var journal && File.Exists(journal) && File.ReadAllText(journal).Contains(happening);

    private Process Start(string? display, string? glVersion = null, Action<IDictionary<string, string?>>? adjust = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        (start.Environment["XDG_DATA_HOME"], start.Environment["XDG_RUNTIME_DIR"]) = (home.Path, home.Path);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["MESA_GL_VERSION_OVERRIDE"]) = ("dummy", glVersion);
        // Runs last, so a test can change or extend anything set above.
        adjust?.Invoke(start.Environment);
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
