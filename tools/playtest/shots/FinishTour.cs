namespace Mudline.Playtest;

/// <summary>The camera's whole circle at the tow point of the second level, where the stranded car and the onlookers stand round the vehicle.</summary>
public sealed class FinishTour : ITour
{
    private const int Level = 1;
    private const int Stills = 8;
    private const float SecondsBetweenStills = 2.6f;

    public string Name => "finish-orbit";
    public Action<Preferences> SavedGame => SavedGames.Reached(Level);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(Level);
        var drive = new LevelDrive(player).SetOff();
        if (drive.DriveToFinish() != Outcome.Complete) throw new PlayFailure($"{drive.Level.Name} was not finished.");
        for (var still = 1; still <= Stills; still++) camera.Shoot($"finish-orbit-{still}", SecondsBetweenStills);
    }
}
