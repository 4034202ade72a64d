using Mudline.Services;
using Mudline.Services.Configuration;

namespace CurrencyConverter;

/// <summary>What the game's settings say of the rate service, for whoever puts a configuration together. The service never reads it.</summary>
public static class CurrencyConverterSettings
{
    static CurrencyConverterSettings() => ResetToDefaults();

    public static string BaseUrl { get; set; } = "";

    /// <summary>Holds a secret: never log it. Empty while the user has set no token.</summary>
    public static string AuthorizationHeader { get; set; } = "";

    public static string? FallbackRatesJson { get; set; }

    /// <summary>The name of a shipped file.</summary>
    public static string? FallbackRatesResourcePath { get; set; }

    public static float CacheTtlHours { get; set; }

    public static string? GetFallbackRatesText() =>
        FallbackRatesJson ?? (string.IsNullOrEmpty(FallbackRatesResourcePath) ? null : ShippedFiles.Read(FallbackRatesResourcePath));

    public static void ResetToDefaults()
    {
        var settings = ServiceHub.Current.Settings;
        BaseUrl = settings.Addresses.CurrencyRates;
        AuthorizationHeader = settings.CurrencyToken.Length == 0 ? "" : $"token {settings.CurrencyToken}";
        (FallbackRatesJson, FallbackRatesResourcePath) = (null, null);
        CacheTtlHours = CurrencyConverterConfig.DefaultCacheTtlHours;
    }
}
