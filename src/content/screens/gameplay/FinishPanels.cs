/*
 * Builds the dialogs shown at the end of a level and hands the HUD the roots, labels and pictures
 * that it works with. Buttons call straight into the HUD, and the HUD's own events come back to
 * change the dialogs: a doubled bonus swaps a button for a mark, and a won vehicle closes the
 * offer. The layout of the lower row depends on whether the career's last level has been played.
 */
using Mudline.Content.Sounds;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>The complete panel with its coins, and the vehicle that is sometimes offered over it.</summary>
internal static class FinishPanels
{
    /// <summary>
    /// The second to fourth entries of the catalogue. The HUD's pictures are made from this list in
    /// the same order, so one index serves for both name and picture.
    /// </summary>
    private static readonly CatalogueEntry[] Offered = [.. VehicleCatalogue.All.Take(1..4)];

    public static void BuildComplete(SceneObject panels, UIManager hud)
    {
        var dialog = panels.Dialog("Complete Panel", HudTexts.Complete, Place.Centre(0, 0, 540, 560));
        var body = dialog.Body;
        hud.CompletePanel = dialog.Root;
        dialog.Root.Add(new SoundSource { Clip = SoundBank.Reward, PlaysWhenEnabled = true, IgnoresListenerPause = true });
        AddStars(body);

        var bill = body.Well("Coins", Place.TopStrip(142, 162, margin: 32));
        // The three labels start at 0 and are kept by the HUD, which has the sums to put in them.
        hud.Coins1 = Sum(bill, HudTexts.LevelReward, y: 12, size: 24);
        hud.Coins2 = Sum(bill, HudTexts.DrivingBonus, y: 52, size: 24);
        bill.Art("Rule", null, Place.TopStrip(98, 2, margin: 20), Theme.Slate);
        hud.TotalCoins = Sum(bill, HudTexts.Total, y: 112, size: 34).Coloured(Theme.Gold);

        var doubling = body.AdButton("Double", HudTexts.DoubleCoins, Place.Top(0, 320, 476, 58)).Shining().OnClick(hud.LevelCompleteReward2x);
        var paid = body.Heading("×2", Place.Top(0, 320, 200, 58), 52).Coloured(Theme.Gold).Owner.Hidden().PopIn(from: 0.2f);
        // Button and mark share one spot, so the first has to go as the second appears.
        hud.BonusDoubled.Add(() => doubling.Owner.SetActive(false), () => paid.SetActive(true));
        AddWaysOn(body, hud);
    }

    public static void BuildOffer(SceneObject panels, UIManager hud)
    {
        var dialog = panels.Dialog("Vehicle Offer", HudTexts.NewVehicle, Place.Centre(0, 0, 600, 580));
        var body = dialog.Body;
        hud.BusPopUpReward = dialog.Root;
        // Each picture is wrapped so that it is fetched later and not while the panel is being
        // built.
        hud.BusPopUpSprite = [.. Offered.Select(vehicle => Picture.Later(() => vehicle.Picture))];

        body.Art("Rays", Plates.Rays, Place.Top(0, 0, 330, 330), Theme.Amber.WithAlpha(0.5f)).Owner.Spinning(24);
        hud.PopupImage = body.Art("Vehicle", hud.BusPopUpSprite[0], Place.Top(0, 44, 440, 220));
        var name = body.Heading("", Place.TopStrip(290, 56, margin: 40), 48).Coloured(Theme.Amber);
        // The index is static and can change after the panel is built, so the name is looked up
        // again at each refresh. It has to stay within the three offered vehicles.
        name.Owner.Add(new Refresher(() => name.Text = Offered[UIManager.jeepNum].Name));
        body.Paragraph(HudTexts.OfferTerms, Place.TopStrip(346, 56, margin: 40), 21);

        body.SecondaryButton("NoThanks", CommonTexts.NoThanks, Place.BottomLeft(32, 28, 230, 64)).OnKeys(Key.Escape).OnClick(hud.JeepPopUpNoThanks);
        body.AdButton("Unlock", HudTexts.Unlock, Place.BottomRight(32, 28, 290, 64)).Shining().OnClick(hud.BusUnlockPopupRewarded);
        hud.VehicleWon.Add(dialog.Close);
    }

    private static void AddStars(SceneObject body)
    {
        body.Art("Glow", Plates.Glow, Place.Top(0, 0, 460, 144), Theme.Amber.WithAlpha(0.3f));
        foreach (var side in (int[])[-1, 0, 1])
        {
            // The stars land from left to right, starting at 0.15, 0.35 and 0.55 of the progress
            // and each taking 0.35, so the last is in place at 0.9. The middle one is larger and
            // sits higher.
            var (size, arrives) = (side == 0 ? 108 : 82, 0.35f + 0.2f * side);
            var star = body.Art("Star", Icons.GoldStar, Place.Top(side * 104, side == 0 ? 14 : 42, size, size)).Owner;
            star.LocalEuler = new Vector3(0, 0, -14 * side);
            star.Playing(1, progress => star.LocalScale = new Vector3(Ease.OutBack(Maths.InverseLerp(arrives, arrives + 0.35f, progress))));
        }
    }

    /// <summary>
    /// Adds one line of the bill, with its text on the left and coin and amount on the right, and
    /// returns only the amount, since that is what changes.
    /// </summary>
    private static Label Sum(SceneObject bill, string text, float y, float size)
    {
        var row = bill.CreateBox("Row", Place.TopStrip(y, 38, margin: 22));
        row.Heading(text, Place.Fill(0, 0, 150, 0), size).Aligned(Alignment.Left);
        row.Art("Coin", Icons.Coin, Place.Right(0, 0, 30, 30));
        var amount = row.Heading("0", Place.Right(40, 0, 100, 38), size + 4).Aligned(Alignment.Right);
        // Called once the row has all its children, as it arranges those that are there.
        row.PutInReadingOrder();
        return amount;
    }

    private static void AddWaysOn(SceneObject body, UIManager hud)
    {
        // Read once, as the panel is built. On the last level Home takes the wide main place on
        // the right; on others it is a small button on the left.
        var isLast = body.Runtime.Preferences.Level == Progress.LastCareerLevel;
        var nextPlace = Place.BottomRight(32, 28, 308, 66);
        // Without Home beside it, Restart starts at the margin and is 152 wide. Otherwise it
        // starts at 116, which is the margin of 32, Home's 68 and a gap of 16.
        body.IconButton("Restart", Icons.Restart, Place.BottomLeft(isLast ? 32 : 116, 28, isLast ? 152 : 68, 66))
            .OnClick(hud.RestartButton, hud.ShowInter);
        var home = isLast
            ? body.MainButton("Home", CommonTexts.Home, nextPlace, Icons.Home).OnKeys(Key.Escape, Key.Enter)
            : body.IconButton("Home", Icons.Home, Place.BottomLeft(32, 28, 68, 66)).OnKeys(Key.Escape);
        home.OnClick(hud.HomeButton);

        // The HUD's manager shrinks the button; its mount makes up for that.
        var mount = body.CreateBox("Next Mount", nextPlace);
        mount.LocalScale = new Vector3(1 / UIManager.NextButtonScale);
        hud.NextLevelBtn = mount.MainButton("Next", CommonTexts.Next, Place.Centre(0, 0, nextPlace.Size.X, nextPlace.Size.Y), Icons.Next)
            .OnKeys(Key.Enter).OnClick(hud.NextButton);
    }
}
