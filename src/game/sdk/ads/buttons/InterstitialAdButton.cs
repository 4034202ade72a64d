/*
 * Supplies AdButton's load and show steps with AdManager's interstitial calls, handing each result
 * to the button's scene events.
 */
namespace DravokSdk.AdMob;

/// <summary>A button that shows an interstitial.</summary>
public sealed class InterstitialAdButton : AdButton
{
    public override void LoadAd() => AdManager.Main.LoadInterstitialAd(_adIndex, _onAdRequested.Raise, _onLoadSuccess.Raise, _onLoadFail.Raise);

    protected override void ShowLoaded() => AdManager.Main.DisplayInterstitialAd(
        _adIndex, _reload, _onAdOpen.Raise, _onAdClose.Raise, _onViewSuccess.Raise, _onViewFail.Raise);

    /// <summary>
    /// Takes the load events as well as the show events, since one click does both.
    /// </summary>
    protected override void LoadAndShow() => AdManager.Main.InstantInterstitialAd(
        _adIndex, _onAdRequested.Raise, _onLoadSuccess.Raise, _onLoadFail.Raise,
        _onAdOpen.Raise, _onAdClose.Raise, _onViewSuccess.Raise, _onViewFail.Raise);
}
