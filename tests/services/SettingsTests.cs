/*
 * Checks how GameSettings.Load layers its sources and what it does with a settings.json it cannot
 * use. Each test writes or plants that file in a temporary folder, loads it in a fresh process and
 * looks at the resulting settings. The failure tests also collect the log, where a bad file must
 * leave exactly one error that begins with its path, while the settings still hold usable values.
 */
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
        // The variable is set for the whole process, which is the test's own child, so it cannot
        // leak into other tests.
        Environment.SetEnvironmentVariable("MUDLINE_CURRENCY_TOKEN", "environment");

        var settings = GameSettings.Load(folder.Path);

        // A null in the file comes out as an empty string.
        Assert.Equal(("https://example.org", ""), (settings.Links.Privacy, settings.Links.Rating));
        // Both keys are in the file, but only the currency token is also in the environment, so
        // the two values show both steps of the precedence.
        Assert.Equal(("environment", "file"), (settings.CurrencyToken, settings.AttributionKey));
        // The file gives no ad probe address, so this one still comes from beneath it.
        Assert.True(Web.IsEmbedded(settings.Addresses.AdProbe));
    });

    [Theory]
    [InlineData("{\n  \"ads\": { \"requiresConsent\": true },\n  \"currencyToken\": feedbeef\n}", "line 3", "feedbeef")]
    [InlineData("""{ "ads": { "requiresConsent": true, "paidMicros": "tok-5e3a9c" } }""", "'ads:paidMicros' is not a System.Int64", "tok-5e3a9c")]
    [InlineData("""{ "ads": { "requiresConsent": "tok-5e3a9c" } }""", "'ads:requiresConsent' is not a System.Boolean", "tok-5e3a9c")]
    [InlineData("""{ "ads": { "requiresConsent": true }, "currencyToken": { "token": "tok-5e3a9c" } }""", "'currencyToken' is not a System.String", "tok-5e3a9c")]
    [InlineData("""{ "ads": { "requiresConsent": true }, "addresses": { "adProbe": ["tok-5e3a9c"] } }""", "'addresses:adProbe' is not a System.String", "tok-5e3a9c")]
    [InlineData("""{ "ads": { "requiresConsent": true, "units": { "banner": { "id": "tok-5e3a9c" } } } }""", "'ads:units:banner' is not a System.String", "tok-5e3a9c")]
    [InlineData("""{ "ads": 5, "links": { "privacy": "https://example.org" } }""", "'ads' is not a JSON object")]
    [InlineData("[1]", "object")]
    [InlineData("", "line 1")]
    public Task A_malformed_file_is_reported_with_the_place_and_ignored(string text, string place, string? secret = null) => FreshProcess.Run(() =>
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), text);
        List<string> lines = [];
        // Subscribed before the load, because the error is written while Load runs.
        Log.Written += (level, line) => lines.Add($"{level} {line}");

        var settings = GameSettings.Load(folder.Path);

        // Most cases set requiresConsent to true, so false here shows that one bad value discards
        // the whole file, its valid parts included.
        Assert.False(settings.Ads.RequiresConsent);
        Assert.NotEmpty(settings.Ads.Units.Rewarded);
        Assert.StartsWith($"Error {folder.PathOf("settings.json")}", Assert.Single(lines));
        Assert.Contains(place, lines[0], StringComparison.OrdinalIgnoreCase);
        if (secret is not null) Assert.DoesNotContain(secret, lines[0]);
    });

    /// <summary>
    /// Read naively, these would fill memory, never reach an end, or wait for a writer that never
    /// comes.
    /// </summary>
    [Theory]
    [InlineData("huge", "larger than 16 MB")]
    [InlineData("/dev/zero", "not a regular file")]
    [InlineData("fifo", "not a regular file")]
    public Task A_file_that_cannot_be_read_whole_and_at_once_is_reported_and_ignored(string oddity, string why) => FreshProcess.Run(() =>
    {
        using var folder = new TemporaryFolder();
        BrokenFolders.PutOddity(folder.Path, "settings.json", oddity);
        List<string> lines = [];
        Log.Written += (level, line) => lines.Add($"{level} {line}");

        var settings = GameSettings.Load(folder.Path);

        Assert.NotEmpty(settings.Ads.Units.Rewarded);
        Assert.StartsWith($"Error {folder.PathOf("settings.json")}", Assert.Single(lines));
        // The reason must tell an oversized regular file from something that is no regular file at
        // all.
        Assert.Contains(why, lines[0], StringComparison.Ordinal);
    });
}
