/*
 * Drives the first level to a landslide's warning, waits there, and checks where the rocks end up
 * and that the vehicle then gets past with the controller's count still at 0.
 */
using Mudline.Content.Levels;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Levels;

public sealed class LandslideTests
{
    [Fact]
    public Task WhoeverWaitsAtTheWarningSeesTheRocksCrossAndGetsThroughUntouched() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = SavedGames.Reached(level: 0) });
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        var (slide, route) = (drive.Level.Features.OfType<Landslide>().First(), drive.Level.Track.Route);

        // Two inside the warning distance; the eight seconds that follow give the rocks time to
        // cross.
        drive.DriveTo(slide.At - Landslide.Warning + 2);
        session.RunSeconds(8);

        Assert.All(GameManager.instance.LevelHolder.FindAllBelow<RollingRock>(), rolling =>
        {
            var place = rolling.Rock.Owner.Position.OnMap();
            // A rock must lie more than 1 beyond the trail's edge, and the product is negative
            // only on the side opposite the one it came from.
            Assert.True(route.Nearest(place).Verge(place) > 1 && route.Nearest(place).Across(place) * (int)slide.From < 0);
        });
        Assert.True(drive.DriveTo(slide.At + 30));
        Assert.Equal(0, OffroadCarController.instance.count);
    });
}
