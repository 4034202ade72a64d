/*
 * Drives one career level and compares the vehicle's speed 10 before its only chute, halfway down
 * it and 100 beyond it.
 */
using Mudline.Content.Levels;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Levels;

public sealed class ChuteTests
{
    private const int GlacierShelf = 7;

    [Fact]
    public Task TheGlacierIsRiddenDownAtTwiceTheUsualSpeedAndItsRunOutTakesThatBack() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(GlacierShelf) });
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(GlacierShelf);
        var drive = new LevelDrive(player).SetOff();
        var chute = drive.Level.Features.OfType<Chute>().Single();

        var usual = SpeedAt(chute.From - 10);
        Assert.True(SpeedAt((chute.From + chute.To) / 2) > 2 * usual);
        Assert.True(SpeedAt(chute.To + 100) < usual);

        // Reading a speed drives the vehicle on to that distance, so the calls must come in trail
        // order. A drive that doesn't get there fails here, before its speed is read.
        float SpeedAt(float distance)
        {
            Assert.True(drive.DriveTo(distance));
            return GameManager.instance.VehicleBody.Speed;
        }
    });
}
