using System.Globalization;

namespace Mudline.Services.Remote;

/// <summary>One value of remote configuration, read the same in every culture. Empty reads as zero; a mismatch reads as nothing.</summary>
public sealed record ConfigValue(string Text)
{
    public static readonly ConfigValue Empty = new("");

    public bool IsEmpty => string.IsNullOrWhiteSpace(Text);
    public bool? AsBool => IsEmpty ? false : bool.TryParse(Text, out var value) ? value : null;
    public long? AsLong => IsEmpty ? 0 : long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
    public double? AsDouble => IsEmpty ? 0 : double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
}
