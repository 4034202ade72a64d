namespace DravokSdk;

/// <summary>What each reward option code pays. An owner whose scene has been left is paid nothing.</summary>
internal static class RewardOptions
{
    private static readonly Dictionary<int, Action> Handlers = new()
    {
    };

    public static void Grant(int option) => Handlers.GetValueOrDefault(option)?.Invoke();
}
