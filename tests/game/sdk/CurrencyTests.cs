/*
 * Runs the currency converter's example inside an SdkScene against a local server, against bad
 * answers and with default settings. RunExample builds the scene, wires the configuration and
 * waits for a conversion; the tests then read the log, the callbacks and the requests the server
 * received. The shipped rates file is the fallback whenever an answer cannot be used.
 */
using CurrencyConverter;
using CurrencyConverter.Examples;
using Mudline.Services.Configuration;

namespace Mudline.Tests.Sdk;

public sealed class CurrencyTests
{
    [Fact]
    public Task Rates_are_fetched_once_with_the_users_token_which_is_never_logged() => FreshProcess.Run(() =>
    {
        // PKR is the one usable rate; XXX has a rate of 0, which must be refused rather than
        // divided by.
        using var server = new LoopbackServer { Answer = LoopbackServer.Page("""{ "message": [1], "data": { "rates": { "PKR": 250, "XXX": 0 } } }""") };
        // The doubled slash at the end of the address must not reach the request path, which is
        // checked below.
        using var game = RunExample($$"""{ "addresses": { "currencyRates": "{{server.Address}}//" }, "currencyToken": "feedbeef" }""");
        List<string> results = [];

        // Success and error callbacks write to the same list, so it shows the order as well as the
        // outcome. " usd " is trimmed and matched regardless of case and stays 500, although the
        // answer lists no USD; "pkr" gives 500 / 250 = 2.
        foreach (var code in (string[])[" usd ", "pkr", "XXX", " "])
            CurrencyConverterService.Instance.ConvertToUSD(500, code, dollars => results.Add($"{dollars}"), results.Add);

        Assert.Contains("Converted to USD: 200.00", game.LogLines);
        Assert.Equal(["500", "2", "Unknown or invalid rate for currency: XXX", "Currency code is empty."], results);
        // The example's conversion and the four above share one download.
        var request = Assert.Single(server.Requests);
        Assert.StartsWith("GET /api/currency-rates/ ", request);
        Assert.Contains("Authorization: token feedbeef", request);
        Assert.DoesNotContain("feedbeef", string.Concat(game.LogLines));
    });

    /// <summary>
    /// Three ways to fail: an error status, a body that is not JSON, and valid JSON without any
    /// rates. Only the beginning of the complaint is compared, since details may follow it.
    /// </summary>
    [Theory]
    [InlineData(500, "", "[CurrencyConverter] API error: ")]
    [InlineData(200, "<html>", "[CurrencyConverter] Failed to parse API response: ")]
    [InlineData(200, """{ "data": { "rates": {} } }""", "[CurrencyConverter] API returned an empty or invalid payload.")]
    public Task A_bad_answer_falls_back_on_the_shipped_rates(int status, string body, string complaint) => FreshProcess.Run(() =>
    {
        using var server = new LoopbackServer { Answer = LoopbackServer.Page(body, status) };
        using var game = RunExample($$"""{ "addresses": { "currencyRates": "{{server.Address}}" } }""");

        Assert.Contains(game.LogLines, line => line.StartsWith(complaint));
        // The answer's rate gave 200.00 for the same example, that is 50,000 at 250; 178.57
        // matches a shipped rate of about 280.
        Assert.Contains("Converted to USD: 178.57", game.LogLines);
    });

    [Fact]
    public Task The_embedded_service_answers_by_default() => FreshProcess.Run(() =>
    {
        using var game = RunExample("{}");
        // This ending marks rates that came through the normal request, not from the fallback.
        Assert.Contains(game.LogLines, line => line.EndsWith("rates from API."));
    });

    /// <summary>
    /// Order matters here: the scene is created first because it takes the settings, and the
    /// fallback path must be set before GetFallbackRatesText reads it. The caller owns the returned
    /// scene and has to dispose it.
    /// </summary>
    private static SdkScene RunExample(string settings)
    {
        var game = new SdkScene(settings);
        CurrencyConverterSettings.FallbackRatesResourcePath = ShippedFiles.CurrencyRates;
        var config = new CurrencyConverterConfig
        {
            baseUrl = CurrencyConverterSettings.BaseUrl,
            authorizationHeader = CurrencyConverterSettings.AuthorizationHeader,
            fallbackRatesJson = CurrencyConverterSettings.GetFallbackRatesText(),
        };
        game.Runtime.Scenes.Active.Create("Example").Add(new CurrencyConverterExample { config = config });
        // The converter's own messages begin with "[CurrencyConverter]", so they do not end the
        // wait; a line such as "Converted to USD" does.
        game.RunUntil(() => game.LogLines.Any(line => line.StartsWith("Conver")));
        return game;
    }
}
