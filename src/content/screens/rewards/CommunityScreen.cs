/*
 * Builds a menu banner and an invitation popup, both inactive, and waits for
 * FirebaseRemoteConfigScript to report its values. The configured choice is then looked up as a
 * Community, and banner and popup are switched on separately, depending on whether their addresses
 * are filled in. Joining, closing and the choice of the visible offer go through Web3Announcement.
 */
using Mudline.Content.Screens.Art;
using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;
using Mudline.Services;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The invitation to a community and the banner that leads there. Neither shows until remote configuration names one.</summary>
internal static class CommunityScreen
{
    private const int JoiningCoins = 10000;

    private static readonly Picture Badge = Emblems.Badge(Icons.People, Emblems.Blue);

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var remote = screen.Add(new FirebaseRemoteConfigScript());
        var popup = Popup(screen, slots.Menu.MainMenuPanel, remote);
        var strip = slots.RewardButtons.Strip("Community", RewardTexts.Community, Badge, row: 1);
        var banner = strip.Owner.Hidden().Add(new ClickOnBanner { firebaseRemoteConfigScript = remote });
        strip.OnClick(banner.OpenURL);
        // An unknown name leaves both hidden. The banner's address comes from the remote values
        // but the joining address from the app's own settings, so one may show without the other.
        remote.ValuesRead.Add(() =>
        {
            if (Community.Named(remote.allConfigData.Web3_Selection_Choice) is not { } community) return;
            banner.UrlType = community.Name;
            strip.Owner.SetActive(community.BannerAddress(remote.allConfigData).Length > 0);
            popup.Owner.SetActive(AddressOf(community, screen).Length > 0);
        });
    }

    private static string AddressOf(Community community, SceneObject box) => community.JoinAddress(box.Runtime.Services.Settings.Links);

    // Its rules hang on the main page, so a player who has already moved on is invited on coming back.
    private static Web3Announcement Popup(SceneObject screen, SceneObject mainPage, FirebaseRemoteConfigScript remote)
    {
        var dialog = screen.RewardDialog("Community Panel", RewardTexts.Community, 620, 540);
        var view = dialog.Body.Art("View", Postcard.Sunset.Picture, Place.TopStrip(20, 200, margin: 28)).Owner;
        // Up to three vehicles stand side by side, at -180, 0 and 180 from the middle.
        foreach (var (place, vehicle) in VehicleCatalogue.All.Take(3).Index())
            view.Art("Vehicle", vehicle.Picture, Place.Bottom((place - 1) * 180, 14, 160, 76));
        dialog.Body.Art("Coins", Treasure.OpenChest, Place.BottomLeft(28, 26, 96, 80));
        dialog.Body.Amount(JoiningCoins, Place.BottomLeft(130, 30, 170, 62), 50).Aligned(Alignment.Left);
        (SceneObject Panel, Button Join)[] offers =
        [
            Offer(dialog.Body, Community.Page, RewardTexts.PagePitch), Offer(dialog.Body, Community.Chat, RewardTexts.ChatPitch),
            Offer(dialog.Body, Community.Feed, RewardTexts.FeedPitch),
        ];
        // The object is created inactive, so the popup isn't live until the remote values are in
        // and an address is known. The offers are taken by index, in the order page, chat, feed.
        var popup = mainPage.CreateChild("Invitation", isActive: false).Add(new Web3Announcement
        {
            mainPanle = dialog.Root,
            default_Panel = view.Art("Veil", null, Place.Fill(), Theme.Charcoal).Owner,
            facebook_Panel = offers[0].Panel,
            discord_Panel = offers[1].Panel,
            twitter_Panel = offers[2].Panel,
            firebaseRemoteConfigScript = remote,
            coinsToAdd = JoiningCoins,
            isShow = true,
        });
        // Same order as the offers, since Zip pairs them by position. The join runs before the
        // popup is hidden.
        Action[] joins = [popup.JoinFacebook, popup.JoinDiscord, popup.JoinTwitter];
        foreach (var (offer, join) in offers.Zip(joins)) offer.Join.OnClick(join, popup.HidePopup);
        dialog.CloseButton().OnClick(popup.HidePopup);
        return popup;
    }

    private static (SceneObject Panel, Button Join) Offer(SceneObject body, Community community, string pitch)
    {
        // The offers fill the same space and start inactive, so that just the chosen one need be
        // switched on.
        var panel = body.CreateBox("Offer", Place.Fill(), isActive: false);
        panel.Paragraph(pitch, Place.TopStrip(230, 70, margin: 40), 24);
        // The text is translated here because it is wrapped in a link tag that holds the address.
        // The label must be rich for the tag to work as a link and not show as plain text.
        var words = $"<link={AddressOf(community, body)}>{body.Runtime.Translate(RewardTexts.LookFirst)}</link>";
        var link = panel.Caption(words, Place.TopStrip(302, 32, margin: 120));
        (link.IsRich, link.Owner.Name) = (true, "Link");
        link.Owner.Add(new TMPLinkOpener { textMeshPro = link });
        return (panel, panel.MainButton("Join", RewardTexts.Join, Place.BottomRight(28, 28, 260, 68), Icons.People).Shining());
    }
}
