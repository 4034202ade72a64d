/*
 * Draws the cards and builds their table, and leaves shuffling, choosing and revealing to
 * ImageShuffler, which gets the card images, the slots and the prize panel. The player starts a
 * round with the shuffle button; the prize panel then shows the winnings, and collecting them
 * closes it and resets the cards. A card's flip is derived entirely from the opacity of its cover.
 */
using Mudline.Content.Screens.Menu;
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>Three lucky cards, face down on a green table.</summary>
internal static class CardsScreen
{
    private const int Count = 3;
    private const float Pitch = 236;
    private const float Width = 320;
    private const float Height = 450;

    private static readonly Figure Outline = Figure.Box(0, 0, Width, Height, 26);
    private static readonly Figure Inlay = Figure.Box(18, 18, Width - 36, Height - 36, 14);
    private static readonly Picture Baize = Plates.Flat(Brush.Radial(Colour.Hex(0x2F7046), Colour.Hex(0x173A26)), Theme.Rust, rimWidth: 3);

    private static readonly Picture Front = new(Width, Height,
        Outline.Filled(Colour.Black.WithAlpha(0.5f)).Blurred(10).Moved(0, 10), Outline.Filled(Theme.Cream),
        Inlay.Filled(Brush.Radial(Theme.Amber, Colour.Hex(0x7A3E0E))));

    /// <summary>
    /// The tread bands reach past the card on both sides, from -20 to beyond its width, so they are
    /// clipped to the inlay to keep the cream rim clear.
    /// </summary>
    private static readonly Picture Back = new(Width, Height,
    [
        Outline.Filled(Theme.Cream), Inlay.Filled(Brush.Vertical(Theme.Red, Theme.Red.Shade(0.5f))),
        .. Enumerable.Range(0, 5).Select(row => Plates.Tread(new Vector2(-20, 53 + row * 86), Width + 20, 66).Filled(Theme.Ink.WithAlpha(0.2f)).Within(Inlay)),
        Figure.Box(32, 32, Width - 64, Height - 64, 8).Stroked(Theme.Gold, 3),
        Figure.Circle(Width / 2, Height / 2, 86).Filled(Theme.Ink).Stroked(Theme.Gold, 7),
        .. Icons.GoldStar.At(Width / 2, Height / 2 - 4, 124),
    ]);

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var dialog = screen.RewardDialog("Cards Panel", RewardTexts.LuckyCards, 860, 560);
        var table = dialog.Body.Art("Table", Baize, Place.TopStrip(22, 350, margin: 32)).Owner;
        var prize = new PrizePanel(screen, "Cards Prize");
        var cards = table.Add(new ImageShuffler
        {
            imageObjects = [.. Enumerable.Range(0, Count).Select(card => Card(table, card))],
            randomPositions = [.. Enumerable.Range(0, Count).Select(card => table.CreateBox("Slot", PlaceOf(card)))],
            rewardPnl = prize.Root,
            rewardTxt = prize.Amount,
            shuffleDuration = 0.4f,
            revealDelay = 0.8f,
        });
        cards.CardsMoved.Add(() => table.Play(SoundBank.CardFlip));
        // The picture is chosen when the panel shows, because the winning number isn't known while
        // the screen is being built.
        prize.Root.Add(new WhenShown(() => prize.Picture = Treasure.For(ImageShuffler.PrizeOf(ImageShuffler.num))));
        // The prize closes before the cards are reset.
        prize.Collect.OnClick(prize.Close, cards.ResetLuckyCard);

        var stakes = dialog.Body.Well("Stakes", Place.BottomLeft(32, 26, 480, 68));
        for (var card = 0; card < Count; card++)
        {
            stakes.Art("Coin", Icons.Coin, Place.Left(24 + card * 152, 0, 34, 34));
            stakes.Amount(ImageShuffler.PrizeOf(card), Place.Left(64 + card * 152, 0, 96, 44), 32).Aligned(Alignment.Left);
        }

        // Both this button and the close button are locked during a round, so it can't be started
        // twice or left halfway.
        dialog.Body.AdButton("Shuffle", RewardTexts.Shuffle, Place.BottomRight(32, 24, 290, 72)).Shining().OnKeys(Key.Enter)
            .OnClick(cards.Spin).LockedWhile(() => cards.IsBusy);
        dialog.CloseButton().OnClick(dialog.Close).LockedWhile(() => cards.IsBusy);
        slots.RewardButtons.Tile("Cards", RewardTexts.Cards, Emblems.Cards).OnClick(dialog.Open);
    }

    /// <summary>
    /// Centres the row on the table: cards 0, 1 and 2 land at -236, 0 and 236. The pitch is less
    /// than the width of 320, so neighbours at full scale would overlap by 84.
    /// </summary>
    private static Place PlaceOf(int card) => Place.Centre((card - (Count - 1) / 2f) * Pitch, 0, Width, Height);

    // The card itself draws nothing, so that its layers can narrow to an edge and widen again while the cover fades: a flip.
    private static Image Card(SceneObject table, int index)
    {
        // The returned image is the one the shuffler gets; its owner carries the layers, so moving
        // or scaling it takes them along.
        var card = table.Art("Card", null, PlaceOf(index), Colour.White.WithAlpha(0));
        var coins = ImageShuffler.PrizeOf(index);
        SceneObject[] layers =
        [
            card.Owner.Art("Front", Front, Place.Fill()).Owner,
            card.Owner.Art("Coins", Treasure.For(coins), Place.Centre(0, -46, 250, 210)).Owner,
            card.Owner.Heading(Readout.Digits(coins), Place.Centre(0, 130, 260, 110), 92).Outlined().Owner,
            card.Owner.Art("Cover", Back, Place.Fill()).Owner,
        ];
        var cover = layers[^1].Get<Image>();
        card.Owner.LocalScale = new Vector3(ImageShuffler.RestingScale);
        // The cover's alpha is the angle of the flip. At 1 the width is |cos 180°| = 1, at 0.75
        // about 0.71, at 0.5 zero, and at 0 it is full again. The sides are swapped at 0.5, when
        // the card is edge-on and the change can't be seen.
        card.Owner.Add(new Refresher(() =>
        {
            cover.IsEnabled = cover.Alpha > 0.5f;
            layers[1].SetActive(!cover.IsEnabled);
            layers[2].SetActive(!cover.IsEnabled);
            foreach (var layer in layers) layer.LocalScale = new Vector3(MathF.Abs(Maths.Cos(180 * cover.Alpha)), 1, 1);
        }));
        return card;
    }
}
