using System.Reflection;
using System.Text.Json;

namespace Mudline.Services.Configuration;

/// <summary>
/// Finds an object or an array where a setting takes one value, and one value where it takes an object. The binder passes over
/// both without a word, since it sees only the keys that the file flattens to, so the file's own shape is compared instead.
/// </summary>
internal static class SettingsShape
{
    // As the settings are read: a player's comments and trailing commas are allowed.
    private const string Section = "JSON object";

    private static readonly JsonDocumentOptions AsRead = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The key, as in the file, and the type it takes; nothing if every value has a fitting shape.</summary>
    public static (string Key, string Type)? FindMisplaced(byte[] json, Type settings)
    {
        using var document = JsonDocument.Parse(json, AsRead);
        return FindMisplaced(document.RootElement, settings, "");
    }

    private static (string Key, string Type)? FindMisplaced(JsonElement value, Type type, string prefix)
    {
        if (value.ValueKind is not JsonValueKind.Object) return null;
        foreach (var entry in value.EnumerateObject())
        {
            if (type.GetProperty(entry.Name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is not { } setting) continue;
            var key = prefix + JsonNamingPolicy.CamelCase.ConvertName(setting.Name);
            var (kind, takesOne) = (entry.Value.ValueKind, TakesOneValue(setting.PropertyType));
            if (takesOne && kind is JsonValueKind.Object or JsonValueKind.Array) return (key, setting.PropertyType.FullName!);
            if (!takesOne && kind is not (JsonValueKind.Object or JsonValueKind.Null)) return (key, Section);
            if (FindMisplaced(entry.Value, setting.PropertyType, key + ":") is { } below) return below;
        }

        return null;
    }

    private static bool TakesOneValue(Type type) => type == typeof(string) || type.IsPrimitive || type.IsEnum;
}
