using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Profiles as a player who had come that far would have left them.</summary>
public static class SavedGames
{
    public static Action<Preferences> Reached(int level, int vehicle = 0) => saved =>
    {
        saved.SetInt(PreferenceKeys.UnlockedLevel, level);
        saved.SetInt(PreferenceKeys.Level, level);
        saved.SetInt(PreferenceKeys.Vehicle(vehicle), 1);
        saved.SetInt(PreferenceKeys.SelectedVehicle, vehicle);
    };
}
