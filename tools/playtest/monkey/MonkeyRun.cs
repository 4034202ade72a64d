/*
 * Lets a Monkey play one session for a number of minutes and gathers what goes wrong. Play hooks
 * Watch into the session's PlayFrame, so the state is checked after every completed frame,
 * whichever action ran it. Between actions it looks for dead ends at intervals. Note stores each
 * finding under its text, while the counters go on counting repeats.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Lets the monkey loose on the whole game, and watches for what must never happen.</summary>
public sealed class MonkeyRun(int seed, float minutes)
{
    private const float SecondsBetweenChecks = 40;
    private const float UnderGroundMetres = 2;
    private const float LongestStuckSeconds = 10;

    private readonly StuckWatch stuck = new();

    private Scene? lastScene;

    public int Exceptions { get; private set; }
    public int DeadEnds { get; private set; }
    public int Scenes { get; private set; }

    /// <summary>The longest that the vehicle stayed put while both forwards and backwards were tried.</summary>
    public float StuckSeconds => stuck.LongestSeconds;

    /// <summary>Each different thing that went wrong, and when it first did.</summary>
    public Dictionary<string, string> Findings { get; } = [];

    public MonkeyRun Play()
    {
        using var session = new PlaySession(new SessionOptions { Seed = seed, SavedGame = SavedGame });
        var (player, playFrame, time) = (new ScriptedPlayer(session), session.PlayFrame, session.Runtime.Time);
        session.PlayFrame = () =>
        {
            playFrame();
            Watch(session.Runtime);
        };

        var monkey = new Monkey(player, seed);
        // One dead end finishes the run, as the monkey could do nothing more from there.
        for (var nextCheck = 0.0; time.RealNow < minutes * 60 && DeadEnds == 0;)
        {
            var isCheckDue = time.RealNow > nextCheck;
            Try(session.Runtime, isCheckDue ? () => CheckForDeadEnd(player) : monkey.Act);
            // Counts from the end of the check, so the time that the check itself took does not
            // bring the next one closer.
            if (isCheckDue) nextCheck = time.RealNow + SecondsBetweenChecks;
        }

        // Noted after the play, when the longest time is known, so that one long spell does not
        // become many findings.
        if (StuckSeconds > LongestStuckSeconds) Note(session.Runtime, $"The vehicle was stuck for {StuckSeconds:0} s at {stuck.LongestAt.Position}, leaning {stuck.LongestAt.Tilt:0} degrees.");
        return this;
    }

    // Every other monkey inherits a well-off player's profile.
    private void SavedGame(Preferences saved)
    {
        if (seed % 2 == 0) return;
        // Spreads odd seeds from zero up over the levels from 0 to the open world itself.
        saved.SetInt(PreferenceKeys.UnlockedLevel, seed % (Progress.OpenWorldLevel + 1));
        saved.SetInt(PreferenceKeys.Cash, 20_000);
    }

    private void Try(Runtime runtime, Action action)
    {
        try
        {
            action();
        }
        catch (PlayFailure failure) when (failure.InnerException is { } thrown)
        {
            Exceptions++;
            Note(runtime, thrown.ToString());
        }
    }

    private void CheckForDeadEnd(ScriptedPlayer player)
    {
        if (player.FindWayOut()) return;
        DeadEnds++;
        var buttons = string.Join(", ", player.ReachableButtons().Select(button => button.Owner));
        Note(player.Runtime, $"A dead end at time scale {player.Runtime.Time.Scale}, with the buttons [{buttons}].");
    }

    private void Watch(Runtime runtime)
    {
        // lastScene starts as null, so the first scene counts too. It must be up to date before
        // the terrain is asked for below.
        if (runtime.Scenes.Active != lastScene) (lastScene, Scenes) = (runtime.Scenes.Active, Scenes + 1);
        if (runtime.Preferences.GetInt(PreferenceKeys.Cash) < 0) Note(runtime, "The balance is negative.");
        stuck.Watch(runtime);
        // With no vehicle about there is nothing more to check.
        if (OffroadCarController.instance.IfExists()?.Owner.Position is not { } position) return;
        // One component that is infinite or not a number spoils the sum, so this covers all three.
        // It comes first because comparing such a height with the terrain would be false and pass
        // unnoticed.
        if (!float.IsFinite(position.LengthSquared())) Note(runtime, "The vehicle's position is not finite.");
        else if (position.Y < lastScene.Physics.TerrainHeightAt(position.OnMap()) - UnderGroundMetres) Note(runtime, "The vehicle is under the ground.");
    }

    private void Note(Runtime runtime, string finding)
    {
        // Keeps the first time and place of a finding, not the latest.
        if (Findings.ContainsKey(finding)) return;
        var vehicle = OffroadCarController.instance.IfExists()?.Owner.Position;
        Findings[finding] = $"{runtime.Time.RealNow:0} s, {runtime.Scenes.Active.Name}, level {runtime.Preferences.Level + 1}, vehicle at {vehicle}, after {runtime.Ui.Selected?.Name}";
    }
}
