using DravokSdk;

namespace Mudline.Game;

// What a run tells the ads and analytics layer.
public sealed partial class GameManager
{
    // Kept for the remote configuration and the interstitial, which write them; no timer decides on ads.
    public static bool inGameInterEnable = true;
    public static float inGameInterTime = 45;
    public static float lastInterTime;

    public static void RecordAdTime()
    {
        if (OpenWorldMode) lastInterTime = (float)instance.Time.Now;
        Log.Debug("Interaction recorded!");
    }

    public void ResetTime()
    {
        lastInterTime = (float)Time.Now;
        Log.Debug("Timer reset!");
    }

    /// <summary>The medium rectangle in place of the banner, for when a panel is up.</summary>
    public void ActiveRectFormation()
    {
        AdsHandler.Instance.UpdateAdaptiveBannerPosition_BottomCenter();
        AdsHandler.Instance.HideAdaptiveBanner(0);
        AdsHandler.Instance.ShowMRectBanner(-1);
    }

    /// <summary>The banner alone at the top, for driving.</summary>
    public void DisableRectFormation()
    {
        AdsHandler.Instance.UpdateAdaptiveBannerPosition_TopCenter();
        AdsHandler.Instance.ShowAdaptiveBanner(0);
        AdsHandler.Instance.HideMRectBanner(-1);
    }

    public void FireBaseEvents(string msg)
    {
        if (!IsOpenWorld) AdsHandler.Instance.LogEvent($"Career_{msg}_Level_{Progress.ShownNumber(CurrentLevel)}");
        else if (Preferences.BiomeName is { } biome) AdsHandler.Instance.LogEvent($"{biome}_{msg}");
    }

    private void ArrangeBanners()
    {
        AdsHandler.Instance.ShowAdaptiveBanner(0);
        if (OpenWorldObject.IsActiveInScene) DisableRectFormation();
        else ActiveRectFormation();
    }
}
