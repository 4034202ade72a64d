namespace Mudline.Services.Attribution;

/// <summary>Where sessions and ad revenue are reported.</summary>
public interface IAttributionClient
{
    /// <summary>The status code that the start of a session was answered with.</summary>
    event Action<int> RequestAnswered;

    /// <summary>The status code that a report was answered with.</summary>
    event Action<int> InAppEventAnswered;

    AttributionConsent? Consent { get; set; }
    bool IsDebug { get; set; }

    void Initialize(string accountKey);

    void Start();

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string>? parameters = null);

    void WriteLogLine(string tag, string text);
}
