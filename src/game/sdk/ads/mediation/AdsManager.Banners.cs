/*
 * Shows and hides banners and medium rectangles, taking each from one of two sources. The Show and
 * Hide calls for the game bundle a Formation, which holds the sources, the event name, the list of
 * indexes on the fallback and the availability check, and pass it on with the toggle to use. Show
 * picks one source, while Hide switches off both. The app-open variants use the same Formation as
 * the plain calls, and so share their fallback list.
 */
namespace DravokSdk.Monetization;

// The banner and the medium rectangle. An index that has gone to the fallback source stays there until it is hidden.
public sealed partial class AdsManager
{
    private const int MediumRectangleUnit = 1;
    private const int SpareRectangleUnit = 2;

    public readonly List<int> bannerList = [];
    public readonly List<int> bannerRectList = [];

    private delegate void Toggle(AD_TYPE source, int index, bool show);

    /// <summary>
    /// Built anew on each read, so a changed Banner_Type takes effect at the next call, while the
    /// list stays the same object. The check passes AnyUnit, so the index given to Show plays no
    /// part in it.
    /// </summary>
    private Formation Banner => new(Banner_Type, "banner_call", bannerList, source => Check_Banner_Avaiable(source, AnyUnit));
    private Formation Rectangle => new(MRectBanner_Type, "mrect_banner_call", bannerRectList, source => Check_MRectBanner_Avaiable(source, AnyUnit));

    public void ShowBanner(int index) => Show(Banner, index, ToggleBanner);

    public void HideBanner(int index) => Hide(Banner, index, ToggleBanner);

    public void ShowBannerForAppOpen(int index) => Show(Banner, index, ToggleBannerForAppOpen);

    public void HideBannerForAppOpen(int index) => Hide(Banner, index, ToggleBannerForAppOpen);

    public void ShowMRectBanner(int index) => Show(Rectangle, index, ToggleMRectBanner);

    public void HideMRectBanner(int index) => Hide(Rectangle, index, ToggleMRectBanner);

    public void ShowMRectBannerForAppOpen(int index) => Show(Rectangle, index, ToggleMRectBannerForAppOpen);

    public void HideMRectBannerForAppOpen(int index) => Hide(Rectangle, index, ToggleMRectBannerForAppOpen);

    public bool IsBannerAvailable(AD_TYPE source, int index) => IsNetwork(source) && Network.IsBannerAvailable(index);

    public bool Check_Banner_Avaiable(AD_TYPE source, int index) => IsBannerAvailable(source, index);

    public bool IsMRectBannerAvailable(AD_TYPE source, int index) =>
        IsBannerAvailable(source, MediumRectangleUnit) || IsBannerAvailable(source, SpareRectangleUnit);

    public bool Check_MRectBanner_Avaiable(AD_TYPE source, int index) => IsMRectBannerAvailable(source, index);

    public void ToggleBanner(AD_TYPE source, int index, bool show)
    {
        if (IsNetwork(source)) Network.ToggleBannerAd(index, show);
    }

    public void ToggleBannerForAppOpen(AD_TYPE source, int index, bool show)
    {
        if (IsNetwork(source)) Network.ToggleBannerAdForAppOpen(index, show);
    }

    /// <summary>
    /// The index is not passed on: ToggleMRectBanner(source, 5, true) turns on unit 1. It still
    /// matters to Show and Hide, which keep it in bannerRectList.
    /// </summary>
    public void ToggleMRectBanner(AD_TYPE source, int index, bool show) => ToggleBanner(source, MediumRectangleUnit, show);

    public void ToggleMRectBannerForAppOpen(AD_TYPE source, int index, bool show) => ToggleBannerForAppOpen(source, MediumRectangleUnit, show);

    private void Show(Formation formation, int index, Toggle toggle)
    {
        var (sources, call, onFallback, hasAd) = formation;
        LogCall(call, sources);
        // A listed index skips the main source even when that has an ad. Say index 3 is asked for
        // while only the fallback is ready: 3 is listed, and a second Show of 3 goes to the
        // fallback again, until Hide takes 3 out.
        if (hasAd(sources.Main_Ad) && !onFallback.Contains(index)) toggle(sources.Main_Ad, index, show: true);
        else if (hasAd(sources.Fallback_Ad))
        {
            // An index is listed once at most, so the single Remove in Hide is enough to free it.
            if (!onFallback.Contains(index)) onFallback.Add(index);
            toggle(sources.Fallback_Ad, index, show: true);
        }
    }

    private void Hide(Formation formation, int index, Toggle toggle)
    {
        LogCall("hide_banner_call", formation.Sources);
        // Both sources are switched off without asking which one is showing.
        toggle(formation.Sources.Main_Ad, index, show: false);
        toggle(formation.Sources.Fallback_Ad, index, show: false);
        formation.OnFallback.Remove(index);
    }

    private readonly record struct Formation(AD_Type Sources, string Call, List<int> OnFallback, Func<AD_TYPE, bool> HasAd);
}
