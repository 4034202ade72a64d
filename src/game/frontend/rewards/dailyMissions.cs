/*
 * Runs the daily tasks: shows their progress, takes claims and pays XP. State lives in the
 * preferences, where the missions keep a number each and the stages share a tier reached and a
 * count claimed. A claim writes the new state, redraws and ends in Pay, which adds the XP and
 * raises an event. Doubling goes through AskToDouble to an ad, and the underscored methods pay the
 * same task's XP again. TimeReward calls timeclaimcheck as minutes pass in the menu.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Four driving missions and three stages of play time, claimed for XP, all within a window of one day.</summary>
public sealed partial class dailyMissions : Component
{
    private const string StageClaimsKey = "istimeclaim";
    /// <summary>
    /// Ad options run on from here in the order of TaskXp, so task 0 asks for option 4 and task 6
    /// for option 10.
    /// </summary>
    private const int FirstDoubleOption = 4;
    private const int Stages = 3;

    /// <summary>
    /// A mission is claimable while its stored number equals Done, and Claimed must differ from
    /// Done so that the button shuts: the landslide mission goes from 2 to 5 on its claim.
    /// </summary>
    private static readonly Mission[] Missions =
    [
        new(PreferenceKeys.TowMission), new(PreferenceKeys.WaterMission), new(PreferenceKeys.MudMission),
        new(PreferenceKeys.LandslideMission, Done: 2, Claimed: 5),
    ];

    public static dailyMissions instance = null!;

    public required Image mission1fill, mission2fill, mission3fill, mission4fill;
    public required Image mission5fill1, mission5fill2, mission5fill3;
    public required Button claimDailyMisssion1, claimDailyMission2, claimDailyMission3, claimDailyMission4;
    public required Button claimDailyMission51, claimDailyMission52, claimDailyMission53;
    public required SceneObject mission5obj1, mission5obj2, mission5obj3;

    /// <summary>The XP of the last stage that was claimed, and of the last that was doubled.</summary>
    public int val, val_reward;

    /// <summary>What each task pays: the four missions, then the three stages.</summary>
    public static IReadOnlyList<int> TaskXp { get; } = [125, 50, 75, 50, 75, 100, 200];

    public int toe => Preferences.GetInt(PreferenceKeys.TowMission);
    public int iswater => Preferences.GetInt(PreferenceKeys.WaterMission);
    public int ismud => Preferences.GetInt(PreferenceKeys.MudMission);
    public int landSliding1 => Preferences.GetInt(PreferenceKeys.LandslideMission);
    public int istime => Preferences.GetInt(TimeReward.TierKey);
    /// <summary>
    /// Stages claimed so far, which is also the index of the next to claim; 0 to 3 makes four
    /// values, hence the + 1.
    /// </summary>
    public int timeclaim => Preferences.GetIndex(StageClaimsKey, Stages + 1);

    /// <summary>With the task's place in <see cref="TaskXp"/>.</summary>
    public SceneEvent<int> Claimed { get; } = new();

    public SceneEvent<int> Doubled { get; } = new();

    public void mission1claim() => ClaimMission(0);
    public void mission2claim() => ClaimMission(1);
    public void mission3claim() => ClaimMission(2);
    public void mission4claim() => ClaimMission(3);
    public void mission5claim1() => ClaimStage(0);
    public void mission5claim2() => ClaimStage(1);
    public void mission5claim3() => ClaimStage(2);

    public void Reward2x1claim() => AskToDouble(0);
    public void Reward2x2claim() => AskToDouble(1);
    public void Reward2x3claim() => AskToDouble(2);
    public void Reward2x4claim() => AskToDouble(3);
    public void Reward2x5claim1() => AskToDouble(4);
    public void Reward2x5claim2() => AskToDouble(5);
    public void Reward2x5claim3() => AskToDouble(6);

    public void _Reward2x1claim() => Pay(0, Doubled);
    public void _Reward2x2claim() => Pay(1, Doubled);
    public void _Reward2x3claim() => Pay(2, Doubled);
    public void _Reward2x4claim() => Pay(3, Doubled);
    public void _Reward2x5claim1() => val_reward = Pay(4, Doubled);
    public void _Reward2x5claim2() => val_reward = Pay(5, Doubled);
    public void _Reward2x5claim3() => val_reward = Pay(6, Doubled);

    public void timeclaimcheck()
    {
        ShowStage(0, mission5obj1, mission5fill1, claimDailyMission51);
        ShowStage(1, mission5obj2, mission5fill2, claimDailyMission52);
        ShowStage(2, mission5obj3, mission5fill3, claimDailyMission53);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        // The window comes first, since an expired one deletes the keys that the next steps read.
        KeepWindow();
        ShowMissions();
        timeclaimcheck();
        // The slider must hold the stored XP before the milestones are judged by it.
        mainSlider.Value = xp;
        RefreshMilestones();
    }

    private static void AskToDouble(int task) => AdsHandler.Instance.ShowRewardedVideoAd(FirstDoubleOption + task);

    private void ShowMissions()
    {
        Missions[0].Show(toe, mission1fill, claimDailyMisssion1);
        Missions[1].Show(iswater, mission2fill, claimDailyMission2);
        Missions[2].Show(ismud, mission3fill, claimDailyMission3);
        Missions[3].Show(landSliding1, mission4fill, claimDailyMission4);
    }

    private void ShowStage(int stage, SceneObject view, Image bar, Button claim)
    {
        var (isReached, minutesNeeded) = (istime > stage, (stage + 1) * TimeReward.MinutesPerTier);
        // Minutes of this sitting stop one short of the goal, so the bar fills up only once the
        // tier is stored: 12 minutes against 10 count as 9, a fill of 0.9.
        var minutes = Math.Min(TimeReward._instance?.timecount ?? 0, minutesNeeded - 1);
        // After the third claim timeclaim is 3, so the last stage stays in view with its button
        // off.
        view.SetActive(stage == Math.Min(timeclaim, Stages - 1));
        bar.Fill = isReached ? 1 : (float)minutes / minutesNeeded;
        claim.IsInteractable = isReached && stage == timeclaim;
    }

    private void ClaimMission(int mission)
    {
        Preferences.SetInt(Missions[mission].Key, Missions[mission].Claimed);
        ShowMissions();
        Pay(mission, Claimed);
    }

    private void ClaimStage(int stage)
    {
        Preferences.SetInt(StageClaimsKey, stage + 1);
        timeclaimcheck();
        // Stage tasks follow the four missions: stage 1 is task 5, worth 100 XP.
        val = Pay(Missions.Length + stage, Claimed);
    }

    /// <summary>
    /// The XP is added and stored before the event is raised, so listeners find the new total.
    /// </summary>
    private int Pay(int task, SceneEvent<int> paid)
    {
        AddXp(TaskXp[task]);
        paid.Raise(task);
        return TaskXp[task];
    }

    private sealed record Mission(string Key, int Done = 1, int Claimed = 2)
    {
        public void Show(int state, Image bar, Button claim) => (bar.Fill, claim.IsInteractable) = ((float)state / Done, state == Done);
    }
}
