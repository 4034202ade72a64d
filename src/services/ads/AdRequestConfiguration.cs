namespace Mudline.Services.Ads;

/// <summary>What holds for every request. The game restricts nothing, so it is empty.</summary>
public sealed record AdRequestConfiguration;
