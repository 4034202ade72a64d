namespace Mudline.Services.Ads;

/// <summary>A loaded ad that can cover the game once.</summary>
public interface IFullScreenAd : IAd
{
    event Action Opened;

    event Action Closed;

    event Action<string> FailedToOpen;

    bool CanShow { get; }

    /// <param name="rewarded">Called at most once, and only by the rewarded formats.</param>
    void Show(Action<AdReward> rewarded);
}
