using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

/// <summary>The five formats as a table of their differences; everything else about them is shared.</summary>
internal sealed record AdFormat(string Name, string RevenueType, Func<AdManager, AdManager.AdEvents> Events)
{
    public static readonly AdFormat Interstitial = new("Interstitial", "interstitial", manager => manager.InterstitialAdEvents)
    {
        FullScreen = FullScreenFormat.Interstitial,
        SetActive = (manager, isActive) => manager.InterstitialAdActive = isActive,
    };

    public static readonly AdFormat Rewarded = new("Rewarded", "rewarded", manager => manager.RewardedAdEvents)
    {
        FullScreen = FullScreenFormat.Rewarded,
        SetActive = (manager, isActive) => manager.RewardedAdActive = isActive,
        LogsResponse = true,
    };

    public static readonly AdFormat RewardedInterstitial = new("Rewarded Interstitial", "rewarded_inter", manager => manager.RewardedInterstitialAdEvents)
    {
        FullScreen = FullScreenFormat.RewardedInterstitial,
        SetActive = (manager, isActive) => manager.RewardedInterstitialAdActive = isActive,
        LogsResponse = true,
        CursorRestsOnExcluded = true,
        RemembersExcluded = true,
        RetryOutlivesSuccess = true,
    };

    public static readonly AdFormat AppOpen = new("App Open", "appopen", manager => manager.AppOpenAdEvents)
    {
        FullScreen = FullScreenFormat.AppOpen,
        Subject = "App open ad",
        ShowFailure = "failed to open full screen content with error : ",
        LogsResponse = true,
    };

    public static readonly AdFormat Banner = new("Banner", "banner", manager => manager.BannerAdEvents) { CursorRestsOnExcluded = true };

    /// <summary>What the client is asked to load; missing for banners.</summary>
    public FullScreenFormat? FullScreen { get; private init; }

    /// <summary>Tells the manager that an ad of this format is, or is no longer, on screen.</summary>
    public Action<AdManager, bool>? SetActive { get; private init; }

    /// <summary>How the log lines about a single ad begin.</summary>
    public string Subject { get; private init; } = $"{Name} ad";

    public string ShowFailure { get; private init; } = "Failed to Show. ";
    public bool LogsResponse { get; private init; }

    /// <summary>After a rotation step the cursor stays on the next unit even if that one is excluded.</summary>
    public bool CursorRestsOnExcluded { get; private init; }

    /// <summary>An excluded unit that is loaded by index still becomes the unit loaded last.</summary>
    public bool RemembersExcluded { get; private init; }

    /// <summary>A successful load resets the back-off but leaves a scheduled retry running.</summary>
    public bool RetryOutlivesSuccess { get; private init; }
}
