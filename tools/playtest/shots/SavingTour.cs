/*
 * Photographs screens while the save files are blocked. All lists the tours, each a name with a
 * delegate that does its walking and shooting, and Take blocks both files before it calls the
 * delegate.
 */
using Mudline.Content.OpenWorld;

namespace Mudline.Playtest;

/// <summary>The screens while no save can be written, each with the notice that says so.</summary>
public sealed class SavingTour(string name, Action<ScriptedPlayer, Photographer> take) : ITour
{
    public static IEnumerable<ITour> All =>
    [
        new SavingTour("saving-menu", TakeMenu),
        new SavingTour("saving-world", (player, camera) =>
        {
            new Roaming(player, WorldMap.Forest).DriveTo(WorldMap.Forest.Spoke, 60);
            camera.Shoot("saving-world", afterSeconds: 0);
        }),
        new SavingTour("saving-tutorial", (player, camera) =>
        {
            // Take(1) ends the enumeration after the first lesson, and the picture is taken in the
            // loop body, while that lesson is the current one.
            foreach (var lesson in new TutorialDrive(player).Lessons().Take(1)) camera.Shoot("saving-tutorial");
        }),
    ];

    public string Name => name;

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        // Has to come before the delegate, since the pictures are meant to show a session that
        // cannot save from the start.
        BrokenFolders.Block(player.Session.Folder, BrokenFolders.BothFiles);
        take(player, camera);
    }

    private static void TakeMenu(ScriptedPlayer player, Photographer camera)
    {
        player.ReachMenu();
        // Reaching the menu does not mean that a save has failed yet, so the first picture waits
        // for the flag.
        player.WaitUntil(() => player.Runtime.Preferences.IsFailingToSave, "saving to fail");
        camera.Shoot("saving-menu");
        player.Press("Exit");
        camera.Shoot("saving-exit");
        player.Press("Stay");
        player.Press("Play");
        camera.Shoot("saving-garage");
        player.Press("Select");
        player.Press("Career");
        camera.Shoot("saving-map");
        player.Press("Level 1");
        player.Press("Start");
        player.WaitFor("Drive");
        camera.Shoot("saving-objective");
        player.Press("Drive");
        player.WaitFor("Pause");
        camera.Shoot("saving-drive", afterSeconds: 4);
    }
}
