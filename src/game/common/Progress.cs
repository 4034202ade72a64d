namespace Mudline.Game;

/// <summary>The rules for the shared preference keys, so that each is written down once.</summary>
public static class Progress
{
    public const int LastCareerLevel = 10;
    public const int OpenWorldLevel = 11;

    private const float UsualMusicVolume = 0.5f;

    /// <summary>Levels are stored from 0 and shown from 1.</summary>
    public static string ShownNumber(int level) => Readout.Digits(level + 1);

    extension(Preferences preferences)
    {
        /// <summary>From 0 to 10 for the career, 11 for the open world. A stored number outside these counts as 0.</summary>
        public int Level => preferences.GetIndex(PreferenceKeys.Level, OpenWorldLevel + 1);

        /// <summary>The highest career level that may be played, up to 11 once the last is done. A stored number outside counts as the nearest.</summary>
        public int UnlockedLevel => Math.Clamp(preferences.GetInt(PreferenceKeys.UnlockedLevel), 0, OpenWorldLevel);

        /// <summary>"Forest", "Snow" or "Desert"; nothing while no biome is stored.</summary>
        public string? BiomeName => preferences.GetInt(PreferenceKeys.Biome) switch
        {
            1 => "Forest",
            2 => "Snow",
            3 => "Desert",
            _ => null,
        };

        public float DrivingMusicVolume => preferences.GetFloat(PreferenceKeys.MusicVolume, UsualMusicVolume);

        /// <summary>A stored place in a list; one outside the list counts as 0.</summary>
        public int GetIndex(string key, int count) => preferences.GetInt(key) is var index and >= 0 && index < count ? index : 0;

        public bool OwnsVehicle(int index) => preferences.GetInt(PreferenceKeys.Vehicle(index)) == 1;

        /// <summary>Stops at the largest int, where wrapping round would turn a fortune into a debt.</summary>
        public void AddToInt(string key, int amount) => preferences.SetInt(key, int.CreateSaturating((long)preferences.GetInt(key) + amount));

        /// <summary>Marks a daily mission as done, unless its reward has been claimed already.</summary>
        public void CompleteDailyMission(string key)
        {
            if (preferences.GetInt(key) == 0) preferences.SetInt(key, 1);
        }
    }
}
