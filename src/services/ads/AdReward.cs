namespace Mudline.Services.Ads;

/// <summary>What the ad client says that a watched ad is worth.</summary>
public sealed record AdReward(string Type, double Amount);
