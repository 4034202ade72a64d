/*
 * Waits for the consent prompt that its settings call for, refuses it, then starts the first level
 * and photographs it under way and paused; the refusal has to come first, because choosing a level
 * follows on from it.
 */
namespace Mudline.Playtest;

/// <summary>A player who declines ads, and whose connection checks all fail.</summary>
public sealed class NoAdsTour : ITour
{
    public string Name => "no-ads";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);
    public string Settings => """{ "ads": { "requiresConsent": true }, "addresses": { "firstProbe": "", "secondProbe": "", "probeHost": "" } }""";

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.WaitFor("RefuseConsent");
        camera.Shoot("no-ads-consent");
        player.Press("RefuseConsent");

        player.ChooseLevel(0);
        new LevelDrive(player).SetOff();
        camera.Shoot("no-ads-offline");
        player.Press("Pause");
        camera.Shoot("no-ads-pause");
    }
}
