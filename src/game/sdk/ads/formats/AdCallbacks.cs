namespace DravokSdk.AdMob;

/// <summary>What a caller wants to hear of one load or one show. Any of them may be absent.</summary>
internal readonly record struct AdCallbacks(
    Action? Requested = null,
    Action? LoadSuccess = null,
    Action? LoadFail = null,
    Action? Open = null,
    Action? Close = null,
    Action? ViewSuccess = null,
    Action? ViewFail = null,
    Action? RewardGranted = null)
{
    public static AdCallbacks ForShow(Action? open, Action? close, Action? viewSuccess, Action? viewFail, Action? rewardGranted = null) =>
        new(null, null, null, open, close, viewSuccess, viewFail, rewardGranted);

    /// <summary>Adds a step to both of the ways in which a show can end.</summary>
    public AdCallbacks WhenOver(Action step) => this with { Close = Close + step, ViewFail = ViewFail + step };
}
