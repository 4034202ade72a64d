/*
 * Writes a session or revenue report to the journal and answers it with status 200 inside the same
 * call, so a handler must be subscribed beforehand. Start reads the account flag, IsDebug and
 * Consent as they stand, so set them first.
 */
using System.Net;

namespace Mudline.Services.Attribution;

/// <summary>Attribution that never leaves the machine: each report is a line in a journal.</summary>
internal sealed class JournalAttribution(Journal journal) : IAttributionClient
{
    private bool hasAccount;

    public event Action<int>? RequestAnswered;
    public event Action<int>? InAppEventAnswered;

    public AttributionConsent? Consent { get; set; }
    public bool IsDebug { get; set; }

    /// <summary>
    /// Keeps only whether a key was given, so the journal gets a flag and not the key.
    /// </summary>
    public void Initialize(string accountKey) => hasAccount = accountKey.Length > 0;

    public void Start()
    {
        Dictionary<string, object> session = new() { ["has_account"] = hasAccount, ["debug"] = IsDebug };
        if (Consent is not null) session["consent"] = Consent;
        journal.Write("start", session);
        RequestAnswered?.Invoke((int)HttpStatusCode.OK);
    }

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var report = parameters?.ToDictionary(pair => pair.Key, object (pair) => pair.Value) ?? [];
        // Set after the caller's parameters, so these win over a parameter of the same name, such
        // as "currency".
        report["network"] = revenue.MonetizationNetwork;
        report["mediation"] = revenue.Mediation.ToString();
        report["currency"] = revenue.Currency;
        report["revenue"] = revenue.Revenue;
        journal.Write("ad_revenue", report);
        InAppEventAnswered?.Invoke((int)HttpStatusCode.OK);
    }

    public void WriteLogLine(string tag, string text) => Log.Debug($"{tag}{text}");
}
