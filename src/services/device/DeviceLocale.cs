using System.Globalization;

namespace Mudline.Services.Device;

/// <summary>The user's locale, from its language tag such as "pt-BR".</summary>
public sealed record DeviceLocale(string Tag)
{
    private const int CountryLength = 2;

    private static readonly DeviceLocale Plain = new("en");
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string Language { get; init; } = Tag.Split('-')[0];

    public string Country { get; init; } = Tag.Split('-').Skip(1).FirstOrDefault(part => part.Length == CountryLength) ?? "";

    public static DeviceLocale OfSystem() => OperatingSystem.IsLinux() ? FromVariables(Environment.GetEnvironmentVariable)
        : CultureInfo.CurrentUICulture.Name is { Length: > 0 } tag ? new DeviceLocale(tag)
        : Plain;

    /// <summary>
    /// As Android's default locale gives it. Its language keeps the old codes that the tag has left behind,
    /// "iw" for Hebrew and "in" for Indonesian, so the language is read on its own rather than cut from the tag.
    /// </summary>
    public static DeviceLocale OfAndroid(IAndroidBridge android)
    {
        using var locale = android.CallStatic("java.util.Locale", "getDefault");
        var language = locale.Read("getLanguage");
        return new DeviceLocale(locale.Read("toLanguageTag")) { Language = language, Country = locale.Read("getCountry") };
    }

    /// <summary>As other programs on Linux do it. The runtime's own culture ignores LANGUAGE, which is what many desktops set.</summary>
    public static DeviceLocale FromVariables(Func<string, string?> read)
    {
        var locale = Variables.Select(name => TagOf(read(name))).FirstOrDefault(tag => tag.Length > 0);
        if (locale is null or "C" or "POSIX") return Plain;
        return new DeviceLocale(TagOf(read("LANGUAGE")) is { Length: > 0 } preferred ? preferred : locale);
    }

    // From "pt_BR.UTF-8", "de_DE@euro" or the list "fr_CA:en".
    private static string TagOf(string? value) => (value ?? "").Split(':', '.', '@')[0].Replace('_', '-');
}
