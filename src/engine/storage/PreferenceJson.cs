using System.Globalization;
using System.Text.Json;

namespace Mudline.Engine;

/// <summary>Preferences as one flat JSON object. A float always has a point or an exponent, which tells it from an int.</summary>
internal static class PreferenceJson
{
    public static byte[] Write(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal)) WriteEntry(json, key, value);
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object> Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("Expected an object.");

        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ReadValue(entry.Value);
        return values;
    }

    /// <summary>Whether a value that stood in the file is still there, or could have been read as the one now in its place.</summary>
    public static bool StillHolds(object found, object? now) => (found, now) switch
    {
        (ForeignValue, _) => found.Equals(now),
        (_, null) => true,
        (float number, int) => IsWhole(number),
        _ => found.GetType() == now.GetType(),
    };

    public static bool IsWhole(float number) => float.IsInteger(number) && number >= int.MinValue && number < -(float)int.MinValue;

    private static void WriteEntry(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int whole:
                json.WriteNumber(key, whole);
                break;
            case string text:
                json.WriteString(key, text);
                break;
            case float number when float.IsFinite(number):
                var digits = number.ToString("R", CultureInfo.InvariantCulture);
                json.WritePropertyName(key);
                json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                break;
            case ForeignValue foreign:
                json.WritePropertyName(key);
                json.WriteRawValue(foreign.Json);
                break;
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetDouble(out var number) && ReadNumber(number) is { } read => read,
        _ => new ForeignValue(value.GetRawText()),
    };

    // A hand-written 54321.0 is an int to the game. A whole number that a float holds exactly stays a float, as the game wrote
    // it; one that a float would round is kept as the int it is. What neither holds is kept as it was written.
    private static object? ReadNumber(double number)
    {
        var single = (float)number;
        var isWhole = double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue;
        if (isWhole && single != number) return (int)number;
        var isHeld = float.IsFinite(single) && (single != 0 || number == 0);
        return isHeld ? single : null;
    }
}
