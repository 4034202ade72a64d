/*
 * Turns an amount into dollars by dividing it by the rate of its currency, which is the number of
 * units to one dollar. ConvertToUSD settles empty codes and dollars at once and starts the Convert
 * sequence for the rest. Convert first refreshes the rates if ShouldRefreshRates asks for it,
 * going to the web service and then to the fallback document. Both sources pass through
 * TryLoadRates, which replaces the shared table only when it has read at least one rate.
 */
using System.Text.Json;
using Mudline.Game;
using Mudline.Services;

namespace CurrencyConverter;

/// <summary>Converts amounts to US dollars with rates from a web service, or from a fallback document when that fails.</summary>
public sealed class CurrencyConverterService : Component
{
    private const string LogTag = "CurrencyConverter";

    public CurrencyConverterConfig? config;

    private static CurrencyConverterService? _instance;

    /// <summary>
    /// A load that fails leaves the table untouched, so older rates remain usable.
    /// </summary>
    private Dictionary<string, double> _currencyRates = [];
    /// <summary>
    /// Set only by a successful load from the web. While it is null the age in ShouldRefreshRates
    /// is null too, and comparing that with the limit gives false.
    /// </summary>
    private DateTime? _lastFetchedAt;

    /// <summary>Created on first use.</summary>
    public static CurrencyConverterService Instance
    {
        get
        {
            // Looks first at the known instance, then for one already placed in a scene, and
            // creates one under the persistent root only if both are missing.
            if (_instance.Exists()) return _instance;
            var scenes = ServiceHub.Current.Owner.Runtime.Scenes;
            return _instance = scenes.FindAll<CurrencyConverterService>().FirstOrDefault()
                ?? scenes.PersistentRoot.CreateChild(nameof(CurrencyConverterService)).Add(new CurrencyConverterService());
        }
    }

    public void SetConfig(CurrencyConverterConfig? newConfig) => config = newConfig;

    /// <summary>Exactly one callback runs: before this returns, unless the rates have to be fetched first.</summary>
    public void ConvertToUSD(double amount, string? fromCurrency, Action<double>? onSuccess, Action<string>? onError)
    {
        // " pkr " becomes "PKR", since the table is searched by exact, case-sensitive code.
        var code = fromCurrency?.Trim().ToUpperInvariant();
        if (string.IsNullOrEmpty(code)) onError?.Invoke("Currency code is empty.");
        else if (code == "USD") onSuccess?.Invoke(amount);
        else StartSequence(Convert(amount, code, onSuccess, onError));
    }

    /// <summary>Rates that only ever came from the fallback document are not refreshed.</summary>
    public bool ShouldRefreshRates() => _currencyRates.Count == 0
        || (config is { cacheTtlHours: > 0 } && (Time.UtcDate - _lastFetchedAt)?.TotalHours >= config.cacheTtlHours);

    public IEnumerable<Wait> FetchCurrencyRates()
    {
        if (config is null)
        {
            Complain("CurrencyConverterConfig is not assigned.");
            ApplyFallbackRates();
            yield break;
        }

        // Trimming lets the base address be given with or without a final slash.
        var request = Runtime.Web.Get(config.baseUrl.TrimEnd('/') + "/api/currency-rates/", header: ("Authorization", config.authorizationHeader));
        yield return Wait.For(request);
        var answer = request.Result;
        if (!answer.IsSuccess) Complain($"API error: {answer.Error}");
        // The time is stamped only when the body held usable rates. An answer that succeeds but
        // cannot be read goes to the fallback as well, and leaves the old time, so an expired
        // table is tried again at the next conversion.
        if (answer.IsSuccess && TryLoadRates(answer.Body, "API", "API returned an empty or invalid payload.", "Failed to parse API response: "))
            _lastFetchedAt = Time.UtcDate;
        else ApplyFallbackRates();
    }

    public void ApplyFallbackRates()
    {
        if (config?.fallbackRatesJson is not { } document) Log.Warning($"[{LogTag}] No fallback rates JSON configured.");
        else TryLoadRates(document, "fallback JSON", "Fallback JSON is empty or invalid.", "Failed to parse fallback JSON: ");
    }

    protected override void OnCreated() => this.TryPersistAs(ref _instance);

    private static void Complain(string error) => Log.Error($"[{LogTag}] {error}");

    private IEnumerable<Wait> Convert(double amount, string code, Action<double>? onSuccess, Action<string>? onError)
    {
        // Passing on the waits of the fetch holds this conversion until the fetch has ended,
        // whether it succeeded or not.
        if (ShouldRefreshRates())
            foreach (var wait in FetchCurrencyRates()) yield return wait;

        // A missing code reads as 0 and fails the range test below, as do negative, infinite and
        // NaN rates, so the division cannot be by zero. At a rate of 280, an amount of 50,000
        // gives about 178.57 dollars.
        if (_currencyRates.Count == 0) onError?.Invoke("Exchange rates are not available.");
        else if (_currencyRates.GetValueOrDefault(code) is > 0 and < double.PositiveInfinity and var rate)
        {
            Log.Debug($"[{LogTag}] {amount} {code} @ {rate} = {amount / rate} USD");
            onSuccess?.Invoke(amount / rate);
        }
        else onError?.Invoke($"Unknown or invalid rate for currency: {code}");
    }

    private bool TryLoadRates(string document, string origin, string whenEmpty, string whenUnreadable)
    {
        try
        {
            // A null document, missing data, missing rates and an empty table all fail this one
            // pattern and are reported as empty; malformed JSON goes to the catch instead.
            if (JsonSerializer.Deserialize<CurrencyRateResponse>(document)?.data?.rates is { Count: > 0 } rates)
            {
                _currencyRates = rates;
                Log.Debug($"[{LogTag}] Loaded {rates.Count} rates from {origin}.");
                return true;
            }

            Complain(whenEmpty);
        }
        catch (JsonException failure)
        {
            Complain(whenUnreadable + failure.Message);
        }

        return false;
    }
}
