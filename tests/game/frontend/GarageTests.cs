/*
 * Plays the garage through a ScriptedPlayer to check what it offers, buys, lends and restores from
 * a save. The menu and game are reached through statics, so each test runs in a fresh process and
 * starts with none of another's state.
 */
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public class GarageTests
{
    /// <summary>
    /// Read again at each use, so a check sees whichever menu is current.
    /// </summary>
    private static MenuManager Menu => MenuManager.instance;

    [Fact]
    public Task OnlyWhatIsNotOwnedHasAPriceAndTheLastCoinBuysIt() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions { SavedGame = saved => saved.SetInt(PreferenceKeys.Cash, 4_000) });
        var player = new ScriptedPlayer(session);
        player.OpenGarage();
        Assert.Equal("Select", Offers(player));
        player.ShowVehicle(2);
        Assert.Equal("Price Buy Borrow", Offers(player));
        player.Press("Buy");
        // The price equals the whole 4,000, so cash of exactly the price is enough and leaves 0.
        Assert.Equal(("Select", 0, "0"), (Offers(player), player.Cash, Menu.cash.Text));

        player.ShowVehicle(8);
        player.Press("NextVehicle");
        // With no cash left, Buy is gone while Price and Borrow stay.
        Assert.Equal((8, false, "Price Borrow"), (Menu.carindex, player.CanPress("NextVehicle"), Offers(player)));
        player.Press("Back");
        player.Press("Play");
        AssertShowing("Coyote");
        Assert.True(player.CanPress("NextVehicle"));

        player.ShowVehicle(1);
        player.Press("Price");
        Assert.True(Menu.cashnotenough.IsActive);
        // The notice takes itself down within 1.1 s, and the vehicle stays unowned.
        session.RunSeconds(1.1f);
        Assert.Equal((false, false), (Menu.cashnotenough.IsActive, session.Runtime.Preferences.OwnsVehicle(1)));
    });

    [Fact]
    public Task ADamagedSaveOpensOnTheFirstVehicleWithSaneWheels() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession(new SessionOptions
        {
            SavedGame = saved =>
            {
                // Each value is out of range: the index falls back to the first vehicle, wheel set
                // -4 to the first mesh, and the huge radius comes out as 1.25.
                saved.SetInt(PreferenceKeys.SelectedVehicle, 99);
                saved.SetInt("0Wheels", -4);
                saved.SetFloat("0WheelsRadius", 1e9f);
            },
        });
        new ScriptedPlayer(session).OpenGarage();
        AssertShowing("Burro");
        var rig = Menu.instantiatedCar!.Get<SuspensionRig>();
        Assert.Equal((1.25f, 1.4f, true), (rig.WheelRadius, rig.WheelWidth, rig.Wheels[0].Mesh.Children[0].IsActive));
    });

    [Theory]
    [InlineData("Borrow", 3, "Ibex")]
    [InlineData("Premium", 7, "Condor")]
    public Task AVehicleHadForAnAdServesOneRun(string button, int vehicle, string name) => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = new ScriptedPlayer(session);
        player.ReachMenu();
        // Borrow is offered in the garage for the vehicle on show, Premium straight from the menu.
        if (button == "Borrow")
        {
            player.OpenGarage();
            player.ShowVehicle(vehicle);
        }

        player.PressAndWatchAd(button);
        session.RunSeconds(1.1f);
        AssertShowing(name);
        if (button == "Premium")
        {
            player.Press("Back");
            Assert.Equal((true, false, false), (player.CanPress("Play"), player.CanPress("Premium"), player.CanPress("Tutorial")));
        }

        player.ChooseLevel(0);
        Assert.Equal(name, GameManager.instance.CurrentVehicle.Owner.Name);
        // Starting the level uses up the loan: the vehicle is driven, but neither owned nor still
        // flagged as premium.
        Assert.Equal((false, false), (session.Runtime.Preferences.OwnsVehicle(vehicle), MenuManager.ispremium));
    });

    /// <summary>
    /// Keeps the fixed order of the four names, so one string tells exactly which can be pressed.
    /// </summary>
    private static string Offers(ScriptedPlayer player) => string.Join(' ', ((string[])["Select", "Price", "Buy", "Borrow"]).Where(player.CanPress));

    private static void AssertShowing(string name)
    {
        // Single also fails if the previous model or card was left showing.
        Assert.Equal(name, Assert.Single(Menu.carpoint.Children).Name);
        Assert.Equal(name, Assert.Single(Menu.CarSpecification, card => card.IsActive).Name);
    }
}
