using DravokSdk;
using Mudline.Services;

namespace Mudline.Game;

/// <summary>A banner that leads to a community, at the address that remote configuration gives.</summary>
public sealed class ClickOnBanner : Component
{
    public required FirebaseRemoteConfigScript firebaseRemoteConfigScript;
    public string UrlType = "";
    public string url = "";

    public void OpenURL() => Runtime.Services.Device.OpenLink(url);

    protected override void OnFirstFrame()
    {
        if (Community.Named(UrlType) is not { } community) return;
        url = community.BannerAddress(firebaseRemoteConfigScript.allConfigData);
        AdsHandler.Instance.LogEvent(community.BannerEvent);
    }
}
