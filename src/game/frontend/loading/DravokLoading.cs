/*
 * Uses the timed bar of LoadingBar to decide which scene or panel comes next, and swaps ad formats
 * on the way. The static isSplashLoading separates the first run, which leads to the menu, from
 * later ones, which load the gameplay scene if MenuManager.goToGamePlay is set and otherwise just
 * hide the panel.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>The bar of the splash screen and of the menu's loading panel, where it paces the ads.</summary>
public sealed class DravokLoading : LoadingBar
{
    private const float BannerHiddenBelow = 0.2f;
    private const float InterstitialAbove = 0.6f;

    /// <summary>The first bar of the process is the splash's.</summary>
    public static bool isSplashLoading = true;

    public float countdownTimeSplash = DefaultSeconds;
    public float countdownTimeNormal = DefaultSeconds;

    /// <summary>
    /// The start-up scene shows no ads, whichever bar is running.
    /// </summary>
    private bool ShowsAds => Scene.Index != SceneNames.StartUpIndex;

    protected override void OnEnabled()
    {
        if (!isSplashLoading && ShowsAds) Attempt(AdFormations.ShowRectangle);
        // countdownTime is set along with the start because LoadingBar divides by it to get the
        // progress.
        StartLoading(countdownTime = isSplashLoading ? countdownTimeSplash : countdownTimeNormal);
    }

    protected override void OnProgress(float progress)
    {
        if (progress > InterstitialAbove && !showAd)
        {
            // Set even when no ad is due, so this branch runs once per loading: on a ten-second
            // bar, just after six seconds.
            showAd = true;
            if (!isSplashLoading && ShowsAds) AdsHandler.Instance.ShowInterstitialAd();
        }
        else if (progress < BannerHiddenBelow && ShowsAds) Attempt(AdFormations.HideBanner);
    }

    protected override void OnTimerEnd()
    {
        if (ShowsAds) Attempt(AdFormations.ShowBanner);
        if (isSplashLoading)
        {
            isSplashLoading = false;
            Scenes.Load(SceneNames.MenuIndex);
        }
        else if (MenuManager.goToGamePlay)
        {
            // Cleared before the load because the flag is static and would send the next bar to
            // the gameplay scene too.
            MenuManager.goToGamePlay = false;
            Scenes.Load(SceneNames.Gameplay);
        }
        else Owner.SetActive(false);
    }
}
