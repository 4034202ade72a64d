using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>What the reward screens have in common.</summary>
internal static class RewardParts
{
    // Darker than most: these panels are wide, and cut through the tiles and the logo behind them.
    private const float ShadeOpacity = 0.82f;

    /// <summary>A dialog clear of the banner below, with the wallet lit above its shade.</summary>
    public static Dialog RewardDialog(this SceneObject screen, string name, string title, float width, float height)
    {
        var dialog = screen.Dialog(name, title, Place.Centre(0, 10, width, height));
        dialog.Root.Get<Image>().Alpha = ShadeOpacity;
        dialog.Root.AddWallet();
        return dialog;
    }

    /// <summary>Lies exactly over the menu's own counter.</summary>
    public static void AddWallet(this SceneObject shade)
    {
        var place = Place.TopRight(MenuParts.Margin + 54, 16, 176, 50);
        shade.Art("Backing", Plates.Card, place);
        var balance = shade.CoinCounter("Balance", place);
        balance.Owner.Add(new Refresher(() => balance.Text = MenuManager.instance.cash.Text));
    }

    public static Label Amount(this SceneObject parent, int coins, Place place, float size) =>
        parent.Heading(Readout.Digits(coins), place, size).Coloured(Theme.Gold).Outlined();

    /// <summary>A glow with beams turning in it, to stand behind something precious.</summary>
    public static void Radiance(this SceneObject parent, Place place, float strength = 0.5f)
    {
        var glow = parent.Art("Glow", Plates.Glow, place, Theme.Amber.WithAlpha(strength)).Owner;
        glow.Art("Rays", Plates.Rays, Place.Fill(), Theme.Gold.WithAlpha(strength)).Owner.Spinning(18);
    }

    /// <summary>It shines while it can be pressed, and gives way to a green plate once it has been collected.</summary>
    public static Button ClaimButton(this SceneObject row, string name, Place place, Func<Button, bool> isCollected)
    {
        var button = row.MainButton(name, RewardTexts.Claim, place).Shining();
        var (words, shine, group) = (button.Words(), button.Owner.Get<Shine>(), button.Owner.Add(new CanvasGroup()));
        var plate = row.Art("Collected", Emblems.CollectedPlate, place).Owner.PopIn().ShownWhile(() => isCollected(button));
        plate.Art("Tick", Emblems.Tick, Place.Left(10, 0, 26, 26));
        plate.Heading(RewardTexts.Collected, Place.Fill(42, 4, 10, 4), 19);
        button.Owner.Add(new Refresher(() =>
        {
            (shine.IsEnabled, group.Opacity) = (button.IsInteractable, isCollected(button) ? 0 : 1);
            (button.Image.Picture, words.Colour) = button.IsInteractable ? (Plates.MainButton, Theme.Ink) : (Plates.SecondaryButton, Colour.White);
        }));
        return button;
    }

    public static void LockedWhile(this Button button, Func<bool> isBusy) => button.Owner.Add(new Refresher(() => button.IsInteractable = !isBusy()));

    public static void Play(this SceneObject box, Sound clip) => box.Runtime.Audio.PlayInterfaceSound(clip);
}
