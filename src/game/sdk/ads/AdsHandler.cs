using DravokSdk.AdMob;
using DravokSdk.Firebase;
using DravokSdk.Monetization;
using Mudline.Game;
using Mudline.Services.Ads;

namespace DravokSdk;

/// <summary>The one door through which the game reaches ads and analytics. With nothing behind it, every call does nothing.</summary>
public sealed class AdsHandler : Component
{
    private const int BannerUnit = 0;
    private const int AnyUnit = -1;
    private const float EarliestAppOpenSeconds = 3;
    private const float AppOpenRestSeconds = 2;

    public static AdsHandler Instance = null!;

    public readonly SceneEvent onNetworksInitialized = new();

    /// <summary>Which row of <see cref="RewardOptions"/> the next rewarded ad pays.</summary>
    public int Option;

    /// <summary>Closed while a full-screen ad runs, and for a moment after an app-open ad.</summary>
    public bool canShowAppOpen = true;

    /// <summary>For buttons that should look disabled while pressing them would do nothing.</summary>
    public bool CanShowRewardedAd => Mediation?.CanShowRewarded ?? false;

    private static AdsManager? Mediation => AdsManager.Instance.IfExists();

    public void ShowAdaptiveBanner(int index) => Mediation?.ShowBanner(BannerUnit);

    public void HideAdaptiveBanner(int index) => Mediation?.HideBanner(BannerUnit);

    public void ShowMRectBanner(int index) => Mediation?.ShowMRectBanner(index);

    public void HideMRectBanner(int index) => Mediation?.HideMRectBanner(index);

    // The game has no unit of this size; the adaptive banner does its job.
    public void ShowSmartBanner(int index) { }

    public void HideSmartBanner(int index) { }

    public void HideBannersForAppOpen(int index)
    {
        Mediation?.HideBannerForAppOpen(index);
        Mediation?.HideMRectBannerForAppOpen(index);
    }

    public void ShowBannersForAppOpen(int index)
    {
        Mediation?.ShowBannerForAppOpen(BannerUnit);
        PauseAppOpen();
        StartSequence(CanShowAppOpen());
    }

    public void UpdateBannerPosition_ToCenter(int index, BannerPosition position) => AdManager.Main.IfExists()?.SetBannerAdPosition(index, position);

    public void UpdateBannerPosition_BottomCenter(int index, BannerPosition position) => UpdateBannerPosition_ToCenter(index, position);

    public void UpdateAdaptiveBannerPosition_TopCenter() => UpdateBannerPosition_ToCenter(BannerUnit, BannerPosition.Top);

    public void UpdateAdaptiveBannerPosition_BottomCenter() => UpdateBannerPosition_BottomCenter(BannerUnit, BannerPosition.Bottom);

    public void PauseAppOpen() => canShowAppOpen = false;

    public void ResumeAppOpen()
    {
        canShowAppOpen = true;
        StartSequence(CanShowAppOpen());
    }

    public void ShowAppOpenAd() => Mediation?.Show_AppOpen(null);

    public void ShowInterstitialAd() => Mediation?.ShowInterstitial(AnyUnit, reload: true, null, null, null);

    public void ShowSplashInterstitialAd() => Mediation?.ShowInterstitial_Splash_Gameplay(AnyUnit, reload: true, null, null, null);

    /// <summary>A watched ad pays the row of <see cref="Option"/>.</summary>
    public void ShowRewardedVideoAd() => ShowRewardedVideoAd2(OnRewardedVideoComplete);

    public void ShowRewardedVideoAd(int option)
    {
        Option = option;
        ShowRewardedVideoAd();
    }

    /// <summary>A watched ad runs the callback. When there is no ad, or it is closed early, the caller hears nothing.</summary>
    public void ShowRewardedVideoAd2(Action? callback) => Mediation?.ShowRewarded(AnyUnit, reload: true, null, null, null, callback);

    public void OnRewardedVideoComplete() => RewardOptions.Grant(Option);

    public void LogEvent(string eventName)
    {
        try
        {
            FirebaseManager.Main.IfExists()?.LogEvent(eventName);
        }
        catch (Exception failure)
        {
            Log.Debug($"{failure}");
        }
    }

    protected override void OnCreated() => this.TryPersistAs(ref Instance);

    protected override void OnFirstFrame()
    {
        Host.KeepsScreenAwake = true;
        Host.RunsInBackground = true;
        StartSequence(AnnounceNetworks());
    }

    protected override void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground || Scene.Index == SceneNames.StartUpIndex || !canShowAppOpen || Time.RealNow <= EarliestAppOpenSeconds) return;
        Log.Debug("DoubleAd");
        ShowAppOpenAd();
    }

    private IEnumerable<Wait> AnnounceNetworks()
    {
        if (Mediation is { } mediation) yield return Wait.For(mediation.WaitForAdLoading());
        onNetworksInitialized.Raise();
        Log.Debug("All Ads Loaded => can move to new scene");
    }

    private IEnumerable<Wait> CanShowAppOpen()
    {
        yield return Wait.RealSeconds(AppOpenRestSeconds);
        canShowAppOpen = true;
    }
}
