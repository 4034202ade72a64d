using System.Globalization;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>The season track and the daily missions of a player whose clock ran 33 days ahead, claimed all it could, and was put right.</summary>
public sealed class ClockPutRightTour : ITour
{
    private const int DaysAhead = 33;

    public string Name => "clock-put-right";

    public Action<Preferences> SavedGame => saved =>
    {
        SavedGames.Reached(level: 3)(saved);
        var aheadThen = DateTime.Now.AddDays(DaysAhead);
        (string Key, int Value)[] claimed =
        [
            ("seasoncount", 4), ("demo", 1), ("claimed", 3), (TimeReward.TierKey, 3), ("istimeclaim", 3), (PreferenceKeys.TowMission, 2),
            (PreferenceKeys.WaterMission, 2), (PreferenceKeys.MudMission, 2), (PreferenceKeys.LandslideMission, 5),
        ];
        foreach (var (key, value) in claimed) saved.SetInt(key, value);
        saved.SetFloat("xp", 375);

        // As the device's own culture writes a date, which the game reads too.
        saved.SetString("lastClaimTime", aheadThen.ToString(CultureInfo.CurrentCulture));
        saved.SetString("expiryTime1", aheadThen.AddDays(1).ToString(CultureInfo.CurrentCulture));
    };

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.WaitFor("ClaimDaily");
        player.Press("ClaimDaily");
        player.Press("Collect");
        player.Press("Season");
        camera.Shoot("clock-put-right-season");
        player.Press("Close");
        player.Press("Missions");
        camera.Shoot("clock-put-right-missions");
    }
}
