namespace Mudline.Engine;

/// <summary>
/// The player's progress and settings: ints, floats and texts by key. A value of another type reads as absent, except that a
/// whole-valued float reads as an int too.
/// </summary>
public sealed class Preferences(IPreferenceStorage? storage = null)
{
    private readonly Dictionary<string, object> values = storage?.Load() ?? [];
    private bool hasChanges;

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) switch
    {
        int value => value,
        float number when PreferenceJson.IsWhole(number) => (int)number,
        _ => absent,
    };

    public float GetFloat(string key, float absent = 0) => values.GetValueOrDefault(key) is float value ? value : absent;

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public bool Has(string key) => values.GetValueOrDefault(key) is int or float or string;

    /// <summary>True while no file can take the latest changes: the player has to be told.</summary>
    public bool IsFailingToSave => storage?.IsFailing ?? false;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => hasChanges |= values.Remove(key);

    /// <summary>Writes now what would otherwise be written within a second.</summary>
    public void Save()
    {
        HandOverChanges();
        storage?.Flush();
    }

    // Only between frames, so a file never holds half a purchase: the coins gone and the vehicle not yet owned.
    internal void HandOverChanges()
    {
        if (hasChanges) storage?.Store(values);
        hasChanges = false;
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        hasChanges = true;
    }
}
