namespace Mudline.Services.Ads;

/// <summary>A place on the screen that an ad is loaded into.</summary>
public interface IBannerView : IAd
{
    event Action Loaded;

    event Action<string> FailedToLoad;

    BannerPosition Position { get; set; }
    bool IsShown { get; set; }

    void Load(AdRequest request);
}
