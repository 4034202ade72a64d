/*
 * Plays one mission in one district in this process, or starts a child run for each pair when the
 * arguments leave more than one of either. Each child is given a single mission and district, and
 * so ends up in Play. With --idle the player is expected to lose a timed mission, which tests that
 * the clock can run out.
 */
using Mudline.Content.OpenWorld;

namespace Mudline.Playtest;

/// <summary>Has the scripted player play the open world's missions, headless.</summary>
public sealed class MissionVerb : IVerb
{
    public string Usage => $"mission {string.Join('|', MissionPlay.All.Select(mission => mission.Name))}|all [--biome forest|snow|desert] [--idle]";

    public bool Run(Arguments arguments)
    {
        var (name, isIdle) = (arguments.Subject ?? throw new UsageException("Which mission?"), arguments.Has("--idle"));
        var missions = MissionPlay.All.Named(mission => mission.Name, name == "all" ? null : name);
        var districts = WorldMap.Districts.Named(district => district.Name.ToLowerInvariant(), arguments.Text("--biome"));
        if (missions is [var only] && districts is [var there]) return Play(only, there, isIdle);

        string[] options = isIdle ? ["--idle"] : [];
        // Idle runs over several pairs leave out missions without a time limit, since idling
        // cannot lose those by the clock.
        return ChildRuns.All(
            from district in districts
            from mission in missions
            where mission.IsTimed || !isIdle
            select (string[])["mission", mission.Name, "--biome", district.Name.ToLowerInvariant(), .. options]);
    }

    private static bool Play(MissionPlay mission, District district, bool isIdle)
    {
        using var session = new PlaySession();
        var (sight, props) = (SightWatch.Over(session), new PropWatch(session));
        var drive = MissionDrive.Enter(new ScriptedPlayer(session), district);
        // An untimed mission asked for by itself with --idle gets this far, and must still be won.
        var expected = isIdle && mission.IsTimed ? MissionResult.Lost : MissionResult.Won;
        // All rounds share one session and one drive, so a later round starts from what the
        // earlier one left. An idle run has just one round, and the first unexpected result ends
        // the run after its line is printed.
        for (var round = 0; round < (isIdle ? 1 : mission.Rounds); round++)
        {
            var result = drive.Attempt(mission, isIdle);
            var outcome = $"mission={mission.Name} biome={district.Name} result={result}".ToLowerInvariant();
            Console.WriteLine(FormattableString.Invariant($"{outcome} seconds={drive.Clock.Seconds:0.0} limit={drive.Clock.Limit:0}{mission.Details}{sight.Field} {props.Field(outcome)}"));
            if (sight.LongestHidden > 0) Console.Error.WriteLine($"{outcome} hidden longest by {sight.Worst}");
            if (result != expected) return false;
        }

        return true;
    }
}
