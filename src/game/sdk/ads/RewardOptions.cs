using Mudline.Game;

namespace DravokSdk;

/// <summary>What each reward option code pays. An owner whose scene has been left is paid nothing.</summary>
internal static class RewardOptions
{
    private static readonly Dictionary<int, Action> Handlers = new()
    {
        [1] = () => GameManager.instance.IfExists()?._Reward2x(),
        [2] = () => MenuManager.instance.IfExists()?._RewardCarBuy(),
        [22] = () => MenuManager.instance.IfExists()?._premiumcar(),
        [23] = () => Rewarded_stops_Manager.instance.IfExists()?.SwitchVehicle(),
        [25] = () => UIManager.Instance.IfExists()?._Reward2x(),
        [26] = () => UIManager.Instance.IfExists()?._SkipLevel(),
        [27] = GrantOfferedVehicle,
        [31] = () => MenuManager.instance.IfExists()?.levelSelectionManager._WatchAddToUnlockLevelUnlockLevel(),
    };

    public static void Grant(int option) => Handlers.GetValueOrDefault(option)?.Invoke();

    private static void GrantOfferedVehicle()
    {
        if (!UIManager.Instance.Exists()) return;
        UIManager.Instance._BusUnlockPop();
        Log.Error("Hello Rewarded");
    }
}
