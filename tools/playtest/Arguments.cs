using System.Globalization;

namespace Mudline.Playtest;

/// <summary>The words after the verb: perhaps a subject, then options.</summary>
public sealed class Arguments(string[] words)
{
    public string? Subject => words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public static int ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"'{text}' is not a whole number.");

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => Has(option)
        ? words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) ?? throw new UsageException($"{option} needs a value.")
        : null;

    public int? Number(string option) => Text(option) is { } text ? ParseNumber(text) : null;
}
