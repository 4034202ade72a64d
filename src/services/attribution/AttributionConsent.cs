namespace Mudline.Services.Attribution;

/// <summary>What the user has allowed, where a privacy regulation asks for it.</summary>
public sealed record AttributionConsent(bool IsRegulated, bool AllowsDataUsage = false, bool AllowsPersonalizedAds = false);
