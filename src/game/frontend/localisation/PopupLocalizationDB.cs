namespace Mudline.Game;

/// <summary>The texts that are looked up while the game runs, because no one label holds them from the start.</summary>
public sealed class PopupLocalizationDB
{
    public List<LocalizedEntry> entries = [];

    /// <summary>Empty for a key that no entry has.</summary>
    public string GetText(int key, GameLanguage lang) => entries.Find(entry => entry.key == key)?.Get(lang) ?? "";
}
