/*
 * Follows the daily missions from being earned to being claimed, doubled and reset. Missions 1 to
 * 4 come from driving or seeded preferences, 5 to 7 are stages opened by the play-time tier, and
 * the milestones open on the xp collected. ClaimAndDouble is the shared path: it claims a task,
 * watches the ad that doubles it and checks the xp held by dailyMissions. Most tests go through a
 * RewardVisit and close the calendar before opening the missions, while the tier is timed in a
 * bare TestScene.
 */
using Mudline.Content.Levels;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public class DailyMissionTests
{
    [Fact]
    public Task TheDrivingMissionsAreEarnedOnTheTrail() => FreshProcess.Run(() =>
    {
        // Picks the first career level whose finish is a tow point, so the test follows the level
        // list if that is reordered. First throws if there is none.
        var towed = Career.Levels.Index().First(level => level.Item.Features.Any(feature => feature is Finish { IsTowPoint: true })).Index;
        using var session = new PlaySession(new() { SavedGame = SavedGames.Reached(towed), WallClock = new SetClock(RewardVisit.FirstEvening) });
        var player = new ScriptedPlayer(session);
        foreach (var level in (int[])[0, towed])
        {
            player.ChooseLevel(level);
            Assert.Equal(Outcome.Complete, new LevelDrive(player).SetOff().DriveToFinish());
            player.Press("Skip");
            // The complete panel may come with an offer in front of it. Either button ends the
            // wait, and the offer is declined before going home.
            player.WaitUntil(() => player.CanPress("Home") || player.CanPress("NoThanks"), "the complete panel");
            if (player.CanPress("NoThanks")) player.Press("NoThanks");
            player.Press("Home");
        }

        player.ReachMenu();
        player.Press("Missions");
        for (var mission = 1; mission <= 4; mission++) player.Press($"Mission {mission}");
        // The four missions are worth 125, 50, 75 and 50 xp, so all of them must have been earned
        // by the two drives.
        Assert.Equal(300, dailyMissions.instance.xp);
    });

    /// <summary>
    /// Each row claims two neighbouring missions in one visit, which shows that doubling the first
    /// neither uses up nor changes the double of the second.
    /// </summary>
    [Theory]
    [InlineData(1, 125, 50)]
    [InlineData(3, 75, 50)]
    public Task AMissionPaysItsXpAndItsDoubleOnce(int mission, int xp, int nextXp) => FreshProcess.Run(() =>
    {
        using var visit = new RewardVisit(RewardVisit.With(
            (PreferenceKeys.TowMission, 1), (PreferenceKeys.WaterMission, 1), (PreferenceKeys.MudMission, 1), (PreferenceKeys.LandslideMission, 2)));
        visit.Press("Close", "Missions");
        ClaimAndDouble(visit, mission, xp);
        ClaimAndDouble(visit, mission + 1, nextXp);
    });

    [Fact]
    public Task TheLastStageDoublesToo() => FreshProcess.Run(() =>
    {
        // Tier 3 with two stages already claimed leaves the third stage, mission 7, as the next to
        // take.
        using var visit = new RewardVisit(RewardVisit.With((TimeReward.TierKey, 3), ("istimeclaim", 2)));
        visit.Press("Close", "Missions");
        ClaimAndDouble(visit, 7, 200);
    });

    [Fact]
    public Task StagesAndMilestonesGoInOrderUntilTheWindowEnds() => FreshProcess.Run(() =>
    {
        using var visit = new RewardVisit(RewardVisit.With((TimeReward.TierKey, 3)));
        visit.Press("Close", "Missions");
        ClaimAndDouble(visit, 5, 75);
        ClaimAndDouble(visit, 6, 100);
        // Claimed without its double, this stage brings the xp to 150 + 200 + 200 = 550. The main
        // slider is still expected to read 500.
        visit.Press("Mission 7");
        for (var milestone = 1; milestone <= 5; milestone++)
        {
            // Only the next chest in order may be open, although the xp is already there for all
            // five.
            Assert.Equal([milestone], Enumerable.Range(1, 5).Where(chest => visit.Player.CanPress($"Milestone {chest}")));
            visit.Claim($"Milestone {milestone}", pays: 100);
        }

        // The window opened at the first evening lasts 24 hours. Progress survives a reload at 23
        // hours and is gone at exactly 24.
        foreach (var (hours, isKept) in ((int, bool)[])[(23, true), (24, false)])
        {
            visit.Clock.Local = RewardVisit.FirstEvening.AddHours(hours);
            visit.Session.Runtime.Scenes.Load(SceneNames.Menu);
            visit.Session.RunSeconds(0.2f);
            var missions = dailyMissions.instance;
            Assert.Equal(isKept ? (500f, 5, 3) : (0f, 0, 0), (missions.mainSlider.Value, missions.claimedcoin, missions.timeclaim));
        }
    });

    /// <summary>
    /// Each digit is the tier expected after one more minute: 1 from the fifth minute, 2 from the
    /// tenth and 3 from the fifteenth. A tier already at 3 must stay there although the play time
    /// begins again.
    /// </summary>
    [Theory]
    [InlineData(0, "0000111112222233")]
    [InlineData(3, "3333333333333333")]
    public Task PlayTimeRaisesTheTierAndNeverLowersIt(int earned, string tierByMinute) => FreshProcess.Run(() =>
    {
        // At one frame per second, a minute of play takes only sixty frames.
        using var scene = new TestScene { FramesPerSecond = 1 };
        var saved = scene.Runtime.Preferences;
        if (earned > 0) saved.SetInt(TimeReward.TierKey, earned);
        saved.SetInt(TimeReward.LifetimeKey, 295);
        scene.Add(new TimeReward());
        // A second instance must not make time run twice as fast; the tiers are still due at the
        // fifth, tenth and fifteenth minutes.
        scene.Add(new TimeReward());
        foreach (var tier in tierByMinute)
        {
            scene.RunSeconds(60);
            Assert.Equal(tier - '0', saved.GetInt(TimeReward.TierKey));
        }

        // Sixteen minutes on top of 295 would give 311, but the count is expected to stop at 301.
        Assert.Equal(301, saved.GetInt(TimeReward.LifetimeKey));
    });

    /// <summary>
    /// The double may be offered only after the claim, and both buttons must be dead at the end.
    /// Coins stay unchanged throughout because missions pay in xp: 125 claimed and doubled adds
    /// 250.
    /// </summary>
    private static void ClaimAndDouble(RewardVisit visit, int task, int xp)
    {
        var before = dailyMissions.instance.xp;
        Assert.False(visit.Player.CanPress($"DoubleMission {task}"));
        visit.Claim($"Mission {task}", pays: 0);
        visit.Watch($"DoubleMission {task}", pays: 0);
        Assert.Equal(before + 2 * xp, dailyMissions.instance.xp);
        Assert.False(visit.Player.CanPress($"Mission {task}") || visit.Player.CanPress($"DoubleMission {task}"));
    }
}
