using System.Reflection;
using System.Text.Json;
using Mudline.Game;

namespace Mudline.Content.Texts;

/// <summary>
/// Every authored text. The English ones are the constants of the text sheets, and are their own keys: languages/CODE.json
/// maps each to its translation. So adding a text renumbers nothing, and one that is not translated yet shows in English.
/// </summary>
public static class TextTable
{
    private static readonly Dictionary<string, int> Keys = ReadSheets().Index().ToDictionary(text => text.Item, text => text.Index);
    private static readonly PopupLocalizationDB Database = ReadLanguages();

    public static IReadOnlyCollection<string> English => Keys.Keys;

    /// <summary>For a text that is put into a label later on. One that is not in the table stays as it is.</summary>
    public static string Translate(this Runtime runtime, string english) =>
        Keys.TryGetValue(english, out var key) ? Database.GetText(key, LocalizedGroup.LanguageOf(runtime)) : english;

    /// <summary>From English to one language, as far as its file goes.</summary>
    public static Dictionary<string, string> Translations(GameLanguage language)
    {
        using var file = typeof(TextTable).Assembly.GetManifestResourceStream($"{language.Code()}.json");
        return file is null ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }

    /// <summary>Enters a label with its screen's group, if its text is in the table.</summary>
    internal static void Bind(Label label)
    {
        if (!Keys.TryGetValue(label.Text, out var key) || label.Owner.FindAbove<LocalizedGroup>() is not { } group) return;
        group.entries.Add(Database.entries[key] with { key = group.entries.Count, textBox = label });
        label.Owner.Add(new RightToLeftText()).Text = group.entries[^1].Get(group.runtimeLanguage);
    }

    private static IEnumerable<string> ReadSheets() => typeof(TextTable).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(TextSheetAttribute)))
        .SelectMany(sheet => sheet.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>())
        .Distinct();

    private static PopupLocalizationDB ReadLanguages()
    {
        var languages = Enum.GetValues<GameLanguage>().ToDictionary(language => language, Translations);
        var entries = Keys.Select(text => LocalizedEntry.From(text.Value, language => languages[language].GetValueOrDefault(text.Key, text.Key)));
        return new PopupLocalizationDB { entries = [.. entries] };
    }
}
