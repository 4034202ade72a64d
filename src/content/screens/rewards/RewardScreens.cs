using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>Puts the reward features into the menu. Their rules live on the screen itself, so they run while its dialogs are shut.</summary>
internal static class RewardScreens
{
    public const int Depth = 25;

    public static void Build(Scene scene, MenuSlots slots)
    {
        // The invitation comes unasked, so it waits beneath whatever the player has opened.
        var beneath = scene.Root.Screen("Community", Depth - 1);
        var screen = scene.Root.Screen("Rewards", Depth + 1);
        CalendarScreen.Build(screen, slots);
        MissionsScreen.Build(screen, slots);
        SeasonScreen.Build(screen, slots);
        AchievementsScreen.Build(screen, slots);
        WheelScreen.Build(screen, slots);
        CardsScreen.Build(screen, slots);
        StoreScreen.Build(screen, slots);
        slots.Menu.FreeRewardpanel = FreeCoinsPrize(screen);
        CommunityScreen.Build(beneath, slots);
        scene.Root.Screen("Coin Burst", Depth + 2).Add(new CoinBurst(slots.Menu));
    }

    /// <summary>A screen just beneath the others, for a feature whose rules show and hide it by its canvas. It starts hidden.</summary>
    public static Canvas OwnCanvas(this SceneObject screen, string name)
    {
        var canvas = screen.Parent!.Screen(name, Depth).Get<Canvas>();
        canvas.IsEnabled = false;
        return canvas;
    }

    private static SceneObject FreeCoinsPrize(SceneObject screen)
    {
        var prize = new PrizePanel(screen, "Free Coins Panel", MenuTexts.FreeCoins) { Picture = Treasure.For(MenuManager.FreeCoins) };
        prize.Amount.Text = Readout.Digits(MenuManager.FreeCoins);
        prize.Collect.OnClick(prize.Close);
        return prize.Root;
    }
}
