/*
 * Holds plain strings filled from the settings; an empty one makes the house ads answer a load
 * with an error.
 */
namespace Mudline.Services.Configuration;

/// <summary>One unit identifier for each ad format.</summary>
public sealed class AdUnitSettings
{
    public string Banner { get; init; } = "";
    public string MediumRectangle { get; init; } = "";
    public string Interstitial { get; init; } = "";
    public string Rewarded { get; init; } = "";
    public string RewardedInterstitial { get; init; } = "";
    public string AppOpen { get; init; } = "";
}
