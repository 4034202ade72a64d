/*
 * Supplies the English wording for daily and season rewards, achievements, missions, the wheel,
 * the cards, the store and the community page. TextTable looks up whole strings and fills in no
 * numbers, so amounts and day numbers are part of the text. Wording put together at run time has
 * no entry unless the result equals one of the constants.
 */
namespace Mudline.Content.Texts;

/// <summary>The words of the reward screens.</summary>
[TextSheet]
public static class RewardTexts
{
    public const string Claim = "Claim";
    public const string Collected = "Collected";
    public const string WatchAd = "Watch ad";
    public const string DoubleIt = "Double it";
    public const string YouWon = "You won";

    public const string Daily = "Daily";
    public const string DailyReward = "Daily reward";
    /// <summary>
    /// Reads as the start of a phrase that a time completes. A label holding both would not match
    /// this key, so the time has to stay out of the text that is looked up.
    /// </summary>
    public const string NextRewardIn = "Next reward in";
    /// <summary>
    /// One constant for each day, because the lookup needs the full wording. A "Day 8" built in
    /// code would find no entry and stay in English.
    /// </summary>
    public const string Day1 = "Day 1";
    public const string Day2 = "Day 2";
    public const string Day3 = "Day 3";
    public const string Day4 = "Day 4";
    public const string Day5 = "Day 5";
    public const string Day6 = "Day 6";
    public const string Day7 = "Day 7";

    public const string Season = "Season";
    public const string SeasonRewards = "Season rewards";
    public const string TrackResetsIn = "The track starts again in";
    public const string NewVehicle = "New vehicle";

    public const string Trophies = "Trophies";
    public const string Achievements = "Achievements";
    public const string InProgress = "In progress";
    public const string EveryStepPays = "Every step on the way pays coins.";
    /// <summary>
    /// Each achievement has a title and a goal as separate entries. The goals give no target
    /// number, so they stay true when a target changes.
    /// </summary>
    public const string Trailblazer = "Trailblazer";
    public const string TrailblazerGoal = "Complete career trails";
    public const string Collector = "Collector";
    public const string CollectorGoal = "Add vehicles to your garage";
    public const string Survivor = "Survivor";
    public const string SurvivorGoal = "Revive after a crash";
    public const string LongHauler = "Long hauler";
    public const string LongHaulerGoal = "Spend time in the game";

    public const string Missions = "Missions";
    public const string DailyMissions = "Daily missions";
    public const string TowMission = "Finish a trail at a tow point";
    public const string WaterMission = "Drive through slippery water";
    public const string MudMission = "Drive through mud";
    /// <summary>
    /// The count of two is part of the wording, as are the minutes in the three play-time missions
    /// below. Changing a target in the game without its text would misstate the task.
    /// </summary>
    public const string LandslideMission = "Finish two trails untouched by a landslide";
    public const string FiveMinutes = "Play for 5 minutes in one go";
    public const string TenMinutes = "Play for 10 minutes in one go";
    public const string FifteenMinutes = "Play for 15 minutes in one go";

    public const string Spin = "Spin";
    public const string LuckyWheel = "Lucky wheel";
    public const string WinUpTo = "Win up to";
    /// <summary>
    /// A promise to the player: a wheel with an empty segment would make it untrue.
    /// </summary>
    public const string EverySpinWins = "Every spin wins.";

    public const string Cards = "Cards";
    public const string LuckyCards = "Lucky cards";
    public const string Shuffle = "Shuffle";

    public const string Store = "Store";
    public const string CoinStore = "Coin store";
    public const string StorePitch = "Watch a few ads for a pack. Your count is saved.";
    public const string BestValue = "Best value";

    public const string Community = "Community";
    public const string Join = "Join";
    public const string PagePitch = "Follow our page for news of trails and vehicles.";
    public const string ChatPitch = "Join our chat and swap trail stories.";
    public const string FeedPitch = "Follow our feed for the latest from the trail.";
    public const string LookFirst = "Have a look first";
}
