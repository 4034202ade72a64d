/*
 * Asks the house client every late frame for a visible banner of one size, and shows, hides and
 * moves the card to match.
 */
using Mudline.Services.Ads;

namespace Mudline.Content.Ads;

/// <summary>Shows a card wherever the house client has a banner of its size.</summary>
internal sealed class BannerCard(HouseAdClient client, BannerSize size, Rect card, float margin = 0) : Component
{
    protected override void OnLateFrame()
    {
        var banner = client.FindVisibleBanner(size);
        // The component has to sit on another object than the card, since it must keep running to
        // switch the card on again.
        card.Owner.SetActive(banner is not null);
        // Only the position follows the banner. Width and height are read back from the card,
        // which so keeps the size it was built with.
        if (banner is not null) card.Place = PlaceAt(banner.Position, card.Place.Size.X, card.Place.Size.Y);
    }

    private Place PlaceAt(BannerPosition position, float width, float height) => position switch
    {
        BannerPosition.Top => Place.Top(0, margin, width, height),
        BannerPosition.Bottom => Place.Bottom(0, margin, width, height),
        BannerPosition.TopLeft => Place.TopLeft(margin, margin, width, height),
        BannerPosition.TopRight => Place.TopRight(margin, margin, width, height),
        BannerPosition.BottomLeft => Place.BottomLeft(margin, margin, width, height),
        BannerPosition.BottomRight => Place.BottomRight(margin, margin, width, height),
        BannerPosition.Right => Place.Right(margin, 0, width, height),
        _ => Place.Centre(0, 0, width, height),
    };
}
