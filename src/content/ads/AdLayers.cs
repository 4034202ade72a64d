namespace Mudline.Content.Ads;

/// <summary>The depths of the ads' canvases, all above the game's own.</summary>
internal static class AdLayers
{
    public const int Banners = 100;
    public const int Notices = 110;
    public const int Covers = 120;
}
