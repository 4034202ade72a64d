/*
 * Builds the prize wheel's dialog and wires it to WheelManager. The menu tile opens the dialog,
 * the offer's button starts a spin, the wheel's callback chooses the prize's picture, and Collect
 * hands over to OkWin. The labels, the starting angle and the pointer's ticks all rest on
 * WheelFace.SlotDegrees and the order of WheelManager.Prizes.
 */
using Mudline.Content.Screens.Menu;
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The prize wheel, painted from the table that it pays by, under a pointer that its studs flick.</summary>
internal static class WheelScreen
{
    private const float Diameter = 440;
    /// <summary>
    /// Smaller prizes show a single coin in their slot, larger ones the picture that Treasure picks
    /// for them.
    /// </summary>
    private const int LeastForAPile = 500;
    private const float FlickDegrees = 24;
    /// <summary>
    /// A full flick of 24 degrees takes 24 / 200 = 0.12 seconds to fall back.
    /// </summary>
    private const float FlickReturnPerSecond = 200;

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var dialog = screen.RewardDialog("Wheel Panel", RewardTexts.LuckyWheel, 860, 570);
        var stand = dialog.Body.CreateBox("Stand", Place.Left(44, 6, Diameter, Diameter));
        stand.Art("Glow", Plates.Glow, Place.Fill(-70), Theme.Amber.WithAlpha(0.8f));
        var face = Face(stand);
        // A child of the stand and not of the face, so it keeps still while the wheel turns.
        stand.Art("Hub", Icons.Coin, Place.Centre(0, 0, 70, 70));
        AddPointer(stand, face);

        var prize = new PrizePanel(screen, "Wheel Prize");
        var wheel = face.Add(new WheelManager { win = prize.Root, winT = prize.Amount });
        // The callback counts slots from 1 and the table from 0.
        wheel.wheel.AddCallback(slot => prize.Picture = Treasure.For(WheelManager.Prizes[slot - 1]));
        prize.Collect.OnClick(wheel.OkWin);

        var side = dialog.Body.CreateBox("Offer", Place.Right(34, 0, 300, 440));
        side.Radiance(Place.Top(0, 0, 240, 240), 0.4f);
        side.Art("Chest", Treasure.OpenChest, Place.Top(0, 36, 192, 160)).Owner.Bobbing(seconds: 2.4f);
        side.Heading(RewardTexts.WinUpTo, Place.TopStrip(212, 36), 28);
        side.Amount(WheelManager.Prizes.Max(), Place.TopStrip(244, 76), 68);
        side.Caption(RewardTexts.EverySpinWins, Place.TopStrip(322, 28), 19).Coloured(Theme.Muted);
        side.AdButton("Spin", RewardTexts.Spin, Place.Bottom(0, 0, 290, 72)).Shining().OnKeys(Key.Enter).OnClick(wheel.Spin).LockedWhile(() => wheel.IsBusy);
        // Locked by the same test as the spin button, so the dialog's close button cannot be used
        // during a spin.
        dialog.CloseButton().OnClick(dialog.Close).LockedWhile(() => wheel.IsBusy);
        slots.RewardButtons.Tile("Wheel", RewardTexts.Spin, Emblems.Wheel).OnClick(dialog.Open);
    }

    // The face turns anticlockwise, so after turning by some angle it shows the pointer what is painted that far clockwise.
    private static SceneObject Face(SceneObject stand)
    {
        var face = stand.Art("Face", WheelFace.Face, Place.Fill()).Owner;
        foreach (var (index, coins) in WheelManager.Prizes.Index())
        {
            var slot = face.CreateBox("Slot", Place.Fill());
            // Half a slot is added to reach the middle of the wedge. With slots of 45 degrees, the
            // first label is turned by -22.5 and the second by -67.5.
            slot.LocalEuler = new Vector3(0, 0, -(index + 0.5f) * WheelFace.SlotDegrees);
            slot.Heading(Readout.Digits(coins), Place.Centre(0, -138, 96, 40), 34).Coloured(Colour.White).Outlined();
            if (coins < LeastForAPile) slot.Art("Coin", Icons.Coin, Place.Centre(0, -94, 30, 30));
            else slot.Art("Coins", Treasure.For(coins), Place.Centre(0, -94, 58, 48));
        }

        // Starts with the largest prize under the pointer: this angle is the opposite of that
        // slot's own, so the two cancel out. If two prizes tie, the first is shown.
        face.LocalEuler = new Vector3(0, 0, (WheelManager.Prizes.Index().MaxBy(prize => prize.Item).Index + 0.5f) * WheelFace.SlotDegrees);
        return face;
    }

    private static void AddPointer(SceneObject stand, SceneObject face)
    {
        var pointer = stand.Art("Pointer", WheelFace.Pointer, Place.Top(0, -62, 46, 138)).Owner;
        // Starts from the slot already under the pointer, so opening makes no tick. The face must
        // have its starting angle by now.
        var (passed, flick) = (SlotUnderPointer(), 0f);
        pointer.Add(new Refresher(() =>
        {
            // The return comes before the test, so a new flick shows at its full angle in the
            // frame that starts it. Several studs passed in one frame give one tick.
            flick = Maths.MoveTowards(flick, 0, FlickReturnPerSecond * stand.Runtime.Time.Delta);
            if (SlotUnderPointer() != passed)
            {
                (passed, flick) = (SlotUnderPointer(), FlickDegrees);
                stand.Play(SoundBank.WheelTick);
            }

            pointer.LocalEuler = new Vector3(0, 0, -flick);
        }));

        // Cutting off the fraction makes the number change just as a slot's edge passes: with
        // slots of 45 degrees, 100 gives 2 and 140 gives 3.
        int SlotUnderPointer() => (int)(face.LocalEuler.Z / WheelFace.SlotDegrees);
    }
}
