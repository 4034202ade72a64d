/*
 * Drives the rounds of the race mission one after another within a single open-world visit. Take
 * hooks the start sign's picture onto PlayFrame, then gives the drive a new Reached callback for
 * each round and calls Attempt. When the stage becomes Playing, that callback runs Chase, which
 * does the driving itself between pictures before control returns to Attempt.
 */
using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>The three races in turn, each in its own district: the wait, "GO!", the chase, the pass and the finish.</summary>
public sealed class RaceTour : ITour
{
    private const float Glimpse = 0.02f;

    // Long enough for the start sign to have popped up.
    private const float SignSeconds = 0.5f;

    public string Name => "race";

    private static RaceMissionManager Race => RaceMissionManager.Instance!;
    /// <summary>
    /// Looked up on each use through missionNumber, so it follows whichever race is current.
    /// </summary>
    private static SplineFollower Rival => Race.AICars[Race.missionNumber];
    private static float Gap => Vector3.Distance(Rival.Owner.Position, MissionDrive.Position);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        var (drive, play) = (MissionDrive.Enter(player, WorldMap.Forest), new RacePlay());
        ShootTheWait(player, camera, "race-1-ready");
        for (var route = 1; route <= play.Rounds; route++)
        {
            var prefix = FormattableString.Invariant($"race-{route}-");
            // Replaced in each round so that the names carry that round's number. The stages other
            // than Playing and Ended are shot in the first round only.
            drive.Reached = moment =>
            {
                if (moment == MissionStage.Playing) Chase(drive, play, name => camera.Shoot(prefix + name, Glimpse));
                else if (moment != MissionStage.Ended && route == 1) camera.Shoot((prefix + moment).ToLowerInvariant());
            };
            drive.Attempt(play);
        }
    }

    // The start sign while the race waits to go live, once.
    private static void ShootTheWait(ScriptedPlayer player, Photographer camera, string name)
    {
        var (playFrame, shownAt, isTaken) = (player.Session.PlayFrame, default(double?), false);
        player.Session.PlayFrame = () =>
        {
            playFrame();
            if (isTaken || !Race.goStart.IsActive || Race.isRaceActive) return;
            // Holds the time of the first frame with the sign up and the race not yet live. The
            // picture is due half a second after it, and later frames leave the time alone.
            shownAt ??= player.Runtime.Time.Now;
            if (player.Runtime.Time.Now - shownAt < SignSeconds) return;
            isTaken = true;
            camera.Shoot(name, afterSeconds: 0);
        };
    }

    private static void Chase(MissionDrive drive, RacePlay play, Action<string> shoot)
    {
        shoot("grid");
        (string Name, Func<bool> HasCome)[] moments =
        [
            ("away", () => Rival.Distance > 45), ("chase", () => Rival.Percent > 0.45), ("pass", () => Rival.Percent > 0.5 && Gap < 9),
            ("finish", () => Vector3.Distance(Race.pinkpoints[^1].Position, MissionDrive.Position) < 25),
        ];
        // The moments are waited for strictly in this order, so each one has to come after the one
        // before it in the race. Percent is tested as a fraction: 0.5 is halfway.
        foreach (var (name, hasCome) in moments)
        {
            play.DriveUntil(drive, hasCome);
            shoot(name);
        }
    }
}
