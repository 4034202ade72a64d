/*
 * Plays in this process when the arguments come down to one level and one vehicle; otherwise it
 * hands each pair to a child run, whose arguments bring it back here for a single drive. A drive
 * starts from a saved game made for its level and vehicle, and the sight and prop watches are in
 * place before the level is chosen. The tutorial branches off before levels and vehicles are
 * parsed, and uses neither watch.
 */
using Mudline.Content.Levels;
using Mudline.Content.Vehicles;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Has the scripted player drive career levels, headless.</summary>
public sealed class DriveVerb : IVerb
{
    public string Usage => "drive LEVEL|all|tutorial [--vehicle N|all]";

    public bool Run(Arguments arguments)
    {
        if (arguments.Subject == "tutorial") return DriveTutorial();
        var levels = Arguments.ParseRange(arguments.Subject ?? throw new UsageException("Which level?"), 1, Career.Levels.Count);
        var vehicles = Arguments.ParseRange(arguments.Text("--vehicle") ?? "0", 0, VehicleCatalogue.All.Count);
        return levels is [var level] && vehicles is [var vehicle]
            ? Drive(level, vehicle)
            : ChildRuns.All(levels.SelectMany(_ => vehicles, (shown, index) => new[] { "drive", $"{shown}", "--vehicle", $"{index}" }));
    }

    private static bool DriveTutorial()
    {
        using var session = new PlaySession();
        var drive = new TutorialDrive(new ScriptedPlayer(session));
        var startedAt = session.Runtime.Time.RealNow;
        // Counting runs through the lessons, so the clock is read right before and after it, and
        // leaving is not timed.
        var lessons = drive.Lessons().Count();
        var seconds = session.Runtime.Time.RealNow - startedAt;
        drive.Leave();
        Console.WriteLine(FormattableString.Invariant($"level=tutorial result=complete seconds={seconds:0.0} lessons={lessons}"));
        return true;
    }

    private static bool Drive(int shownLevel, int vehicle)
    {
        // Levels count from 1 in arguments and output but from 0 in the game: level 3 is index 2
        // here and in ChooseLevel.
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(shownLevel - 1, vehicle) });
        var (player, sight, props) = (new ScriptedPlayer(session), SightWatch.Over(session), new PropWatch(session));
        player.ChooseLevel(shownLevel - 1);
        var drive = new LevelDrive(player).SetOff();
        var outcome = drive.DriveToFinish();
        // This must come before the report, so that what hides the vehicle during the finish still
        // counts in the sight fields.
        WatchTheFinish(session, sight);
        var driver = drive.Driver;
        Console.WriteLine(FormattableString.Invariant(
            $"level={shownLevel} vehicle={vehicle} result={outcome.ToString().ToLowerInvariant()} seconds={driver.SecondsDriven:0.0} metres={driver.Distance:0} rescues={driver.Rescues} rock_hits={OffroadCarController.instance.count}{sight.Field} {props.Field($"level {shownLevel}, vehicle {vehicle}")}"));
        if (sight.LongestHidden > 0) Console.Error.WriteLine($"level={shownLevel} vehicle={vehicle} hidden longest by {sight.Worst}");
        return outcome == Outcome.Complete;
    }

    // The camera circles the vehicle at the finish for as long as its film lasts, and then goes on circling behind the panel.
    private static void WatchTheFinish(PlaySession session, SightWatch sight)
    {
        const float FinishSeconds = 24;
        sight.WatchesFinish = true;
        session.RunSeconds(FinishSeconds);
    }
}
