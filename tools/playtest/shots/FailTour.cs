namespace Mudline.Playtest;

/// <summary>Off the first level's trail and into its lake, until the fail panel shows.</summary>
public sealed class FailTour : ITour
{
    public string Name => "fail";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        var shore = drive.Level.Track.Route.At(195);
        drive.DriveTo(150);
        drive.Driver.Follow(new Course([drive.Level.Track.Route.At(150).Position, shore.Position, shore.Beside(60)]), () => drive.Outcome == Outcome.Failed);
        player.WaitFor("Restart");
        camera.Shoot("run-failed");
    }
}
