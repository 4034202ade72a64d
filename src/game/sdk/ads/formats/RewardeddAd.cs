/*
 * Loads and shows rewarded ads through the shared controller, with units that add nothing to
 * FullScreenUnit. The reward arrives through its own callback, apart from the one for closing.
 */
namespace DravokSdk.AdMob;

/// <summary>Ads that the player chooses to watch for a reward.</summary>
public sealed class RewardeddAd() : FullScreenController<RewardeddAd.RewardedAdUnit>(AdFormat.Rewarded)
{
    public required RewardedAdUnit[] _rewardedAdUnits;

    private protected override RewardedAdUnit[] Units => _rewardedAdUnits;

    public void LoadRewardedAd(int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail) =>
        Load(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail));

    public void LoadRewardedAdAuto() => Load(Rotation, default);

    public void LoadRewardedAdAtIndex(int adIndex) => Load(adIndex, default);

    /// <summary>
    /// With an index of 0 or more, reload asks for one new load after the ad. Whether a failure of
    /// that load is retried depends on the unit's _reloadOnLoadFail, which showing does not change.
    /// </summary>
    public void ShowRewardedAd(
        int adIndex, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted) =>
        Show(adIndex, reload, AdCallbacks.ForShow(onAdOpen, onAdClose, onViewSuccess, onViewFail, onRewardGranted));

    /// <summary>
    /// If the ad is already loaded it is shown at once, and onAdRequested and onLoadSuccess do not
    /// run.
    /// </summary>
    public void InstantRewarded(
        int adIndex, Action? onAdRequested, Action? onLoadSuccess, Action? onLoadFail,
        Action? onAdOpen, Action? onAdClose, Action? onViewSuccess, Action? onViewFail, Action? onRewardGranted) =>
        ShowInstantly(adIndex, new(onAdRequested, onLoadSuccess, onLoadFail, onAdOpen, onAdClose, onViewSuccess, onViewFail, onRewardGranted));

    public void DestroyRewardedAd(int adIndex, bool stopReloading) => Destroy(adIndex, stopReloading);

    public sealed class RewardedAdUnit : FullScreenUnit;
}
