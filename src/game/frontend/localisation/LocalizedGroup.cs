using System.Globalization;

namespace Mudline.Game;

/// <summary>Puts the labels of a screen into the device's language, once, when the screen first shows.</summary>
public sealed class LocalizedGroup : Component
{
    // What another component writes into a label at its own first frame must not be overwritten.
    private const int BeforeEverythingElse = -1000;

    public List<LocalizedEntry> entries = [];
    public GameLanguage runtimeLanguage;

    public LocalizedGroup() => Order = BeforeEverythingElse;

    public static GameLanguage MapLanguageCode(string lang, string country) => LanguageCodes.Parse(lang);

    /// <summary>From the English name that a system gives its language.</summary>
    public static GameLanguage MapSystemLanguage(string sysLang) =>
        Enum.GetValues<GameLanguage>().Except([GameLanguage.Malay, GameLanguage.Filipino, GameLanguage.Urdu]).FirstOrDefault(known => known.ToString() == sysLang);

    /// <summary>The device's language, or English where the system has no font for it.</summary>
    public static GameLanguage LanguageOf(Runtime runtime)
    {
        var locale = CultureInfo.CurrentUICulture;
        var language = MapLanguageCode(locale.TwoLetterISOLanguageName, "");
        return runtime.Ui.Typesetter?.HasFontFor(language.Code()) == false ? GameLanguage.English : language;
    }

    public GameLanguage GetDeviceGameLanguage()
    {
        return LanguageOf(Runtime);
    }

    public void AutoDetectDeviceLanguage() => runtimeLanguage = MapSystemLanguage(LanguageOf(Runtime).ToString());

    public string GetText(int key, GameLanguage lang, string deafultText)
    {
        Log.Debug($"key : {key}");
        if (entries.Find(candidate => candidate.key == key) is not { } entry) return deafultText;
        Log.Debug($"lang : {lang}");
        return entry.Get(lang);
    }

    public void ApplyLanguage(GameLanguage lang)
    {
        runtimeLanguage = lang;
        Runtime.Ui.Language = lang.Code();
        Log.Debug("ApplyLanguage");
        for (var position = 0; position < entries.Count; position++)
        {
            Log.Debug($"Key : {position}");
            if (entries[position].textBox is { } label) label.Owner.Find<RightToLeftText>()?.Text = GetText(position, lang, label.Text);
        }
    }

    protected override void OnFirstFrame() => ApplyLanguage(GetDeviceGameLanguage());
}
