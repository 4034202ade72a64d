/*
 * Builds the garage page and hands its parts to the menu. Build makes the page, one hidden card
 * for each vehicle in the catalogue, the buttons for owned and for unowned vehicles and the notice
 * about coins, and stores them in fields of the MenuManager as it goes. Which card or button shows
 * is not decided here. Clicks go to the menu's methods.
 */
using Mudline.Content.Showrooms;
using Mudline.Content.Sounds;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;
using static Mudline.Content.Screens.Menu.MenuParts;

namespace Mudline.Content.Screens.Menu;

/// <summary>The garage: the carousel's arrows, a card for each vehicle, and the buttons that buy, borrow, tune or take it.</summary>
internal static class GaragePage
{
    /// <summary>
    /// Matched to the catalogue by index, so keep both in the same order and of the same length. A
    /// tenth vehicle without an entry here would throw while its card is built, and the cards also
    /// take their total, as in "1 / 9", from this list.
    /// </summary>
    private static readonly string[] Kinds =
    [
        MenuTexts.Burro, MenuTexts.Badger, MenuTexts.Coyote, MenuTexts.Ibex, MenuTexts.Yak,
        MenuTexts.Caracal, MenuTexts.Warthog, MenuTexts.Condor, MenuTexts.Mammoth,
    ];

    /// <summary>
    /// Shared by Tune and Borrow, of which one is for an owned vehicle and the other for one that
    /// is not.
    /// </summary>
    private static Place SecondAction => Place.BottomRight(Margin, 110, 300, 56);

    /// <summary>Returns the slot for an offer of coins.</summary>
    public static SceneObject Build(SceneObject screen, MenuManager menu, Showroom showroom)
    {
        var page = menu.GaragePanel = screen.Page("Garage", MenuTexts.Garage);
        page.Add(new Refresher(showroom.ZoomIn));
        page.BackButton().Hides(page).Shows(menu.MainMenuPanel).OnClick(() => menu.topbar.SetActive(true), menu.GarageBack, menu.BackBtnAd);
        // Go by the calls and not by the field names: nextbtn holds the left arrow, which calls
        // PrevCar, and backbtn the right one, which calls NextCar.
        menu.nextbtn = page.IconButton("PreviousVehicle", Icons.Left, Place.Left(Margin, -40, 72, 104)).OnKeys(Key.Left, Key.A).OnClick(menu.PrevCar).Owner;
        menu.backbtn = page.IconButton("NextVehicle", Icons.Right, Place.Right(Margin, -40, 72, 104)).OnKeys(Key.Right, Key.D).OnClick(menu.NextCar).Owner;
        menu.CarSpecification = [.. VehicleCatalogue.All.Select((vehicle, index) => Card(page, vehicle, index))];
        // The tuning page is built first, because the Tune button needs it as the page to show.
        AddOwnersButtons(page, menu, TuningPage.Build(screen, menu, showroom));
        AddBuyersButtons(page, menu);
        AddNotice(page, menu);
        return page.CreateBox("Offer Slot", Place.TopRight(Margin, 78, 250, 56));
    }

    private static SceneObject Card(SceneObject page, CatalogueEntry vehicle, int index)
    {
        // The cards all lie on the same spot, so no more than one should be shown at a time.
        var card = page.Panel(vehicle.Name, Place.BottomLeft(Margin, Margin, 330, 226)).Hidden().SlideIn(-24, 0, 0.2f);
        card.Heading(vehicle.Name, Place.TopLeft(22, 10, 220, 50), 44).Coloured(Theme.Amber).Aligned(Alignment.Left);
        card.Caption($"{Readout.Digits(index + 1)} / {Readout.Digits(Kinds.Length)}", Place.TopRight(20, 20, 64, 28), 18)
            .Coloured(Theme.Muted).Aligned(Alignment.Right);
        card.Caption(Kinds[index], Place.TopStrip(58, 26, margin: 22), 18).Coloured(Theme.Muted).Aligned(Alignment.Left);
        AddBars(card, vehicle);
        return card;
    }

    private static void AddBars(SceneObject card, CatalogueEntry vehicle)
    {
        (string Text, float Share)[] rows =
        [
            (MenuTexts.Speed, vehicle.Bars.Speed), (MenuTexts.Acceleration, vehicle.Bars.Acceleration),
            (MenuTexts.Handling, vehicle.Bars.Handling), (MenuTexts.Braking, vehicle.Bars.Braking),
        ];
        foreach (var (row, (text, share)) in rows.Index())
        {
            card.Caption(text, Place.TopLeft(22, 94 + row * 29, 116, 26), 17).Aligned(Alignment.Left);
            var bar = card.Bar(text, Place.TopRight(22, 100 + row * 29, 162, 15));
            // The bar grows from empty to its share. With a share of 0.8, halfway through the time
            // the ease gives 0.75 and the fill is 0.6.
            bar.Owner.Playing(0.45f, progress => bar.Fill = share * Ease.OutQuad(progress));
        }
    }

    // Only a vehicle that is owned can be taken on to the modes: a pending loan would let any other through unchecked.
    private static void AddOwnersButtons(SceneObject page, MenuManager menu, SceneObject tuning)
    {
        menu.select = page.CreateBox("Owned", Place.Fill());
        // Buy listens for Enter as well, so showing both at once would give one key two meanings.
        menu.select.MainButton("Select", MenuTexts.Select, MainAction, Icons.Check).Shining().OnKeys(Key.Enter).OnClick(menu.Select, menu.Play);
        menu.select.SecondaryButton("Tune", MenuTexts.Tuning, SecondAction, Icons.Wrench).Hides(page).Shows(tuning).OnClick(menu.constructor);
    }

    private static void AddBuyersButtons(SceneObject page, MenuManager menu)
    {
        var price = page.Button("Price", Plates.SecondaryButton, MainAction).OnClick(menu.Buy).Owner;
        price.Icon(Icons.Lock, Place.Right(42, -2, 36, 36), Theme.Muted);
        menu.carcostPanel = price;
        // The right inset of 124 keeps the price clear of the lock, which takes up 42 to 78 units
        // from that side. The bottom inset centres it on the button's face instead of on face and
        // lip together.
        menu.carcosttext = price.CreateBox("Caption", Place.Fill(14, 0, 124, Plates.Lip));
        menu.carcosttext.Art("Coin", Icons.Coin, Place.Left(0, 0, 38, 38));
        menu.costPrice = menu.carcosttext.Heading("0", Place.Fill(46, 0, 0, 0), 38).Coloured(Theme.Gold).Aligned(Alignment.Left);
        menu.buybutton = page.MainButton("Buy", MenuTexts.Buy, Place.BottomRight(Margin, Margin, 120, 76)).Shining().OnKeys(Key.Enter)
            .OnClick(menu.Buy, () => page.Runtime.Audio.PlayInterfaceSound(SoundBank.Reward), menu.particle.Play).Owner;
        menu.buywithAdbtn = page.AdButton("Borrow", MenuTexts.TryOnce, SecondAction).OnClick(menu.RewardCarbuy).Owner;
    }

    /// <summary>
    /// Shade leaves the notice hidden and, once it shows, keeps input from what lies beneath. It
    /// has no button of its own, so code that turns on cashnotenough must see to it that it is
    /// turned off again.
    /// </summary>
    private static void AddNotice(SceneObject page, MenuManager menu)
    {
        var notice = menu.cashnotenough = page.Shade("Not Enough Coins", opacity: 0.35f);
        var plate = notice.Panel("Notice", Place.Centre(0, 0, 460, 96)).PopIn();
        plate.Icon(Icons.Warning, Place.Left(28, 0, 44, 44), Theme.Amber);
        plate.Heading(MenuTexts.NotEnoughCoins, Place.Fill(86, 10, 24, 10), 36);
    }
}
