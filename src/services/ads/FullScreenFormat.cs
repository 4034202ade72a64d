namespace Mudline.Services.Ads;

/// <summary>The kinds of ad that cover the whole game.</summary>
public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
