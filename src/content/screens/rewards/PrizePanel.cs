/*
 * Builds a panel that shows the player what was won, made once and shown again for later wins. Its
 * creator fills it through Show, or through Picture and Amount, and has to give Collect its click
 * action, as none is bound here; the reward screens bind it to Close.
 */
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The moment of winning: the prize alone in the dark, over whatever screen it came from.</summary>
internal sealed class PrizePanel
{
    private readonly Image art;

    public PrizePanel(SceneObject screen, string name, string title = RewardTexts.YouWon)
    {
        Root = screen.Shade(name, opacity: 0.97f);
        Root.Add(new SoundSource { Clip = SoundBank.Reward, PlaysWhenEnabled = true });
        Root.AddWallet();
        Root.Radiance(Place.Centre(0, -60, 620, 620));
        Root.Heading(title, Place.Centre(0, -236, 620, 70), 58).Outlined().Owner.SlideIn(0, -30);
        art = Root.Art("Prize", Treasure.Sack, Place.Centre(0, -60, 420, 250));
        art.Owner.PopIn(from: 0.2f, seconds: 0.5f).Bobbing(8, 2.4f);
        Amount = Root.Heading("0", Place.Centre(0, 122, 620, 90), 76).Coloured(Theme.Gold).Outlined();
        Collect = Root.MainButton("Collect", MenuTexts.Collect, Place.Centre(0, 224, 280, 68), Icons.Check).OnKeys(Key.Enter, Key.Escape);
    }

    public SceneObject Root { get; }
    public Label Amount { get; }
    public Button Collect { get; }

    public Picture Picture { set => art.Picture = value; }

    public void Show(Picture picture, string amount)
    {
        (Picture, Amount.Text) = (picture, amount);
        // Comes after the picture and amount are set, because activating the panel also starts the
        // reward sound.
        Root.SetActive(true);
    }

    public void Close() => Root.SetActive(false);
}
