namespace Mudline.Services.Ads;

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, AdValuePrecision Precision, string CurrencyCode);
