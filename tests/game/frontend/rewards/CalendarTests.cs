/*
 * Tests rewards that depend on the date: the daily calendar, the season steps, the missions and
 * the store's counted packs. A RewardVisit launches the game with a settable clock, and its Claim
 * and Watch compare the change in coins with an expected amount. Dates are written under one
 * culture and read under another, or left behind by a clock that is then moved. The long test runs
 * PlayDay eight times over a single folder, so each day builds on the save of the day before.
 */
using System.Globalization;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public class CalendarTests
{
    [Fact]
    public async Task EightDaysPayTheirCoinsOnceAcrossRestartsAndCultures()
    {
        using var profile = new TemporaryFolder();
        // The eighth entry repeats the first, as the calendar starts over after seven days.
        int[] week = [500, 750, 1000, 1250, 1500, 2000, 5000, 500];
        foreach (var (day, coins) in week.Index()) await PlayDay(profile.Path, day, coins);
        // The calendar pays 12500, doubled to 25000. The first season step adds 500 on each of
        // eight days, and the third pack pays 7000 on days 3 and 7, for 43000 in all.
        Assert.Equal(2 * week.Sum() + 8 * 500 + 2 * 7000, SavedFile.Int(profile.Path, PreferenceKeys.Cash));
    }

    [Fact]
    public Task ALockedCalendarCountsDownAndOpensAtMidnight() => FreshProcess.Run(() =>
    {
        // The last login carries the same day of the month as the clock, so today's reward counts
        // as taken. At 23:00 one hour remains until midnight.
        using var visit = new RewardVisit(RewardVisit.With(("LastLogIn", RewardVisit.FirstEvening.Day), ("Reward Day", 2)));
        visit.Claim("ClaimDaily", pays: 0);
        Assert.Equal("01:00:00", DailyReward.ins.time_remaining_text.Text);
        visit.Player.Tap(Key.Enter);
        visit.Clock.Local += TimeSpan.FromHours(1);
        visit.Press("Daily");
        visit.Claim("ClaimDaily", pays: 1000);
        // An ad broken off pays nothing and must leave the offer open for the full viewing that
        // follows.
        visit.Watch("DoubleDaily", pays: 0, toTheEnd: false);
        visit.Watch("DoubleDaily", pays: 1000);
    });

    /// <summary>
    /// Windows last twelve hours. Written eleven hours ago they have one hour left; at exactly
    /// twelve they have ended. A date from another culture's calendar must leave progress alone and
    /// show a full twelve hours.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de-DE", 11, true)]
    [InlineData("de-DE", "de-DE", 12, false)]
    [InlineData("ar-SA", "ar-SA", 12, false)]
    [InlineData("th-TH", "de-DE", 12, true)]
    [InlineData("ar-SA", "de-DE", 12, true)]
    public Task ADateInACulturesOwnFormIsReadOrElseTakesNothingAway(string written, string read, int hoursAgo, bool isKept) => FreshProcess.Run(() =>
    {
        CultureInfo.CurrentCulture = new CultureInfo(read);
        using var visit = new RewardVisit(new SessionOptions
        {
            SavedGame = saved =>
            {
                // With returns whole session options, so its seeding delegate is called by hand
                // here to store the numbers before the two dates are added.
                RewardVisit.With(("seasoncount", 2), ("demo", 1), (PreferenceKeys.MudMission, 1)).SavedGame!(saved);
                saved.SetString("lastClaimTime", RewardVisit.FirstEvening.AddHours(-hoursAgo).ToString(new CultureInfo(written)));
                saved.SetString("expiryTime1", RewardVisit.FirstEvening.AddHours(12 - hoursAgo).ToString(new CultureInfo(written)));
            },
        });
        Assert.Equal(isKept ? (2, 1) : (0, 0), (Seasonalrewardscript.Ins.count, dailyMissions.instance.ismud));
        Assert.Equal(hoursAgo == 11 ? "01:00:00" : "12:00:00", Seasonalrewardscript.Ins.remainingTimeText.Text);
    });

    /// <summary>
    /// Opened at 12:00 and read at 23:00, the season has 1 of 12 hours left and the missions 13 of
    /// 24. A window opened later than the corrected time, by an hour or by 33 days, loses its
    /// progress and starts at full length.
    /// </summary>
    [Theory]
    [InlineData(-11, true, "01:00:00", 13)]
    [InlineData(1, false, "12:00:00", 24)]
    [InlineData(33 * 24, false, "12:00:00", 24)]
    public Task WindowsOpenedWhileTheClockRanAheadExpireWhenItIsPutRight(int hoursAhead, bool isKept, string countdown, int missionHoursLeft) =>
        FreshProcess.Run(() =>
        {
            using var visit = new RewardVisit(RewardVisit.With(("seasoncount", 4), (PreferenceKeys.MudMission, 2)), RewardVisit.FirstEvening.AddHours(hoursAhead));
            visit.Clock.Local = RewardVisit.FirstEvening;
            visit.Session.Runtime.Scenes.Load(SceneNames.Menu);
            visit.Session.RunSeconds(0.2f);

            var (season, missions) = (Seasonalrewardscript.Ins, dailyMissions.instance);
            Assert.Equal(isKept ? (4, 2) : (0, 0), (season.count, missions.ismud));
            Assert.Equal(countdown, season.remainingTimeText.Text);
            Assert.Equal(TimeSpan.FromHours(missionHoursLeft), missions.expiryTime1 - visit.Clock.GetUtcNow().UtcDateTime);
        });

    /// <summary>
    /// Cultures alternate by day, so each date is read under a different one from that which wrote
    /// it. Steps follow the menu's path: the calendar shows at launch and must be closed before the
    /// season and the store.
    /// </summary>
    private static Task PlayDay(string folder, int day, int coins) => FreshProcess.Run(() =>
    {
        CultureInfo.CurrentCulture = new CultureInfo(day % 2 == 0 ? "de-DE" : "ar-SA");
        using var visit = new RewardVisit(new SessionOptions { Folder = folder }, RewardVisit.FirstEvening.AddDays(day));
        visit.Claim("ClaimDaily", coins);
        visit.Watch("DoubleDaily", coins);
        Assert.False(visit.Player.CanPress("DoubleDaily"));
        visit.Press("Collect", "Daily");
        visit.Claim("ClaimDaily", pays: 0);
        // The seventh claim clears the row: day 5 shows six stamps, day 6 none and day 7 one.
        Assert.Equal((day + 1) % 7, DailyReward.ins.days.Count(stamp => stamp.IsEnabled));

        // Yesterday's step has lapsed, which only a date that survived the change of culture can say.
        Assert.Equal(0, Seasonalrewardscript.Ins.count);
        visit.Press("Close", "Season");
        visit.Watch("Season 1", pays: 500);

        visit.Press("Collect", "Close", "Store");
        // The counter is read before the day's ad. On day 3 it shows 3/4 and that ad pays 7000; on
        // day 4 it is back to 0/4.
        Assert.Equal($"{day % 4}/4", StoreManager.instance.get7000txt.Text);
        visit.Watch("Pack 3", pays: day % 4 == 3 ? 7000 : 0);
    });
}
