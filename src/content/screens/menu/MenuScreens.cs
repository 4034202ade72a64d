/*
 * Assembles the whole menu by calling the builder of each page in turn; they share their results
 * through the fields of MenuManager. The order matters: the level map reads menu.GaragePanel while
 * it is built, so the garage comes before it, and ReportViews needs all four panels in place. The
 * boxes left free for other features are returned as MenuSlots.
 */
using Mudline.Content.Ads;
using Mudline.Content.Showrooms;

namespace Mudline.Content.Screens.Menu;

/// <summary>Puts the menu's pages on one screen, with the wallet and the dialogs above them and the covers above all.</summary>
internal static class MenuScreens
{
    public const int PageDepth = 10;

    private const int CoverDepth = 45;

    public static MenuSlots Build(SceneObject screen, MenuManager menu, Showroom showroom)
    {
        showroom.AddTurntableGrip(screen);
        var (rewardButtons, tutorial) = MainPage.Build(screen, menu, showroom);
        var garageOffer = GaragePage.Build(screen, menu, showroom);
        ModePages.Build(screen, menu);
        LevelMapPage.Build(screen, menu);
        var wallet = AddWallet(screen, menu);
        MenuDialogs.Build(screen, menu);
        // The covers get a sibling screen of their own, so the menu's screen must have a parent.
        // Its depth of 45 puts it above the pages at 10.
        LoadingCovers.Build(screen.Parent!.Screen("Covers", CoverDepth), menu);
        ReportViews(menu);
        return new MenuSlots(menu, rewardButtons, wallet, garageOffer, tutorial);
    }

    private static void ReportViews(MenuManager menu)
    {
        menu.MainMenuPanel.ReportViews("Main Menu");
        menu.GaragePanel.ReportViews("Garage");
        menu.modeSelection.ReportViews("Mode Selection");
        menu.LevelSelectionPanel.ReportViews("Level Selection");
    }

    private static SceneObject AddWallet(SceneObject screen, MenuManager menu)
    {
        menu.topbar = screen.CreateBox("Top Bar", Place.TopRight(MenuParts.Margin, 16, 230, 50));
        menu.cash = menu.topbar.CoinCounter("Coins", Place.Left(0, 0, 176, 50));
        return menu.topbar.CreateBox("Wallet Slot", Place.Right(0, 0, 50, 50));
    }
}
