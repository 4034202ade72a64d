namespace CurrencyConverter;

/// <summary>Where the rates come from and how long they keep.</summary>
public sealed class CurrencyConverterConfig
{
    public const float DefaultCacheTtlHours = 24;

    public string baseUrl = "";

    /// <summary>Holds a secret: never log it.</summary>
    public string authorizationHeader = "";

    /// <summary>A document in the service's own format, for when the service cannot be used.</summary>
    public string? fallbackRatesJson;

    public float cacheTtlHours = DefaultCacheTtlHours;
}
