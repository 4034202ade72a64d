namespace Mudline.Playtest;

/// <summary>Off the first level's trail and into its lake, until the fail panel shows.</summary>
public sealed class FailTour : ITour
{
    public string Name => "fail";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        new LevelDrive(player).SetOff().DriveTo(140);
        player.Hold(Key.Right);
        player.Hold(Key.Up);
        player.Session.RunSeconds(0.8f);
        player.Hold(Key.Right, isDown: false);
        player.WaitFor("Restart");
        camera.Shoot("run-failed");
    }
}
