/*
 * Starts from a save seeded with progress, then goes through the calendar, missions, season,
 * achievements, wheel, cards and store in one sitting, ending in the garage. The local helpers
 * press buttons, take pictures and combine a watched ad with a picture. Each group opens by
 * closing the panel of the group before, so the groups depend on their order. The buttons pressed
 * rely on the seeded values, so the two have to change together.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Every reward screen with something to claim, and again once it has been claimed.</summary>
public sealed class RewardsTour : ITour
{
    public string Name => "rewards";

    public Action<Preferences> SavedGame => saved =>
    {
        // Runs before the list below, so where both write a key the list's value stands.
        SavedGames.Reached(level: 3)(saved);
        (string Key, int Value)[] progress =
        [
            (PreferenceKeys.Cash, 2_400), ("Reward Day", 3), ("seasoncount", 1), ("count5000", 2), ("count7000", 1),
            (PreferenceKeys.Revives, 20), ("countAchive3", 20), (TimeReward.LifetimeKey, 41), (TimeReward.TierKey, 1),
            (PreferenceKeys.WaterMission, 1), (PreferenceKeys.MudMission, 1), (PreferenceKeys.LandslideMission, 1),
        ];
        foreach (var (key, value) in progress) saved.SetInt(key, value);
    };

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        void Press(params string[] buttons) => Array.ForEach(buttons, player.Press);
        void Shoot(string picture, float afterSeconds = 1.6f) => camera.Shoot("rewards-" + picture, afterSeconds);
        void Win(string button, string picture, float afterSeconds = 1.6f)
        {
            player.PressAndWatchAd(button);
            Shoot(picture, afterSeconds);
        }

        player.WaitFor("ClaimDaily");
        Shoot("calendar");
        Press("ClaimDaily");
        // A shorter wait than the usual 1.6 seconds.
        Shoot("calendar-prize", afterSeconds: 0.65f);
        Win("DoubleDaily", "calendar-doubled");
        Press("Collect");
        Shoot("menu");
        Press("Daily");
        Shoot("calendar-claimed");

        Press("Close", "Missions");
        Shoot("missions");
        Press("Mission 2", "Mission 3", "Mission 5", "Milestone 1");
        Shoot("missions-claimed", afterSeconds: 1.2f);

        Press("Close", "Season");
        Shoot("season");
        // Collected without a picture; the prize is shot for Season 3 only.
        player.PressAndWatchAd("Season 2");
        Press("Collect");
        Win("Season 3", "season-prize");
        Press("Collect");
        Shoot("season-claimed");

        Press("Close", "Achievements");
        Shoot("achievements");
        Press("Achievement 3", "Achievement 4");
        Shoot("achievements-claimed");

        Press("Close", "Wheel");
        Shoot("wheel");
        Win("Spin", "wheel-spinning");
        // The picture above is taken a fixed time after the ad, while the wheel turns. The prize
        // picture waits for the Collect button instead, so it does not depend on how long the spin
        // lasts.
        player.WaitFor("Collect");
        Shoot("wheel-prize");

        Press("Collect", "Close", "Cards");
        Shoot("cards");
        Win("Shuffle", "cards-turned", afterSeconds: 4.6f);
        player.WaitFor("Collect");
        Shoot("cards-prize");

        Press("Collect", "Close", "Store");
        Shoot("store");
        Win("Pack 2", "store-prize");
        // Closing the store leads back to the menu, where Play opens the garage for the last
        // picture.
        Press("Collect", "Close", "Play");
        Shoot("garage-offer");
    }
}
