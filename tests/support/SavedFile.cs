using System.Text.Json;

namespace Mudline.Tests.Support;

/// <summary>Reads a profile's file as the next start would find it, without going through the game.</summary>
public static class SavedFile
{
    public static int Int(string folder, string key, int absent = 0)
    {
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, PreferenceFile.FileName)));
        return saved.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : absent;
    }
}
