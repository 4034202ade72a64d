using DravokSdk;

namespace Mudline.Game;

/// <summary>The menu shows either the banner or the medium rectangle, never both.</summary>
internal static class AdFormations
{
    public const int BannerUnit = 0;

    private const int LastLoadedUnit = -1;

    public static void HideBanner() => AdsHandler.Instance.HideAdaptiveBanner(BannerUnit);

    public static void ShowRectangle()
    {
        HideBanner();
        AdsHandler.Instance.ShowMRectBanner(LastLoadedUnit);
    }

    public static void ShowBanner()
    {
        AdsHandler.Instance.ShowAdaptiveBanner(BannerUnit);
        AdsHandler.Instance.HideMRectBanner(LastLoadedUnit);
    }
}
