/*
 * Looks up remote values through GetValue, which falls back to an empty value while _remoteConfig
 * is still null. The plain getters give no sign of that case, whereas the TryGet methods warn and
 * return false. Lists travel as one string with semicolons between the elements, and GetList
 * converts them one by one. DefaultValue works the other way, turning configured text into the
 * typed objects that start-up registers as defaults.
 */
using Mudline.Services.Remote;

namespace DravokSdk.Firebase;

// Reading remote configuration. A value that is absent, of another type or not there yet reads as zero.
public sealed partial class FirebaseManager
{
    private const char ListSeparator = ';';

    public string GetString(string key) => GetValue(key).Text;

    public bool GetBool(string key) => GetValue(key).AsBool ?? false;

    public long GetLong(string key) => GetValue(key).AsLong ?? 0;

    public double GetDouble(string key) => GetValue(key).AsDouble ?? 0;

    /// <summary>
    /// Split returns one empty element for an empty text, so the array is not empty in that case.
    /// </summary>
    public string[] GetStrings(string key) => GetString(key).Split(ListSeparator);

    public bool[] GetBools(string key) => GetList(key, element => element.AsBool);

    public long[] GetLongs(string key) => GetList(key, element => element.AsLong);

    public double[] GetDoubles(string key) => GetList(key, element => element.AsDouble);

    public bool TryGetString(string key, out string? value) => TryGet(key, GetString, out value);

    public bool TryGetBool(string key, out bool value) => TryGet(key, GetBool, out value);

    public bool TryGetLong(string key, out long value) => TryGet(key, GetLong, out value);

    public bool TryGetDouble(string key, out double value) => TryGet(key, GetDouble, out value);

    public bool TryGetStrings(string key, out string[]? value) => TryGet(key, GetStrings, out value);

    public bool TryGetBools(string key, out bool[]? value) => TryGet(key, GetBools, out value);

    public bool TryGetLongs(string key, out long[]? value) => TryGet(key, GetLongs, out value);

    public bool TryGetDoubles(string key, out double[]? value) => TryGet(key, GetDoubles, out value);

    private ConfigValue GetValue(string key) => _remoteConfig?.GetValue(key) ?? ConfigValue.Empty;

    /// <summary>
    /// Elements that cannot be converted are dropped and later ones move up: "1;x;3" read as longs
    /// gives two values, with 3 at index 1. Callers must not rely on positions matching the remote
    /// text.
    /// </summary>
    private T[] GetList<T>(string key, Func<ConfigValue, T?> convert) where T : struct
    {
        List<T> values = [];
        foreach (var text in GetStrings(key))
        {
            if (new ConfigValue(text) is { IsEmpty: false } element && convert(element) is { } value) values.Add(value);
            else Log.Warning($"\"{text}\" in the remote list {key} is not a {typeof(T).Name} and is skipped.");
        }

        return [.. values];
    }

    /// <summary>
    /// True means only that the client is available. The key may still be absent and the value
    /// zero, and the fetch may not have finished.
    /// </summary>
    private bool TryGet<T>(string key, Func<string, T> get, out T? value)
    {
        // Once set, the client is not cleared again, so the later read inside get still finds it.
        var isReady = _remoteConfig is not null;
        if (!isReady) Log.Warning($"Could not fetch Value for {key}, Remote Config not yet initialized.");
        value = isReady ? get(key) : default;
        return isReady;
    }

    /// <summary>What a key reads as until a fetch says otherwise.</summary>
    public sealed record DefaultValue(string Key, string Value, DefaultValue.ValueType Type)
    {
        public enum ValueType
        {
            String,
            Bool,
            Long,
            Double,
        }

        /// <summary>The value in its own type, or nothing when the entry has to be skipped.</summary>
        internal object? Convert()
        {
            var text = new ConfigValue(Value);
            // Returned before the emptiness check, because an empty text is a valid default for a
            // string.
            if (Type == ValueType.String) return Value;
            // A number outside the enum would otherwise fall into the last arm below and be read
            // as a double.
            if (!Enum.IsDefined(Type)) return null;
            if (text.IsEmpty) return Skip("is Empty");
            // The target type object boxes each result in its own type, so a long stays a long; a
            // failed conversion becomes null and is skipped.
            object? value = Type switch { ValueType.Bool => text.AsBool, ValueType.Long => text.AsLong, _ => text.AsDouble };
            return value ?? Skip($"is not a {Type}");
        }

        private object? Skip(string reason)
        {
            Log.Warning($"Remote Config Default Value for {Key} {reason}");
            return null;
        }
    }
}
