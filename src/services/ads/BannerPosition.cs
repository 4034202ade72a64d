namespace Mudline.Services.Ads;

/// <summary>The point of the screen that a banner is anchored to.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Centre,
    Right,
}
