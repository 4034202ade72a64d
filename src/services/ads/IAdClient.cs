namespace Mudline.Services.Ads;

/// <summary>A network of ads. Nothing completes inside the call that starts it.</summary>
public interface IAdClient
{
    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>Whether the game counts as in the background while a full-screen ad shows, on systems that can do that.</summary>
    bool PausesGameInBackground { get; set; }

    AdRequestConfiguration? RequestConfiguration { get; set; }

    /// <summary>Completes with the state of each source of ads by name, or with nothing when it failed.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> completed);

    /// <summary>Completes with an ad, or with the text of an error.</summary>
    void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> completed);

    IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position);
}
