namespace CurrencyConverter;

/// <summary>Units of each currency, by its code, for one US dollar.</summary>
public sealed record Data(string? @base, Dictionary<string, double>? rates);
