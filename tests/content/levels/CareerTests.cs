/*
 * Plays each career level twice in one session: first with only the throttle held, which must not
 * complete it, then after a restart with the level driver, which must finish without a rescue in
 * 50 to 200 seconds. Each run gets its own LevelDrive, set off once the level has been chosen or
 * restarted.
 */
using Mudline.Content.Levels;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Levels;

public sealed class CareerTests
{
    private const float StrandedSeconds = 8;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Career.Levels.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public Task ALevelTakesSteeringAndIsDrivenInAFewMinutesWithNoRescue(int level) => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(level) });
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(level);
        Assert.NotEqual(Outcome.Complete, HoldTheThrottle(player, new LevelDrive(player).SetOff()));

        // The first run may have ended by itself, so Pause is pressed only if it can be.
        if (player.CanPress("Pause")) player.Press("Pause");
        player.Press("Restart");
        var drive = new LevelDrive(player).SetOff();
        Assert.Equal((Outcome.Complete, 0), (drive.DriveToFinish(), drive.Driver.Rescues));
        Assert.InRange(drive.Driver.SecondsDriven, 50, 200);
    });

    // Until the run ends, or the vehicle comes no further along the trail.
    private static Outcome HoldTheThrottle(ScriptedPlayer player, LevelDrive drive)
    {
        var furthest = 0f;
        player.Hold(Key.Up);
        // RunUntil gives false when 8 seconds pass with the outcome still Stuck. Another round
        // follows only if the route distance has grown by at least 1, so going from 40 to 40.5
        // ends the wait.
        while (!player.Session.RunUntil(() => drive.Outcome != Outcome.Stuck, StrandedSeconds))
        {
            player.WaitFor("Pause");
            var distance = drive.Level.Track.Route.Nearest(OffroadCarController.instance.Owner.Position.OnMap()).Distance;
            if (distance < furthest + 1) break;
            furthest = distance;
        }

        player.Hold(Key.Up, false);
        return drive.Outcome;
    }
}
