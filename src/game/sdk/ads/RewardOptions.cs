/*
 * Maps an option code to the call that pays it. AdsHandler keeps the code in Option while an ad
 * runs and passes it to Grant once the ad has been watched, and Grant runs the matching entry. The
 * codes are a contract with the callers that ask for ads, so changing a number changes what those
 * callers' ads pay.
 */
using Mudline.Game;

namespace DravokSdk;

/// <summary>What each reward option code pays. An owner whose scene has been left is paid nothing.</summary>
internal static class RewardOptions
{
    /// <summary>
    /// Each entry looks its owner up when it is run, not when the table is built, so it finds the
    /// owner present at the time of payment. Codes 15 to 21 pass on the code less 15: 18 calls
    /// RewardCase00(3).
    /// </summary>
    private static readonly Dictionary<int, Action> Handlers = new()
    {
        [1] = () => GameManager.instance.IfExists()?._Reward2x(),
        [2] = () => MenuManager.instance.IfExists()?._RewardCarBuy(),
        [3] = () => AchivementScript.Ins.IfExists()?._Reward2xbtn1(),
        [4] = () => dailyMissions.instance.IfExists()?._Reward2x1claim(),
        [5] = () => dailyMissions.instance.IfExists()?._Reward2x2claim(),
        [6] = () => dailyMissions.instance.IfExists()?._Reward2x3claim(),
        [7] = () => dailyMissions.instance.IfExists()?._Reward2x4claim(),
        [8] = () => dailyMissions.instance.IfExists()?._Reward2x5claim1(),
        [9] = () => dailyMissions.instance.IfExists()?._Reward2x5claim2(),
        [10] = () => dailyMissions.instance.IfExists()?._Reward2x5claim3(),
        [11] = () => Seasonalrewardscript.Ins.IfExists()?._claimReward1(),
        [12] = () => Seasonalrewardscript.Ins.IfExists()?._claimReward2(),
        [13] = () => Seasonalrewardscript.Ins.IfExists()?._claimReward3(),
        [14] = () => Seasonalrewardscript.Ins.IfExists()?._claimReward4(),
        [15] = () => DailyReward.ins.IfExists()?.RewardCase00(0),
        [16] = () => DailyReward.ins.IfExists()?.RewardCase00(1),
        [17] = () => DailyReward.ins.IfExists()?.RewardCase00(2),
        [18] = () => DailyReward.ins.IfExists()?.RewardCase00(3),
        [19] = () => DailyReward.ins.IfExists()?.RewardCase00(4),
        [20] = () => DailyReward.ins.IfExists()?.RewardCase00(5),
        [21] = () => DailyReward.ins.IfExists()?.RewardCase00(6),
        [22] = () => MenuManager.instance.IfExists()?._premiumcar(),
        [23] = () => Rewarded_stops_Manager.instance.IfExists()?.SwitchVehicle(),
        [24] = () => DailyReward.ins.IfExists()?.Get1000Coins(),
        [25] = () => UIManager.Instance.IfExists()?._Reward2x(),
        [26] = () => UIManager.Instance.IfExists()?._SkipLevel(),
        [27] = GrantOfferedVehicle,
        [28] = () => StoreManager.instance.IfExists()?._Rewarded2000coins(),
        [29] = () => StoreManager.instance.IfExists()?._Rewarded5000coins(),
        [30] = () => StoreManager.instance.IfExists()?._Rewarded7000coins(),
        [31] = () => MenuManager.instance.IfExists()?.levelSelectionManager.IfExists()?._WatchAddToUnlockLevelUnlockLevel(),
    };

    /// <summary>
    /// A code with no entry, such as 0, pays nothing and raises no error.
    /// </summary>
    public static void Grant(int option) => Handlers.GetValueOrDefault(option)?.Invoke();

    private static void GrantOfferedVehicle()
    {
        // Checked here by hand, because the log line must also be skipped when the owner is gone.
        if (!UIManager.Instance.Exists()) return;
        UIManager.Instance._BusUnlockPop();
        Log.Error("Hello Rewarded");
    }
}
