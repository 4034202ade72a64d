/*
 * Photographs the menu, each lesson as TutorialDrive hands it over, and the closing panel.
 */
namespace Mudline.Playtest;

/// <summary>Every lesson of the driving school, and its closing panel.</summary>
public sealed class TutorialTour : ITour
{
    public string Name => "tutorial";

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ReachMenu();
        camera.Shoot("tutorial-0-menu");
        // Named by number and first word: a first lesson called "Steer Left" gives
        // "tutorial-1-steer".
        foreach (var (index, lesson) in new TutorialDrive(player).Lessons().Index())
            camera.Shoot($"tutorial-{index + 1}-{lesson.Split(' ')[0].ToLowerInvariant()}");
        camera.Shoot("tutorial-passed", afterSeconds: 1.5f);
    }
}
