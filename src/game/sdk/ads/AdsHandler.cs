namespace DravokSdk;

/// <summary>The one door through which the game reaches ads and analytics.</summary>
public sealed class AdsHandler : Component
{
    public static AdsHandler Instance = null!;

    /// <summary>Which row of <see cref="RewardOptions"/> the next rewarded ad pays.</summary>
    public int Option;

    /// <summary>For buttons that should look disabled while pressing them would do nothing.</summary>
    public bool CanShowRewardedAd => false;

    public void ShowAdaptiveBanner(int index) { }

    public void HideAdaptiveBanner(int index) { }

    public void ShowMRectBanner(int index) { }

    public void HideMRectBanner(int index) { }

    public void ShowSmartBanner(int index) { }

    public void HideSmartBanner(int index) { }

    public void UpdateAdaptiveBannerPosition_TopCenter() { }

    public void UpdateAdaptiveBannerPosition_BottomCenter() { }

    public void PauseAppOpen() { }

    public void ResumeAppOpen() { }

    public void ShowAppOpenAd() { }

    public void ShowInterstitialAd() { }

    public void ShowSplashInterstitialAd() { }

    public void ShowRewardedVideoAd() { }

    public void ShowRewardedVideoAd2(Action? callback) { }

    public void OnRewardedVideoComplete() => RewardOptions.Grant(Option);

    public void LogEvent(string eventName) { }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.MakePersistent();
    }
}
