using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;

namespace Mudline.Services.Configuration;

/// <summary>Every address, unit identifier and link: the shipped settings under the user's own. See docs/settings.md.</summary>
public sealed class GameSettings
{
    private const string CurrencyTokenVariable = "MUDLINE_CURRENCY_TOKEN";
    private const string AttributionKeyVariable = "MUDLINE_ATTRIBUTION_KEY";

    // How the binder words a value it cannot convert. The key and the type come last, after the value, so they are read from the end.
    private static readonly Regex WrongType = new("^Failed to convert configuration value .* at '(?<key>[^']*)' to type '(?<type>[^']*)'\\.$", RegexOptions.Singleline);

    public LinkSettings Links { get; init; } = new();
    public AdSettings Ads { get; init; } = new();
    public AddressSettings Addresses { get; init; } = new();

    /// <summary>A secret: in no shipped file, and never to be logged.</summary>
    public string CurrencyToken { get; init; } = "";

    /// <summary>A secret: in no shipped file, and never to be logged.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>A user's file that cannot be read or understood is reported and ignored as a whole.</summary>
    public static GameSettings Load(string? dataFolder)
    {
        if (dataFolder is null) return Merge(null);
        var path = Path.Combine(dataFolder, ShippedFiles.Settings);
        try
        {
            if (BoundedFile.Read(path) is not { } file) return Merge(null);
            var settings = Merge(new MemoryStream(file));
            var misplaced = SettingsShape.FindMisplaced(file, typeof(GameSettings));
            return misplaced is { } wrong ? Ignore(path, NotA(wrong.Key, wrong.Type)) : settings;
        }
        catch (Exception failure) when (DiskTrouble.Is(failure) || failure is JsonException or FormatException
            or InvalidOperationException)
        {
            return Ignore(path, Describe(failure));
        }
    }

    private static GameSettings Ignore(string path, string reason)
    {
        Log.Error($"{path} is ignored and the shipped settings are used. {reason}");
        return Merge(null);
    }

    private static string NotA(string key, string type) => $"The value at '{key}' is not a {type}.";

    // The reader's and the binder's own messages quote the offending text, which could be a secret in the wrong place.
    private static string Describe(Exception failure) => failure switch
    {
        JsonException json => $"It is not valid JSON at line {json.LineNumber + 1}, column {json.BytePositionInLine + 1}.",
        InvalidOperationException => WrongType.Match(failure.Message) is { Success: true } wrong
            ? NotA(AsInTheFile(wrong.Groups["key"].Value), wrong.Groups["type"].Value)
            : "One of its values cannot be used.",
        _ => failure.Message,
    };

    // The binder names a key by the properties it fills.
    private static string AsInTheFile(string key) => string.Join(':', key.Split(':').Select(JsonNamingPolicy.CamelCase.ConvertName));

    private static GameSettings Merge(Stream? overrides)
    {
        var layers = new ConfigurationBuilder().AddJsonStream(ShippedFiles.Open(ShippedFiles.Settings)!);
        if (overrides is not null) layers.AddInMemoryCollection(Present(new ConfigurationBuilder().AddJsonStream(overrides).Build().AsEnumerable()));
        layers.AddInMemoryCollection(Present([
            new(nameof(CurrencyToken), Environment.GetEnvironmentVariable(CurrencyTokenVariable)),
            new(nameof(AttributionKey), Environment.GetEnvironmentVariable(AttributionKeyVariable)),
        ]));
        return layers.Build().Get<GameSettings>()!;
    }

    private static IEnumerable<KeyValuePair<string, string?>> Present(IEnumerable<KeyValuePair<string, string?>> entries) =>
        entries.Where(entry => entry.Value is not null);
}
