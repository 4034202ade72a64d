using System.Globalization;

namespace Mudline.Playtest;

/// <summary>The words after the verb: perhaps a subject, then options.</summary>
public sealed class Arguments(string[] words)
{
    public string? Subject => words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public static int ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"'{text}' is not a whole number.");

    /// <summary>One of so many numbers counted from the first, or "all" of them.</summary>
    public static int[] ParseRange(string text, int first, int count) =>
        text == "all" ? [.. Enumerable.Range(first, count)]
        : ParseNumber(text) is var number && number >= first && number < first + count ? [number]
        : throw new UsageException($"{text} is not between {first} and {first + count - 1}.");

    /// <summary>The same command line for another run of a verb, with one option set anew.</summary>
    public string[] Again(string verb, string option, string value) =>
        [verb, .. words.Where((word, index) => word != option && words.ElementAtOrDefault(index - 1) != option), option, value];

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => Has(option)
        ? words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) ?? throw new UsageException($"{option} needs a value.")
        : null;

    public int? Number(string option) => Text(option) is { } text ? ParseNumber(text) : null;
}
