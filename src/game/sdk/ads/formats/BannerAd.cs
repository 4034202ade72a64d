/*
 * Passes the game's banner calls on to the units that an index picks. Ordinary loads take the
 * shared Load of the base controller, while collapsible ones go straight to the unit. Loading and
 * showing are separate steps: a banner arrives hidden, so ToggleBannerAd has to follow the load.
 */
using Mudline.Services.Ads;

namespace DravokSdk.AdMob;

/// <summary>Ads that stay beside the game's own screens. A negative index means every unit, except when loading.</summary>
public sealed partial class BannerAd() : AdController<BannerAd.BannerAdUnit>(AdFormat.Banner)
{
    /// <summary>The mediation expects the banner at 0 and the medium rectangle at 1.</summary>
    public required BannerAdUnit[] _bannerAdUnits;

    private protected override BannerAdUnit[] Units => _bannerAdUnits;

    public void LoadBannerAd(int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail, Action? onViewSuccess) =>
        Load(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail, ViewSuccess: onViewSuccess));

    public void LoadBannerAdAuto() => Load(Rotation, default);

    public void LoadBannerAdAtIndex(int adIndex) => Load(adIndex, default);

    public void CollapsibleBannerAd(int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail, Action? onViewSuccess)
    {
        if (!TryAnnounceLoad(adIndex, out var unit)) return;
        // The shared Load cannot carry the collapsible wish, so the unit is called directly.
        unit.LoadBannerAd(reload: false, collapsible: true, new(onAdRequested, onLoadSuccess, onLoadFail, ViewSuccess: onViewSuccess));
    }

    public void LoadCollapsibleBannerAd(int adIndex) => CollapsibleBannerAd(adIndex, null, null, null, null);

    public void ToggleBannerAd(int adIndex, bool show)
    {
        foreach (var unit in OneOrAll(adIndex)) unit.ToggleBannerAd(show);
    }

    public void ToggleBannerAdForAppOpen(int adIndex, bool show)
    {
        foreach (var unit in OneOrAll(adIndex)) unit.ToggleBannerAdForAppOpen(show);
    }

    /// <summary>
    /// With two units, index 2 answers false before OneOrAll is asked, and -1 answers true once
    /// either unit has loaded.
    /// </summary>
    public bool CanShowBannerAd(int adIndex) => adIndex < Units.Length && OneOrAll(adIndex).Any(unit => unit.CanShowBannerAd());

    /// <summary>
    /// Stays true while an app-open ad has the banner hidden, because that does not touch
    /// isBannerShowing.
    /// </summary>
    public bool CheckBannerAdStatus(int adIndex) => OneOrAll(adIndex).Any(unit => unit.isBannerShowing);

    public void SetBannerAdPosition(int adIndex, BannerPosition position)
    {
        if (TryGetUnit(adIndex, out var unit)) unit.SetBannerAdPosition(position);
    }

    public void DestroyBannerAd(int adIndex, bool stopReloading) => Destroy(adIndex, stopReloading);
}
