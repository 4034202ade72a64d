using Mudline.Playtest;
using Mudline.Services.Configuration;

namespace Mudline.Tests.Services;

public sealed class SettingsTests
{
    [Fact]
    public Task The_environment_holds_over_the_users_file_and_that_over_the_shipped_one() => FreshProcess.Run(() =>
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), """
            { "links": { "privacy": "https://example.org", "rating": null }, "currencyToken": "file", "attributionKey": "file" }
            """);
        Environment.SetEnvironmentVariable("MUDLINE_CURRENCY_TOKEN", "environment");

        var settings = GameSettings.Load(folder.Path);

        Assert.Equal(("https://example.org", ""), (settings.Links.Privacy, settings.Links.Rating));
        Assert.Equal(("environment", "file"), (settings.CurrencyToken, settings.AttributionKey));
        Assert.True(Web.IsEmbedded(settings.Addresses.AdProbe));
    });

    [Theory]
    [InlineData("{\n  \"ads\": { \"requiresConsent\": true },\n  \"currencyToken\": feedbeef\n}", "line 3", "feedbeef")]
    [InlineData("""{ "ads": { "requiresConsent": true, "paidMicros": "tok-5e3a9c" } }""", "'ads:paidMicros' is not a System.Int64", "tok-5e3a9c")]
    [InlineData("""{ "ads": { "requiresConsent": "tok-5e3a9c" } }""", "'ads:requiresConsent' is not a System.Boolean", "tok-5e3a9c")]
    [InlineData("[1]", "object")]
    [InlineData("", "line 1")]
    public Task A_malformed_file_is_reported_with_the_place_and_ignored(string text, string place, string? secret = null) => FreshProcess.Run(() =>
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), text);
        List<string> lines = [];
        Log.Written += (level, line) => lines.Add($"{level} {line}");

        var settings = GameSettings.Load(folder.Path);

        Assert.False(settings.Ads.RequiresConsent);
        Assert.NotEmpty(settings.Ads.Units.Rewarded);
        Assert.StartsWith($"Error {folder.PathOf("settings.json")}", Assert.Single(lines));
        Assert.Contains(place, lines[0], StringComparison.OrdinalIgnoreCase);
        if (secret is not null) Assert.DoesNotContain(secret, lines[0]);
    });
}
