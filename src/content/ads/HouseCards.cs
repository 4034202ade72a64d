/*
 * Draws the house client's ads as three cards that are built once and then shown, hidden and
 * refilled as ads come and go. Build gives the strip and the rectangle to a BannerCard each, which
 * follows the client's banners, and ties the cover to the client's Covering ad. A Promotion on
 * each card picks vehicle, landscape and tip each time the card is enabled, so the texts and
 * pictures start out empty here. The cover also has a CoverCard, which switches between the three
 * footers built for it.
 */
using Mudline.Content.Screens;
using Mudline.Content.Texts;
using Mudline.Services;
using Mudline.Services.Ads;

namespace Mudline.Content.Ads;

/// <summary>How the house ads look: a strip, a medium rectangle, and one card for every full-screen format.</summary>
internal static class HouseCards
{
    /// <summary>
    /// Drawn from the box it is given, so the same picture backs the strip, the rectangle and the
    /// cover without being stretched.
    /// </summary>
    private static readonly Picture Mount = new(box =>
        [Figure.Box(0, 0, box.X, box.Y, 4).Filled(Brush.Vertical(Theme.Charcoal, Theme.Ink)).Stroked(Theme.Steel.WithAlpha(0.8f), 1.5f)]);

    private static readonly Picture MarkPlate = new(box => [Figure.Box(0, 0, box.X, box.Y, 3).Filled(Theme.Teal)]);

    /// <summary>Returns the strip, which is at the top or the bottom as the banner is. Another client draws its own ads.</summary>
    public static Rect? Build(SceneObject parent)
    {
        // Null also tells the caller that there is no strip to make room for.
        if (parent.Runtime.Services.Ads is not HouseAdClient client) return null;
        var banners = parent.Screen("Banners", AdLayers.Banners);
        var strip = Strip(banners);
        // Both components go on the screen and not on the cards, because they switch the cards on
        // and off.
        banners.Add(new BannerCard(client, BannerSize.AnchoredAdaptive, strip));
        banners.Add(new BannerCard(client, BannerSize.MediumRectangle, Rectangle(banners), margin: 8));
        var cover = Cover(parent.Screen("Full-Screen Ad", AdLayers.Covers, isCapturing: true), client);
        // Sits on the parent for the same reason: hiding the cover must not stop the check that
        // brings it back.
        parent.Add(new ShownWhile(cover, () => client.Covering is not null));
        return strip;
    }

    private static Rect Strip(SceneObject screen)
    {
        // The place at the top holds only until a banner is visible; BannerCard then sets the
        // position and keeps the 468 by 44 size.
        var card = screen.Art("Banner", Mount, Place.Top(0, 0, 468, 44)).Owner.Hidden();
        var landscape = card.Art("Landscape", null, Place.Left(3, 0, 92, 38));
        card.Add(new Promotion
        {
            Landscape = landscape,
            Vehicle = landscape.Owner.Art("Vehicle", null, Place.Bottom(0, 3, 70, 30)),
            Tip = card.Paragraph("", Place.Fill(104, 2, 72, 2), 13.5f).Aligned(Alignment.Left),
        });
        Mark(card, Place.Right(7, 0, 58, 20));
        return card.Get<Rect>();
    }

    private static Rect Rectangle(SceneObject screen)
    {
        var card = screen.Art("Medium Rectangle", Mount, Place.Right(8, 0, 300, 250)).Owner.Hidden().FadeIn();
        var landscape = card.Art("Landscape", null, Place.TopStrip(4, 146, margin: 4));
        // Turn sets where this card starts in the lists. The strip starts at 0, the cover at 2 and
        // this card at 4, so their first showings have different landscapes and tips: with five
        // landscapes, 4 picks the last one.
        card.Add(new Promotion
        {
            Turn = 4,
            Landscape = landscape,
            Vehicle = landscape.Owner.Art("Vehicle", null, Place.Bottom(0, 12, 200, 96)),
            VehicleName = card.Heading("", Place.TopLeft(14, 156, 150, 34), 28).Coloured(Theme.Gold).Aligned(Alignment.Left),
            Tip = card.Paragraph("", Place.BottomStrip(8, 50, margin: 14), 17).Aligned(Alignment.Left),
        });
        card.Caption(AdTexts.InTheGarage, Place.TopRight(14, 163, 116, 24), 14).Coloured(Theme.Muted).Aligned(Alignment.Right);
        Mark(card, Place.TopLeft(10, 10, 60, 21));
        return card.Get<Rect>();
    }

    private static SceneObject Cover(SceneObject screen, HouseAdClient client)
    {
        // Looks the ad up at the moment of the click, so the same action serves each ad that the
        // reused cover shows, and does nothing once the ad has gone.
        void Close() => client.Covering?.Close();

        var shade = screen.Shade("Cover", opacity: 1);
        shade.Art("Glow", Plates.Glow, Place.Fill(), Theme.Slate);
        var card = shade.Art("Card", Mount, Place.Centre(0, -34, 860, 500)).Owner.PopIn(from: 0.95f);
        var landscape = card.Art("Landscape", null, Place.TopStrip(6, 366, margin: 6));
        card.Add(new Promotion
        {
            Turn = 2,
            Landscape = landscape,
            Vehicle = landscape.Owner.Art("Vehicle", null, Place.Bottom(0, 30, 520, 250)),
            VehicleName = card.Heading("", Place.BottomLeft(32, 18, 300, 66), 58).Coloured(Theme.Gold).Aligned(Alignment.Left),
            Tip = card.Paragraph("", Place.BottomRight(32, 16, 460, 96), 26).Aligned(Alignment.Right),
        });
        Mark(card, Place.TopLeft(20, 20, 88, 32));

        // Made before the CoverCard because it yields three parts at once, of which the bar and
        // the number are updated on every frame.
        var (counting, progress, secondsLeft) = CountingFooter(shade);
        shade.Add(new CoverCard(client)
        {
            Kicker = card.Caption("", Place.BottomLeft(34, 82, 300, 30)).Coloured(Theme.Muted).Aligned(Alignment.Left),
            Counting = counting,
            Progress = progress,
            SecondsLeft = secondsLeft,
            Earned = EarnedFooter(shade, Close),
            Skippable = SkippableFooter(shade, Close),
        });
        // Created after the footers, because the SkipAd box fills the whole shade and would
        // otherwise lie over the cross.
        shade.IconButton("CloseAd", Icons.Close, Place.Centre(386, -240, 52, 52)).OnClick(Close);
        return shade;
    }

    private static (SceneObject Footer, Image Progress, Label SecondsLeft) CountingFooter(SceneObject shade)
    {
        var footer = Footer(shade, "Counting");
        footer.Caption(AdTexts.KeepWatching, Place.TopLeft(0, 4, 760, 32), 22).Aligned(Alignment.Left);
        var progress = footer.Bar("Countdown", Place.BottomLeft(0, 8, 780, 18), colour: Theme.Teal.Shade(1.25f));
        // The number starts out blank and is written by CoverCard, as is the fill of the bar.
        return (footer, progress, footer.Art("Dial", Plates.Disc, Place.Right(0, 0, 64, 64)).Owner.Heading("", Place.Fill(6), 38));
    }

    private static SceneObject EarnedFooter(SceneObject shade, Action close)
    {
        var footer = Footer(shade, "Earned").FadeIn();
        footer.Icon(Icons.Gift, Place.Left(4, 0, 42, 42), Theme.Gold);
        footer.Heading(AdTexts.RewardEarned, Place.Left(62, 0, 500, 52), 38).Aligned(Alignment.Left);
        footer.MainButton("LeaveAd", AdTexts.Collect, Place.Right(0, 0, 250, 64), Icons.Check).OnClick(close);
        return footer;
    }

    // The whole screen is the button.
    private static SceneObject SkippableFooter(SceneObject shade, Action close)
    {
        // The hint is a child of the button's box, so switching the box off removes both the click
        // area and its text.
        var anywhere = shade.CreateBox("SkipAd", Place.Fill());
        anywhere.Add(new Button()).OnClick(close);
        Footer(anywhere, "Hint").Caption(AdTexts.Continue, Place.Fill(), 22).Coloured(Theme.Muted);
        return anywhere;
    }

    /// <summary>
    /// One place for all footers, below the card, so that swapping them does not move the layout.
    /// </summary>
    private static SceneObject Footer(SceneObject parent, string name) => parent.CreateBox(name, Place.Centre(0, 268, 860, 68));

    /// <summary>
    /// The lettering scales with the plate: a plate 20 high gets text of 14.4, and the cover's
    /// plate of 32 gets 23.04.
    /// </summary>
    private static void Mark(SceneObject card, Place place) =>
        card.Art("Mark", MarkPlate, place).Owner.Heading(AdTexts.Mark, Place.Fill(3, 0, 3, 0), place.Size.Y * 0.72f).Coloured(Colour.White);
}
