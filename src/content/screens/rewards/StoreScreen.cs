/*
 * Builds the coin store on a canvas of its own, which opens and shuts it: the dialog is shown
 * while that canvas is enabled. The cards are made first, then the StoreManager that takes their
 * count labels, and then each Buy button is joined to its method. The lamps read the manager's
 * count of watched ads as they refresh. Paid opens a prize panel that lies outside the store's
 * canvas, so shutting the store does not take the prize away.
 */
using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The three coin packs, each with a lamp for every ad it takes.</summary>
internal static class StoreScreen
{
    private const float LampsWidth = 168;

    private static readonly Picture AddPlate = Plates.Raised(Theme.Green);
    private static readonly Picture[] Pictures = [Treasure.Heap, Treasure.Sacks, Treasure.OpenChest];

    private static readonly Picture[] Backdrops = [.. new[] { Theme.Green, Emblems.Blue, Emblems.Plum }
        .Select(colour => Plates.Flat(Brush.Vertical(colour.Shade(0.72f), colour.Shade(0.26f)), colour, rimWidth: 2))];

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var canvas = screen.OwnCanvas("Store");
        var dialog = canvas.Owner.RewardDialog("Store Panel", RewardTexts.CoinStore, 900, 548);
        dialog.Root.ShownWhile(() => canvas.IsEnabled);
        dialog.Body.Caption(RewardTexts.StorePitch, Place.BottomStrip(18, 30, margin: 40)).Coloured(Theme.Muted);
        var cards = StoreManager.Packs.Select((pack, index) => Card(dialog.Body, pack, index)).ToArray();
        var store = screen.Add(
            new StoreManager { StoreCanvas = canvas, get2000txt = cards[0].Count, get5000txt = cards[1].Count, get7000txt = cards[2].Count });
        foreach (var (card, ask) in cards.Zip((Action[])[store.Rewarded2000Coins, store.Rewarded5000Coins, store.Rewarded7000Coins])) card.Buy.OnClick(ask);
        dialog.CloseButton().OnClick(() => canvas.IsEnabled = false);

        var prize = new PrizePanel(screen, "Store Prize", RewardTexts.CoinStore);
        prize.Collect.OnClick(prize.Close);
        // Counts the packs ahead of the paid one to find its picture: two come before the third
        // pack, which gives Pictures[2]. The pack has to be one of Packs, or the index runs past
        // the end.
        store.Paid.Add(pack => prize.Show(Pictures[StoreManager.Packs.TakeWhile(other => other != pack).Count()], Readout.Digits(pack.Coins)));

        var add = slots.Wallet.Button("AddCoins", AddPlate, Place.Fill());
        add.Owner.Icon(Icons.Plus, Place.Centre(0, -2, 26, 26), Colour.White);
        foreach (var way in (Button[])[add, slots.RewardButtons.Strip("Store", RewardTexts.Store, Treasure.OpenChest, row: 0)])
            way.OnClick(() => canvas.IsEnabled = true, store.ResetButtonsInteractable);
    }

    private static (Label Count, Button Buy) Card(SceneObject body, CoinPack pack, int index)
    {
        var card = body.Art("Pack", Backdrops[index], Place.Top((index - 1) * 284, 26, 268, 388)).Owner.Dealt(index);
        card.Radiance(Place.Top(0, 0, 244, 244), 0.25f + 0.12f * index);
        card.Art("Coins", Pictures[index], Place.Top(0, 38, 192, 160)).Owner.Bobbing(4, 2.2f + 0.3f * index);
        card.Amount(pack.Coins, Place.TopStrip(202, 66), 58);
        // The ribbon goes to the pack with the most whole coins per ad; on a tie MaxBy keeps the
        // earlier one.
        if (pack == StoreManager.Packs.MaxBy(other => other.Coins / other.Ads))
            card.Art("Ribbon", Plates.Pill, Place.Top(0, -13, 170, 30), Theme.Red).Owner.Heading(RewardTexts.BestValue, Place.Fill(12, 1, 12, 1), 19);

        // The row keeps its length whatever the number of ads. With 3, the pitch is 168 / 3 = 56
        // and a lamp is 51 wide, which leaves a gap of 5.
        var pitch = LampsWidth / pack.Ads;
        foreach (var ad in Enumerable.Range(0, pack.Ads))
        {
            var lamp = card.Bar("Lamp", Place.TopLeft(22 + ad * pitch, 280, pitch - 5, 18));
            // Lamps count from 0, so two watched ads light lamps 0 and 1. The manager is looked up
            // at each refresh because it is created after the cards.
            lamp.Owner.Add(new Refresher(() => lamp.Fill = StoreManager.instance.AdsWatchedFor(pack) > ad ? 1 : 0));
        }

        return (card.Heading("", Place.TopRight(18, 272, 56, 34), 27), card.AdButton($"Pack {index + 1}", RewardTexts.WatchAd, Place.Bottom(0, 16, 228, 58)));
    }
}
