namespace Mudline.Services.Ads;

/// <summary>What holds for every request. The empty one restricts nothing.</summary>
public sealed record AdRequestConfiguration(bool IsChildDirected = false);
