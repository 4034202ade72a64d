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
        foreach (var entry in document.RootElement.EnumerateObject())
            if (ReadValue(entry.Value) is { } value) values[entry.Name] = value;
        return values;
    }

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
        }
    }

    private static object? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };
}
