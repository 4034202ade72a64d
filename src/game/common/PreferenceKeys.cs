namespace Mudline.Game;

/// <summary>The preference keys that more than one component uses. Saved games depend on their spelling.</summary>
public static class PreferenceKeys
{
    public const string Cash = "PlayerCash";
    public const string SelectedVehicle = "PlayerCarSelected";
    public const string IsVehicleLent = "isTryOnce";
    public const string LentVehicle = "isTryOnceCarindex";
    public const string Level = "Level Number";
    public const string UnlockedLevel = "LevelUnlocked";
    public const string Biome = GameConstants.OPEN_WORLD_MODE_PP;
    public const string Revives = "revivecount";
    public const string HandGuideSeen = "OncehandGuide";
    public const string MusicVolume = "MusicVolume";
    public const string Controls = "Controls";

    public const string TowMission = "istoe";
    public const string WaterMission = "iswater";
    public const string MudMission = "ismud";
    public const string LandslideMission = "landslide1";

    /// <summary>1 while the vehicle is owned or lent.</summary>
    public static string Vehicle(int index) => FormattableString.Invariant($"Car{index}");
}
