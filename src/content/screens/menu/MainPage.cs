/*
 * Lays out the first page of the menu and wires its buttons to the methods of MenuManager. Build
 * stores the page in menu.MainMenuPanel and returns two empty boxes, which MenuScreens passes on
 * in its MenuSlots for other features to fill. The premium offer is a card of its own, whose
 * visibility is decided anew when the page is shown.
 */
using Mudline.Content.Screens.Art;
using Mudline.Content.Showrooms;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;
using static Mudline.Content.Screens.Menu.MenuParts;

namespace Mudline.Content.Screens.Menu;

/// <summary>The main menu: the logo, the way to the garage, and the offers round the edge of the showroom.</summary>
internal static class MainPage
{
    public static (SceneObject RewardButtons, SceneObject Tutorial) Build(SceneObject screen, MenuManager menu, Showroom showroom)
    {
        var page = menu.MainMenuPanel = screen.CreateBox("Main Menu", Place.Fill()).FadeIn();
        page.Add(new Refresher(showroom.ReleasePlatform));
        page.Art("Logo", Logo.Picture, Place.TopLeft(14, 10, 320, 140)).Owner.SlideIn(-60, 0);
        // The garage is built after this page, so its panel is read at the click and not handed
        // over here.
        page.MainButton("Play", MenuTexts.Play, Place.BottomRight(Margin, Margin, 300, 96), Icons.Play).Shining().OnKeys(Key.Enter)
            .Hides(page).OnClick(() => menu.GaragePanel.SetActive(true), menu.MainMenuPlayBtnClick);
        page.IconButton("Settings", Icons.Settings, Place.BottomLeft(Margin, Margin, 94, 62)).OnClick(menu.SettingsBtn, menu.ActiveRectFormation);
        page.IconButton("Exit", Icons.Power, Place.BottomLeft(Margin + 102, Margin, 94, 62)).OnKeys(Key.Escape)
            .OnClick(menu.ExitButton, menu.ActiveRectFormation);
        // The top bar reaches from 24 to 254 off the right edge, so a start at 262 leaves a gap of
        // 8 beside it.
        page.AdButton("FreeCoins", "+" + Readout.Digits(MenuManager.FreeCoins), Place.TopRight(Margin + 238, 16, 136, 52)).OnClick(menu.GetFreeCoins);
        AddPremiumOffer(page, menu);
        var rewardButtons = page.CreateBox("Reward Buttons", Place.Left(Margin, 28, 196, 424));
        // Play takes up 24 to 120 above the bottom edge, so the slot begins 10 above it.
        return (rewardButtons, page.CreateBox("Tutorial Slot", Place.BottomRight(Margin, 130, 300, 56)));
    }

    private static void AddPremiumOffer(SceneObject page, MenuManager menu)
    {
        var vehicle = VehicleCatalogue.All[MenuManager.PremiumVehicle];
        var card = page.Art("Premium Offer", Plates.ChosenCard, Place.TopRight(Margin, 80, 230, 150)).Owner.SlideIn(60, 0);
        card.Art("Glow", Plates.Glow, Place.Top(0, 10, 226, 100), Theme.Gold.WithAlpha(0.55f));
        card.Art("Vehicle", vehicle.Picture, Place.Top(0, 26, 170, 72));
        card.Heading(MenuTexts.Premium, Place.TopStrip(4, 24, margin: 16), 19).Coloured(Theme.Gold).Aligned(Alignment.Left);
        card.AdButton("Premium", MenuTexts.TryOnce, Place.Bottom(0, 7, 214, 44)).OnClick(menu.premiumcar);

        // With the vehicle at hand already, an ad would buy nothing.
        var saved = page.Runtime.Preferences;
        // The check hangs on the page and not on the card, so it can bring back a card that it hid
        // earlier.
        page.Add(new WhenShown(() => card.SetActive(!MenuManager.ispremium && !saved.OwnsVehicle(MenuManager.PremiumVehicle))));
    }
}
