/*
 * Builds the missions dialog and hands its bars, buttons and labels to a dailyMissions component,
 * whose methods the buttons call. Build makes the rows first, then the XP bar, the chests and the
 * gain label, and Bind joins the buttons to the component once it exists. A task's number, 0 to 6,
 * is its place in Tasks, rows, claims, calls and doubles alike, so these orders have to agree.
 * Refreshers and ShownWhile conditions read the live controls, so the look follows whatever is
 * written into them.
 */
using Mudline.Content.Screens.Menu;
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Rewards;

/// <summary>The day's missions as five rows, under an XP bar with a chest at every milestone.</summary>
internal static class MissionsScreen
{
    /// <summary>
    /// Tasks 4, 5 and 6 share this row, one on top of another; their cards go to the component as
    /// mission5obj1 to mission5obj3.
    /// </summary>
    private const int PlayTimeRow = 4;
    private const float BarLeft = 150;
    private const float MilestonePitch = 138;
    private const float XpPerSecond = 260;

    private static readonly Picture Drop = new(24, 24, new Figure("M12 1Q20 11 20 15a8 8 0 0 1 -16 0Q4 11 12 1z").Filled(Colour.White));
    private static readonly Picture Stopwatch = Emblems.Badge(Icons.Clock, Emblems.Plum);
    /// <summary>
    /// Chest compares the picture on show with this one to tell whether a chest has been emptied,
    /// so the component has to be given this very picture as collected.
    /// </summary>
    private static readonly Picture Emptied = new(100, 100, [.. Treasure.EmptyChest.Greyed().At(50, 50, 100), .. Emblems.Tick.At(72, 72, 44)]);

    /// <summary>
    /// Static fields initialise in order, so Drop and Stopwatch have to stay above this array,
    /// which reads them while it is built.
    /// </summary>
    private static readonly (string Text, Picture Badge)[] Tasks =
    [
        (RewardTexts.TowMission, Emblems.Badge(Icons.Flag, Theme.Red)),
        (RewardTexts.WaterMission, Emblems.Badge(Drop, Emblems.Blue)),
        (RewardTexts.MudMission, Emblems.Badge(Icons.Tyre, Theme.Rust)),
        (RewardTexts.LandslideMission, Emblems.Badge(Icons.Mountain, Theme.Green)),
        (RewardTexts.FiveMinutes, Stopwatch), (RewardTexts.TenMinutes, Stopwatch), (RewardTexts.FifteenMinutes, Stopwatch),
    ];

    public static void Build(SceneObject screen, MenuSlots slots)
    {
        var dialog = screen.RewardDialog("Missions Panel", RewardTexts.DailyMissions, 920, 590);
        var rows = Tasks.Select((_, task) => Row(dialog.Body, task)).ToArray();
        var missions = screen.Add(new dailyMissions
        {
            mainSlider = XpBar(dialog.Body),
            sliderBtns = [.. Enumerable.Range(0, dailyMissions.Milestones).Select(milestone => Chest(dialog.Body, milestone))],
            collected = Emptied,
            uncollected = Treasure.ShutChest,
            claimText = Gain(dialog.Body),
            mission1fill = rows[0].Bar,
            mission2fill = rows[1].Bar,
            mission3fill = rows[2].Bar,
            mission4fill = rows[3].Bar,
            mission5fill1 = rows[4].Bar,
            mission5fill2 = rows[5].Bar,
            mission5fill3 = rows[6].Bar,
            claimDailyMisssion1 = rows[0].Claim,
            claimDailyMission2 = rows[1].Claim,
            claimDailyMission3 = rows[2].Claim,
            claimDailyMission4 = rows[3].Claim,
            claimDailyMission51 = rows[4].Claim,
            claimDailyMission52 = rows[5].Claim,
            claimDailyMission53 = rows[6].Claim,
            mission5obj1 = rows[4].Card,
            mission5obj2 = rows[5].Card,
            mission5obj3 = rows[6].Card,
        });

        Button[] claims = [.. rows.Select(row => row.Claim)];
        Bind(missions, dialog.Body, claims);
        dialog.CloseButton().OnClick(dialog.Close);
        slots.RewardButtons.Tile("Missions", RewardTexts.Missions, Emblems.Clipboard).MarkedFor([.. claims, .. missions.sliderBtns])
            .OnClick(dialog.Open, slots.Menu.DailyMissionBtnClick);
    }

    /// <summary>
    /// Task 3 sits at 136 + 3 * 73 = 355, while tasks 4 to 6 are all held at 136 + 4 * 73 = 428.
    /// </summary>
    private static float TopOf(int task) => 136 + Math.Min(task, PlayTimeRow) * 73;

    private static string XpOf(int task) => Readout.Digits(dailyMissions.TaskXp[task]) + " XP";

    private static (SceneObject Card, Image Bar, Button Claim) Row(SceneObject body, int task)
    {
        var row = body.Card("Task", Place.TopStrip(TopOf(task), 66, margin: 28)).Dealt(Math.Min(task, PlayTimeRow));
        row.Art("Badge", Tasks[task].Badge, Place.Left(12, 0, 56, 56));
        row.Caption(Tasks[task].Text, Place.TopLeft(80, 7, 400, 28), 19).Aligned(Alignment.Left);
        var bar = row.Bar("Progress", Place.TopLeft(80, 40, 400, 14), colour: Theme.Green);
        row.Heading(XpOf(task), Place.Right(200, 0, 130, 40), 28).Coloured(Emblems.Blue.Shade(1.5f));
        // Collected means a full bar with the button off. At 0.6 the button may be off, but the
        // task is unfinished; at 1 with the button on, the reward still waits. The comparison is
        // exact, so a finished bar has to hold 1 itself.
        return (row, bar, row.ClaimButton($"Mission {task + 1}", Place.Right(12, 0, 160, 50), isCollected: button => !button.IsInteractable && bar.Fill == 1));
    }

    // The slider only holds the number: the bar that is drawn runs after it.
    private static Slider XpBar(SceneObject body)
    {
        var bar = body.Bar("XP", Place.TopLeft(BarLeft, 82, MilestonePitch * dailyMissions.Milestones, 20), colour: Emblems.Blue.Shade(1.15f));
        var most = dailyMissions.Milestones * dailyMissions.XpPerMilestone;
        var slider = bar.Owner.Add(new Slider { Maximum = most, IsInteractable = false, DimsWhenDisabled = false });
        var plate = body.Well("Total", Place.TopLeft(28, 22, 108, 96));
        plate.Heading("XP", Place.BottomStrip(8, 28), 22).Coloured(Emblems.Blue.Shade(1.5f));
        var (total, readout) = (plate.Heading("0", Place.TopStrip(8, 56, margin: 8), 46), new Readout());
        bar.Owner.Add(new Refresher(() =>
        {
            // Fill runs from 0 to 1, so both the target and the step are divided by most. A gain
            // of 130 XP takes 130 / 260 = 0.5 seconds to run in.
            bar.Fill = Maths.MoveTowards(bar.Fill, slider.Value / most, XpPerSecond / most * body.Runtime.Time.Delta);
            readout.Show(total, bar.Fill * most);
        }));
        return slider;
    }

    private static Button Chest(SceneObject body, int milestone)
    {
        // The column is 80 wide, so taking off 40 centres it on its milestone: the first starts at
        // 150 + 138 - 40 = 248 and has its middle at 288.
        var column = body.CreateBox("Milestone", Place.TopLeft(BarLeft + (milestone + 1) * MilestonePitch - 40, 4, 80, 126));
        var glow = column.CreateBox("Ready", Place.Top(0, -16, 110, 110));
        glow.Radiance(Place.Fill(), 0.9f);
        var chest = column.Button($"Milestone {milestone + 1}", Treasure.ShutChest, Place.Top(0, 2, 74, 74));
        chest.DimsWhenDisabled = false;
        glow.ShownWhile(() => chest.IsInteractable);
        chest.Owner.AttentionMark().ShownWhile(() => chest.IsInteractable).LocalPosition += new Vector3(0, 14, 0);
        var price = column.CreateBox("Prize", Place.Top(-58, 40, 56, 22)).ShownWhile(() => chest.Image.Picture != Emptied);
        price.Art("Coin", Icons.Coin, Place.Left(0, 0, 18, 18));
        price.Amount(dailyMissions.CoinsPerMilestone, Place.Fill(19, 0, 0, 0), 17);
        column.Art("Notch", null, Place.Top(0, 76, 3, 24), Theme.Cream);
        column.Caption(Readout.Digits((milestone + 1) * dailyMissions.XpPerMilestone), Place.BottomStrip(2, 22), 16).Coloured(Theme.Muted);
        return chest;
    }

    private static Label Gain(SceneObject body)
    {
        var gain = body.Heading("", Place.TopLeft(140, 16, 110, 34), 28).Coloured(Theme.Green).Outlined();
        var rest = gain.Owner.LocalPosition;
        // The position is worked out from rest, so repeated restarts do not add up to a drift.
        // Alpha stays at 1 until progress reaches 0.75 and then falls to 0: 1.5 seconds in full,
        // then 0.5 of fading.
        gain.Owner.Add(new Animator
        {
            Motion = progress => (gain.Owner.LocalPosition, gain.Alpha) = (rest - Vector3.UnitY * 10 * Ease.OutQuad(progress), Maths.Clamp01(4 - 4 * progress)),
            Seconds = 2,
        });
        // Drops the text of an earlier gain, so that it is not read as a new one when the label
        // comes into view again.
        gain.Owner.Add(new WhenShown(() => gain.Text = ""));
        return gain;
    }

    private static void Bind(dailyMissions missions, SceneObject body, Button[] claims)
    {
        (Action Claim, Action Double)[] calls =
        [
            (missions.mission1claim, missions.Reward2x1claim), (missions.mission2claim, missions.Reward2x2claim),
            (missions.mission3claim, missions.Reward2x3claim), (missions.mission4claim, missions.Reward2x4claim),
            (missions.mission5claim1, missions.Reward2x5claim1), (missions.mission5claim2, missions.Reward2x5claim2),
            (missions.mission5claim3, missions.Reward2x5claim3),
        ];
        // Zip pairs by position and stops at the shorter list without an error, so a new task
        // needs its entry in both.
        foreach (var (claim, call) in claims.Zip(calls)) claim.OnClick(call.Claim);
        foreach (var (milestone, chest) in missions.sliderBtns.Index()) chest.OnClick(() => missions.mainslidercalim(milestone));
        AddDoubles(missions, body, [.. calls.Select(call => call.Double)]);
    }

    private static void AddDoubles(dailyMissions missions, SceneObject body, Action[] asks)
    {
        // With the bar full, an ad would buy nothing.
        var offers = body.CreateBox("Offers", Place.Fill()).ShownWhile(() => missions.mainSlider.Value < missions.mainSlider.Maximum);
        // Every offer starts hidden; Claimed shows the one for its task and Doubled hides it
        // again. The 8 added to TopOf centres a button 50 high in a row 66 high.
        SceneObject[] doubles = [.. asks.Select((ask, task) =>
            offers.AdButton($"DoubleMission {task + 1}", "+" + XpOf(task), Place.TopRight(210, TopOf(task) + 8, 160, 50))
                .OnClick(ask).Owner.PopIn().Hidden())];
        // Relies on the Animator that Gain put on the label, so claimText has to be set before
        // this runs.
        var gain = missions.claimText.Owner.Get<Animator>();
        missions.Claimed.Add(task => doubles[task].SetActive(true), _ => gain.Restart(), _ => body.Play(SoundBank.Checkpoint));
        missions.Doubled.Add(task => doubles[task].SetActive(false), _ => gain.Restart());
    }
}
