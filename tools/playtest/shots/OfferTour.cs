namespace Mudline.Playtest;

/// <summary>The vehicle that is offered after the second level, and the panel that is left once it has been won.</summary>
public sealed class OfferTour : ITour
{
    private const int Level = 1;

    public string Name => "offer";
    public Action<Preferences> SavedGame => SavedGames.Reached(Level);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(Level);
        new LevelDrive(player).SetOff().DriveToFinish();
        player.Press("Skip");
        player.WaitFor("Unlock");
        camera.Shoot("offer-vehicle");
        player.PressAndWatchAd("Unlock");
        camera.Shoot("offer-taken");
    }
}
