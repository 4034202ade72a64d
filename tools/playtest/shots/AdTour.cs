/*
 * Photographs the ads of a single run on the first level, in the order in which the run brings
 * them up. Each full-screen ad is closed before the next step, because it would cover the buttons
 * that follow.
 */
namespace Mudline.Playtest;

/// <summary>Every format of house ad, where a run meets it.</summary>
public sealed class AdTour : ITour
{
    public string Name => "ads";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        new LevelDrive(player).SetOff().DriveTo(40);
        camera.Shoot("ads-banner");

        player.Runtime.SetInBackground(false);
        camera.Shoot("ads-app-open");
        player.Press("CloseAd");

        player.Press("Pause");
        camera.Shoot("ads-interstitial");
        player.Press("CloseAd");
        camera.Shoot("ads-medium-rectangle");

        player.Press("SkipLevel");
        camera.Shoot("ads-rewarded", afterSeconds: 1.8f);
        // With the 1.8 s before it this wait comes to 5.8 s, just over the 5.5 s that
        // ScriptedPlayer sits through for a reward.
        camera.Shoot("ads-reward-earned", afterSeconds: 4);
    }
}
