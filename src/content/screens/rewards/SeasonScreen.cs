/*
 * Builds the seasonal dialog, with a card and a track node for each step and a countdown below,
 * and hands them to Seasonalrewardscript as parallel arrays in step order. The component also
 * receives the plates for the locked, available and claimed states. A refresher on each card reads
 * the button's plate back to decide how dim the card looks. The buttons call the component's claim
 * methods, and Paid opens a prize panel with the same picture and name as the card.
 */
using Mudline.Content.Screens.Art;
using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The seasonal track: four prizes, each in a landscape of its own, along a bar.</summary>
internal static class SeasonScreen
{
    /// <summary>
    /// The cards are 206 wide, so 16 is left between neighbours.
    /// </summary>
    private const float Pitch = 222;

    /// <summary>
    /// Card picks a view by the step's index, so there have to be at least as many views as steps.
    /// </summary>
    private static readonly Postcard[] Views = [Postcard.Forest, Postcard.Snow, Postcard.Desert, Postcard.Sunset];
    private static readonly Picture Node = new(40, 40, Figure.Circle(20, 20, 18).Filled(Theme.Charcoal).Stroked(Theme.Steel, 3));

    private static readonly Picture Here = new(40, 40,
        Figure.Circle(20, 20, 18).Filled(Theme.Amber).Stroked(Theme.Cream, 3), new Figure("M20 10V29M12 21L20 29L28 21").Stroked(Theme.Ink, 4.5f));

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var dialog = screen.RewardDialog("Season Panel", RewardTexts.SeasonRewards, 940, 548);
        // Three pitches, 666 in all, reach from the middle of the first node to the middle of the
        // fourth.
        var bar = dialog.Body.Bar("Track", Place.Top(0, 34, 3 * Pitch, 18), fill: 1);
        var cards = Seasonalrewardscript.Steps.Select((step, index) => Card(dialog.Body, step, index)).ToArray();
        var wait = dialog.Body.Well("Wait", Place.Bottom(0, 18, 460, 48));
        wait.Icon(Icons.Clock, Place.Left(16, 0, 26, 26), Theme.Amber);
        wait.Caption(RewardTexts.TrackResetsIn, Place.Fill(54, 4, 150, 4), 19).Coloured(Theme.Muted).Aligned(Alignment.Left);
        var timeLeft = wait.Heading("", Place.Right(14, 0, 130, 38), 28);
        wait.PutInReadingOrder();
        var season = screen.Add(new Seasonalrewardscript
        {
            remainingTimeText = timeLeft,
            slider = bar,
            btn = [.. cards.Select(card => card.Button)],
            btnParentimage = [.. cards.Select(card => card.Frame)],
            colorimg = [.. cards.Select(card => card.Prize)],
            coloredsprite = [.. Seasonalrewardscript.Steps.Select(PictureOf)],
            collectedtext = [.. cards.Select(card => card.Button.Owner.Heading(RewardTexts.Collected, Place.Fill(12, 4, 12, 4), 24).Owner)],
            watchnowtext = [.. cards.Select(card => WatchWords(card.Button.Owner))],
            checksign = [.. cards.Select(card => card.Node.Art("Tick", Emblems.Tick, Place.Fill()).Owner)],
            locksign = [.. cards.Select(card => card.Node.Icon(Icons.Lock, Place.Fill(12), Theme.Muted).Owner)],
            arrowavaliable = [.. cards.Select(card => card.Node.Art("Here", Here, Place.Fill()).Owner.Pulsing(0.16f))],
            locked = Plates.SecondaryButton,
            claimed = Emblems.CollectedPlate,
            avalaible = Plates.AdButton,
            btnParentlocked = Plates.Card,
            btnParentclaimed = Emblems.CollectedPlate,
            btnParentavalaible = Plates.ChosenCard,
        });

        // Pairs by position, from button 0 with claimReward1 to button 3 with claimReward4.
        foreach (var (button, ask) in season.btn.Zip<Button, Action>([season.claimReward1, season.claimReward2, season.claimReward3, season.claimReward4]))
            button.OnClick(ask);
        dialog.CloseButton().OnClick(dialog.Close);
        var prize = new PrizePanel(screen, "Season Prize");
        prize.Collect.OnClick(prize.Close);
        season.Paid.Add(step => prize.Show(PictureOf(step), NameOf(step)));
        slots.RewardButtons.Tile("Season", RewardTexts.Season, Emblems.Gift).MarkedFor(season.btn)
            .OnClick(season.Refresh, dialog.Open, slots.Menu.EarnRewardBtnClick);
    }

    /// <summary>
    /// A vehicle comes first: the coins count only when step.Vehicle is null. NameOf makes the same
    /// choice, so picture and name agree.
    /// </summary>
    private static Picture PictureOf(SeasonStep step) => step.Vehicle is { } vehicle ? VehicleCatalogue.All[vehicle].Picture : Treasure.For(step.Coins);

    private static string NameOf(SeasonStep step) => step.Vehicle is { } vehicle ? VehicleCatalogue.All[vehicle].Name : Readout.Digits(step.Coins);

    private static (Image Frame, Image Prize, Button Button, SceneObject Node) Card(SceneObject body, SeasonStep step, int index)
    {
        // The middle of the indices 0 to 3 is 1.5, so x comes out as -333, -111, 111 and 333.
        // Another number of steps would need another middle.
        var x = (index - 1.5f) * Pitch;
        var frame = body.Art("Step", Plates.Card, Place.Top(x, 82, 206, 312));
        var card = frame.Owner.Dealt(index);
        var view = card.Art("View", Views[index].Picture, Place.Top(0, 12, 182, 168));
        // The prize starts grey; its full-colour picture goes to the component in coloredsprite,
        // at the same index. A vehicle gets a wide box and coins a taller one.
        var prize = view.Owner.Art("Prize", PictureOf(step).Greyed(), step.Vehicle is null ? Place.Bottom(0, 6, 144, 120) : Place.Bottom(0, 12, 172, 76));
        if (step.Vehicle is not null) view.Owner.Heading(RewardTexts.NewVehicle, Place.TopStrip(6, 28, margin: 8), 21).Outlined();
        card.Heading(NameOf(step), Place.TopStrip(186, 50, margin: 12), 40).Coloured(Theme.Gold).Outlined();
        var button = card.Button($"Season {index + 1}", Plates.AdButton, Place.Bottom(0, 14, 182, 56)).NeedingAd();
        var node = body.Art("Node", Node, Place.Top(x, 20, 46, 46)).Owner;
        card.Add(new Refresher(() =>
        {
            // The plate tells the state: SecondaryButton is what Build passes as locked, so a
            // locked card dims its button and shades its view to 0.45, while one with another
            // plate keeps its brightness even when its button is off. If Build passes another
            // locked plate, this test has to change with it.
            button.DimsWhenDisabled = button.Image.Picture == Plates.SecondaryButton;
            view.Colour = Colour.White.Shade(button.DimsWhenDisabled ? 0.45f : 1);
        }));
        return (frame, prize, button, node);
    }

    /// <summary>
    /// Returns the box around the icon and words, so that both can be switched as one object
    /// through watchnowtext.
    /// </summary>
    private static SceneObject WatchWords(SceneObject button)
    {
        var words = button.CreateBox("Watch", Place.Fill(16, 2, 12, Plates.Lip + 2));
        words.Icon(Icons.Video, Place.Left(0, 0, 26, 26), Colour.White);
        words.Heading(RewardTexts.WatchAd, Place.Fill(32, 0, 0, 0), 23).Coloured(Colour.White);
        return words;
    }
}
