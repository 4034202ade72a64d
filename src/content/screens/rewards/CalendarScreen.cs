/*
 * Builds the calendar dialog and the prize panel, then gives their images, labels and buttons to
 * DailyReward, which holds the state of the days. The claim button calls the script; its Claimed
 * event opens the prize with an offer to double, and Paid replaces that offer with a "×2". The
 * dialog sits on a canvas of its own, which the menu tile enables and the close button disables.
 */
using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The week of daily rewards: six tiles and a tall seventh, and the prize with its offer to double.</summary>
internal static class CalendarScreen
{
    /// <summary>
    /// Days are counted from zero here, so this is the seventh.
    /// </summary>
    private const int LastDay = 6;
    private const float BandHeight = 34;

    private static readonly string[] Names =
        [RewardTexts.Day1, RewardTexts.Day2, RewardTexts.Day3, RewardTexts.Day4, RewardTexts.Day5, RewardTexts.Day6, RewardTexts.Day7];

    private static readonly Picture Finale = Plates.Flat(Brush.Vertical(Emblems.Plum.Shade(0.8f), Emblems.Plum.Shade(0.32f)), Emblems.Plum.Shade(1.2f));
    private static readonly Picture Today = Plates.Flat(Brush.Vertical(Colour.Hex(0xC9851A), Colour.Hex(0x6A3E10)), Theme.Gold, rimWidth: 4);
    /// <summary>
    /// The outline is drawn at twice the band's height and then cut to the box. This keeps the
    /// rounded upper corners and leaves the lower edge straight: a band 34 high is the top half of
    /// a shape 68 high.
    /// </summary>
    private static readonly Picture Band = new(box =>
        [Plates.Outline(box with { Y = 2 * box.Y }, 12).Filled(Theme.Ink.WithAlpha(0.45f)).Within(Figure.Box(0, 0, box.X, box.Y))]);

    private static readonly Picture Stamp = new(box =>
        [Plates.Outline(box, 14).Filled(Colour.Hex(0x142216, 0.66f)).Stroked(Theme.Green, 2), .. Emblems.Tick.At(box.X / 2, box.Y / 2, 62)]);

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var canvas = screen.OwnCanvas("Calendar");
        var dialog = canvas.Owner.RewardDialog("Calendar Panel", RewardTexts.DailyReward, 900, 548);
        var tiles = Names.Select((_, day) => Tile(dialog.Body, day)).ToArray();
        var claim = dialog.Body.MainButton("ClaimDaily", RewardTexts.Claim, Place.Bottom(0, 26, 320, 68), Icons.Gift).Shining().OnKeys(Key.Enter);
        var wait = dialog.Body.Well("Wait", Place.BottomRight(32, 26, 240, 68));
        wait.Caption(RewardTexts.NextRewardIn, Place.TopStrip(5, 22, margin: 12), 16).Coloured(Theme.Muted);

        var prize = new PrizePanel(screen, "Daily Prize", RewardTexts.DailyReward);
        var offer = prize.Root.CreateBox("Offer", Place.Centre(150, 224, 280, 68));
        // Seven buttons lie on the same spot, one per day, and start hidden. Which of them is
        // active also tells BindPrize which day was claimed.
        var doubles = Names.Select(_ => offer.AdButton("DoubleDaily", RewardTexts.DoubleIt, Place.Centre(0, 0, 280, 68)).Shining()).ToArray();
        var calendar = screen.Add(new DailyReward
        {
            days = [.. tiles.Select(tile => tile.Stamp)],
            claimed = Stamp,
            reward_backgrounds = [.. tiles.Select(tile => tile.Highlight)],
            reward2xbtn = [.. doubles.Select(button => button.Owner.Hidden())],
            rewardMainPanel = dialog.Panel,
            congrats_panel = prize.Root,
            coins_text = prize.Amount,
            time_remaining_text = wait.Heading("", Place.BottomStrip(4, 38, margin: 12), 32),
            claim_btn = claim.Image,
            backbg = dialog.Root,
            drCanvas = canvas,
        });

        wait.ShownWhile(() => !calendar.isRewardActive);
        BindButtons(calendar, dialog, claim);
        BindPrize(calendar, prize, offer, doubles);
        AddWaysIn(calendar, dialog, slots);
    }

    private static (Image Highlight, Image Stamp) Tile(SceneObject body, int day)
    {
        var (coins, isLast) = (DailyReward.Coins[day], day == LastDay);
        // The first six days fill two rows of three. Index 4, the fifth day, has column 1 and row
        // 1, so it lands at 32 + 192 = 224 across and 22 + 176 = 198 down.
        var place = isLast ? Place.TopRight(32, 22, 260, 340) : Place.TopLeft(32 + day % 3 * 192, 22 + day / 3 * 176, 180, 164);
        var tile = body.Art($"Day {day + 1}", isLast ? Finale : Plates.Card, place).Owner.Dealt(day);
        var highlight = tile.Art("Today", Today, Place.Fill());
        if (isLast) tile.Radiance(Place.Centre(0, -6, 256, 256));
        else highlight.Owner.Radiance(Place.Centre(0, 0, 160, 160), 0.7f);
        tile.Art("Band", Band, Place.TopStrip(2, BandHeight, margin: 2)).Owner.Heading(Names[day], Place.Fill(12, 2, 12, 2), 23);
        var art = tile.Art("Coins", Treasure.For(coins), isLast ? Place.Centre(0, -8, 216, 180) : Place.Centre(0, -4, 108, 90)).Owner;
        if (isLast) art.Bobbing(seconds: 2.4f);
        tile.Amount(coins, isLast ? Place.BottomStrip(14, 66) : Place.BottomStrip(3, 40), isLast ? 58 : 32);
        return (highlight, tile.Art("Stamp", Stamp, Place.Fill()));
    }

    // With nothing to claim, Enter moves the player on.
    private static void BindButtons(DailyReward calendar, Dialog dialog, Button claim)
    {
        // The canvas is disabled last, after the prize and the dialog have been dealt with.
        var close = dialog.CloseButton().OnClick(calendar.CloseCongratsImage, dialog.Close, () => calendar.drCanvas.IsEnabled = false);
        Key[] escape = [Key.Escape], either = [Key.Escape, Key.Enter];
        var shine = claim.OnClick(calendar.GetDailyReward).Owner.Get<Shine>();
        // While a reward is waiting, Enter belongs to the claim button alone and only Escape
        // closes. Otherwise one press could both claim and close.
        claim.Owner.Add(new Refresher(() => (shine.IsEnabled, close.Keys) = (calendar.isRewardActive, calendar.isRewardActive ? escape : either)));
    }

    private static void BindPrize(DailyReward calendar, PrizePanel prize, SceneObject offer, Button[] doubles)
    {
        // Zip pairs these with the buttons by position, so they must stay in day order.
        Action[] asks =
        [
            calendar.GetReward2xbtn1, calendar.GetReward2xbtn2, calendar.GetReward2xbtn3, calendar.GetReward2xbtn4,
            calendar.GetReward2xbtn5, calendar.GetReward2xbtn6, calendar.GetReward2xbtn7,
        ];
        foreach (var (button, ask) in doubles.Zip(asks)) button.OnClick(ask);
        var doubled = prize.Root.Heading("×2", Place.Centre(170, -130, 130, 90), 80).Coloured(Theme.Green).Outlined().Owner.PopIn(from: 2);
        // With an offer, the collect button moves to the mirrored side, so 150 becomes -150 and
        // the two stand next to each other. Without one it returns to the middle and the "×2"
        // appears.
        void Offer(bool isOffered)
        {
            offer.SetActive(isOffered);
            doubled.SetActive(!isOffered);
            prize.Collect.Owner.LocalPosition = offer.LocalPosition with { X = isOffered ? -offer.LocalPosition.X : 0 };
        }

        calendar.Paid.Add(() => Offer(false));
        // The day is found by looking for the active double button, so the script must have
        // activated it before raising Claimed. With none active the index would be -1 and the
        // lookup in Coins would throw.
        calendar.Claimed.Add(() => Offer(true), () => prize.Show(Treasure.For(DailyReward.Coins[Array.FindIndex(doubles, IsShown)]), prize.Amount.Text));
        prize.Collect.OnClick(calendar.CloseCongratsImage);

        static bool IsShown(Button button) => button.Owner.IsActive;
    }

    private static void AddWaysIn(DailyReward calendar, Dialog dialog, MenuSlots slots)
    {
        (slots.Menu.dailyRewardCanvas, slots.Menu.dailyRewardpanel) = (calendar.drCanvas, dialog.Root);
        // Opening has to enable the canvas as well, because closing the dialog disables it.
        slots.RewardButtons.Tile("Daily", RewardTexts.Daily, Emblems.Calendar).MarkedWhile(() => calendar.isRewardActive)
            .Shows(dialog.Panel).OnClick(dialog.Open, () => calendar.drCanvas.IsEnabled = true, slots.Menu.MenuDailyRewardBtnClick);
        // This offer stands in the garage, but the calendar's script pays it too.
        var offer = slots.GarageOffer.AdButton("GarageCoins", "+" + Readout.Digits(DailyReward.GarageCoins), Place.Right(0, 0, 230, 52));
        offer.OnClick(calendar.Get1000CoinsReward).Owner.Art("Coin", Icons.Coin, Place.Right(16, -2, 30, 30));
    }
}
