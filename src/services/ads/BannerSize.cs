namespace Mudline.Services.Ads;

/// <summary>The shapes of ad that sit beside the game's own screens.</summary>
public enum BannerSize
{
    Standard,
    AnchoredAdaptive,
    MediumRectangle,
}
