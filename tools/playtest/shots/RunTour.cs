/*
 * Plays the first level from its objective panel to the restart, with a picture of the HUD and of
 * the panels on the way. Some pictures come at a set distance, and others when DriveUntil sees the
 * game raise a shade or a sign.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>The first level with its HUD and every panel that it can show.</summary>
public sealed class RunTour : ITour
{
    public string Name => "run";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        // Boost is left out of the automatic driving, because the tour presses it by hand once the
        // guide has been shot. SetOff is not called either, so that the objective and the
        // countdown can be photographed.
        var drive = new LevelDrive(player, usesBoost: false);
        camera.Shoot("run-objective");
        player.Press("Drive");
        camera.Shoot("run-countdown", afterSeconds: 1.5f);
        player.WaitFor("Pause");
        drive.DriveTo(120);
        camera.Shoot("run-hud", afterSeconds: 0);

        player.Press("Pause");
        player.WaitFor("Resume");
        camera.Shoot("run-pause");
        player.Press("UseWheel");
        player.Press("Resume");
        drive.DriveUntil(() => UIManager.Instance.BlackShade.IsActive);
        camera.Shoot("run-boost-guide");
        player.Press("Boost");
        camera.Shoot("run-mud", afterSeconds: 1.2f);
        drive.DriveUntil(() => GameManager.instance.dangersign.IsActive);
        camera.Shoot("run-danger", afterSeconds: 0.2f);

        drive.DriveToFinish();
        camera.Shoot("run-finish", afterSeconds: 1.5f);
        player.Press("Skip");
        camera.Shoot("run-complete", afterSeconds: 1.5f);
        player.Press("Restart");
        camera.Shoot("run-loading", afterSeconds: 1);
    }
}
