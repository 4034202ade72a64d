using Mudline.Services;
using Mudline.Services.Device;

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
        var language = LanguageOf(runtime.Services.Device.Locale);
        return runtime.Ui.Typesetter?.HasFontFor(language.Code()) == false ? GameLanguage.English : language;
    }

    public GameLanguage GetDeviceGameLanguage()
    {
        Log.Debug("GetDeviceGameLanguage 0");
        var locale = Runtime.Services.Device.Locale;
        Log.Debug("GetDeviceGameLanguage 1");
        Log.Debug($"GetDeviceGameLanguage lc:{locale.Language}");
        Log.Debug($"Full Locale: {locale.Tag}");
        Log.Debug($"GetDeviceGameLanguage cc:{locale.Country}");
        Log.Debug("GetDeviceGameLanguage 2");
        var (wanted, shown) = (LanguageOf(locale), LanguageOf(Runtime));
        if (shown != wanted) Log.Warning($"The system has no font for {wanted}, so the game is shown in English.");
        return shown;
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

    private static GameLanguage LanguageOf(DeviceLocale locale) => MapLanguageCode(locale.Language, locale.Country);
}
