namespace CurrencyConverter;

/// <summary>The rate service's answer. Only the rates are used.</summary>
public sealed record CurrencyRateResponse(string? status, object? message, Data? data);
