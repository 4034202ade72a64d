namespace Mudline.Services.Attribution;

/// <summary>One paid impression, in whole units of the currency.</summary>
public sealed record AdRevenue(string MonetizationNetwork, MediationNetwork Mediation, string Currency, double Revenue);
