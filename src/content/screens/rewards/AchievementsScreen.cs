/*
 * Builds the dialog's rows and foot first, because AchivementScript is then given their labels and
 * buttons to drive. Claims go from a row's button to the script, whose Claimed and Doubled events
 * come back to show the foot or withdraw its offer. The tile in the menu's reward buttons
 * refreshes the script before it opens the dialog.
 */
using Mudline.Content.Screens.Menu;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The four achievements as rows, over a foot that shows the last claim and offers to double it.</summary>
internal static class AchievementsScreen
{
    /// <summary>
    /// The position ties an entry to the script's numbered members: index 0 goes with
    /// claimAchivement1 and ShareOf(0). Reordering the entries alone would put a name over another
    /// achievement's progress.
    /// </summary>
    private static readonly (string Name, string Goal, Picture Badge)[] Entries =
    [
        (RewardTexts.Trailblazer, RewardTexts.TrailblazerGoal, Emblems.Badge(Icons.Flag, Theme.Green)),
        (RewardTexts.Collector, RewardTexts.CollectorGoal, Emblems.Badge(Icons.Jeep, Theme.Rust.Shade(1.2f))),
        (RewardTexts.Survivor, RewardTexts.SurvivorGoal, Emblems.Badge(Icons.Bolt, Theme.Red)),
        (RewardTexts.LongHauler, RewardTexts.LongHaulerGoal, Emblems.Badge(Icons.Clock, Emblems.Plum)),
    ];

    private static Place ButtonPlace => Place.Right(14, 0, 160, 54);

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var dialog = screen.RewardDialog("Achievements Panel", RewardTexts.Achievements, 900, 548);
        var rows = Entries.Select((_, index) => Row(dialog.Body, index)).ToArray();
        var foot = dialog.Body.CreateBox("Last Claim", Place.Bottom(0, 14, 460, 56)).PopIn();
        foot.Art("Coin", Icons.Coin, Place.Left(0, 0, 42, 42));
        var achievements = screen.Add(new AchivementScript
        {
            achivemetbar1 = rows[0].Text,
            achivementbar2 = rows[1].Text,
            achivementbar3 = rows[2].Text,
            achivementbar4 = rows[3].Text,
            claimbtn1 = rows[0].Claim,
            claimbtn2 = rows[1].Claim,
            claimbtn3 = rows[2].Claim,
            claimbtn4 = rows[3].Claim,
            togotext1 = rows[0].ToGo,
            togotext2 = rows[1].ToGo,
            togotext3 = rows[2].ToGo,
            togotext4 = rows[3].ToGo,
            claimText = foot.Heading("", Place.Left(52, 0, 180, 48), 34).Coloured(Theme.Gold).Aligned(Alignment.Left),
        });

        Action[] claims = [achievements.claimAchivement1, achievements.claimAchivement2, achievements.claimAchivement3, achievements.claimAchivement4];
        foreach (var (index, row) in rows.Index())
        {
            row.Claim.OnClick(claims[index]);
            // The share is read again at each step of the animation, so the bar grows from empty
            // to the current value. With a share of 0.5, halfway through gives 0.5 × 0.75 = 0.375.
            row.Bar.Owner.Playing(0.6f, progress => row.Bar.Fill = achievements.ShareOf(index) * Ease.OutQuad(progress));
        }

        // The foot is hidden only here, after its contents are in place, and stays so until a
        // claim.
        AddDouble(achievements, dialog, foot.Hidden());
        dialog.CloseButton().OnClick(dialog.Close);
        slots.RewardButtons.Tile("Achievements", RewardTexts.Trophies, Emblems.Cup).MarkedFor([.. rows.Select(row => row.Claim)])
            .OnClick(achievements.Refresh, dialog.Open, slots.Menu.AchievementBtnClick).Owner.Add(new WhenShown(achievements.Refresh));
    }

    private static (Label Text, Image Bar, Button Claim, SceneObject ToGo) Row(SceneObject body, int index)
    {
        var (name, goal, badge) = Entries[index];
        // A step of 95 under a height of 87 leaves gaps of 8. The fourth row runs from 303 to 390.
        var row = body.Card(name, Place.TopStrip(18 + index * 95, 87, margin: 28)).Dealt(index);
        row.Art("Badge", badge, Place.Left(12, 0, 72, 72));
        row.Heading(name, Place.TopLeft(96, 10, 270, 38), 29).Aligned(Alignment.Left);
        row.Caption(goal, Place.TopLeft(96, 48, 270, 26), 17).Coloured(Theme.Muted).Aligned(Alignment.Left);
        row.Art("Coin", Icons.Coin, Place.Right(226, 0, 30, 30));
        row.Amount(AchivementScript.CoinsPerClaim, Place.Right(184, 0, 40, 36), 26);
        var toGo = row.Well("To Go", ButtonPlace);
        toGo.Heading(RewardTexts.InProgress, Place.Fill(12, 4, 12, 4), 19).Coloured(Theme.Muted);
        // The button and the To Go well occupy the same place, so just one of them should be
        // active. An active button that can't be pressed counts as collected; a hidden one
        // doesn't, as its goal is still open.
        var claim = row.ClaimButton($"Achievement {index + 1}", ButtonPlace, isCollected: button => button is { IsInteractable: false, Owner.IsActive: true });
        return (row.Caption("", Place.TopLeft(376, 14, 190, 28), 19), row.Bar("Progress", Place.TopLeft(376, 48, 190, 18)), claim, toGo);
    }

    private static void AddDouble(AchivementScript achievements, Dialog dialog, SceneObject foot)
    {
        var hint = dialog.Body.Caption(RewardTexts.EveryStepPays, Place.BottomStrip(26, 32, margin: 40)).Coloured(Theme.Muted).Owner;
        // The hint and the foot share the bottom of the dialog, so they take turns.
        hint.ShownWhile(() => !foot.IsActive);
        var offer = foot.AdButton("DoubleAchievement", RewardTexts.DoubleIt, Place.Right(0, 0, 220, 54)).OnClick(achievements.Reward2xbtn1).Owner;
        // Hiding the foot before showing it makes a second claim a new showing, so that it pops in
        // again even if the last one is still there. The offer needs its own switch, since
        // doubling has turned it off.
        achievements.Claimed.Add(() => foot.Hidden().SetActive(true), () => offer.SetActive(true));
        achievements.Doubled.Add(() => offer.SetActive(false));
    }
}
