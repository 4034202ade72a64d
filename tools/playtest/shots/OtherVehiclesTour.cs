/*
 * Photographs the rival, ranger or yard of each career level that has one. Take skips the other
 * levels, and leaves through Pause and Home after each picture so that the next level can be
 * chosen.
 */
using Mudline.Content.Levels;

namespace Mudline.Playtest;

/// <summary>The other 4x4s of the career, as the player comes up to each.</summary>
public sealed class OtherVehiclesTour : ITour
{
    public string Name => "other-vehicles";
    public Action<Preferences> SavedGame => SavedGames.Reached(Career.Levels.Count - 1);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        foreach (var (index, level) in Career.Levels.Index())
        {
            if (level.Features.Select(Viewpoint).FirstOrDefault(at => at is not null) is not { } distance) continue;
            player.ChooseLevel(index);
            new LevelDrive(player).SetOff().DriveTo(distance);
            camera.Shoot($"other-vehicle-{index + 1:00}", afterSeconds: 0);
            player.Press("Pause");
            player.Press("Home");
        }
    }

    /// <summary>
    /// Offsets along the trail: a Rival from 100 is viewed at 125, a Yard at 100 from 72, before it
    /// is reached.
    /// </summary>
    private static float? Viewpoint(Feature feature) => feature switch
    {
        Rival rival => rival.From + 25,
        Ranger ranger => ranger.From + 40,
        Yard yard => yard.At - 28,
        _ => null,
    };
}
