namespace Mudline.Services.Ads;

/// <summary>One full-screen house ad. While it is up the game stands still; the rewarded kinds pay when their countdown ends.</summary>
public sealed class HouseAd : IFullScreenAd
{
    public const float CountdownSeconds = 5;

    // A stall, such as dragging the window causes, must not count as watching.
    private const float LongestFrameSeconds = 0.25f;

    private readonly HouseAdClient client;
    private Action<AdReward>? pendingReward;
    private bool isOpen;

    internal HouseAd(HouseAdClient client, FullScreenFormat format, string unitId)
    {
        (this.client, Format, Response) = (client, format, new AdResponse(unitId, HouseAdClient.SourceId));
        SecondsLeft = IsRewarded ? CountdownSeconds : 0;
    }

    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToOpen;
    public event Action? ImpressionRecorded;
    public event Action<AdValue>? Paid;

    public FullScreenFormat Format { get; }
    public AdResponse Response { get; }
    public bool CanShow { get; private set; } = true;
    public bool IsRewarded => Format is FullScreenFormat.Rewarded or FullScreenFormat.RewardedInterstitial;
    public float SecondsLeft { get; private set; }

    private Runtime Runtime => client.Owner.Runtime;

    public void Show(Action<AdReward> rewarded)
    {
        var obstacle = FindObstacle();
        CanShow = false;
        if (obstacle is not null)
        {
            Runtime.Post(() => FailedToOpen?.Invoke(obstacle));
            return;
        }

        if (IsRewarded) pendingReward = rewarded;
        client.Covering = this;
        Runtime.Cover();
        Runtime.Post(Open);
    }

    /// <summary>Before the countdown has ended, this gives up the reward.</summary>
    public void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        Runtime.Uncover(() =>
        {
            client.Covering = null;
            Closed?.Invoke();
        });
    }

    public void Dispose() => CanShow = false;

    internal void Advance()
    {
        if (!isOpen) return;
        SecondsLeft = Math.Max(0, SecondsLeft - Math.Min(Runtime.Time.RealDelta, LongestFrameSeconds));
        if (SecondsLeft == 0 && pendingReward is { } pay)
        {
            pendingReward = null;
            pay(new AdReward("Reward", 1));
        }

        var input = Runtime.Input;
        if (input.WasPressedWhileCaptured(Key.Escape) || (SecondsLeft == 0 && input.WasPressedWhileCaptured(Key.Enter))) Close();
    }

    private string? FindObstacle()
    {
        if (!CanShow) return "The ad has been used.";
        return client.Covering is null ? null : "Another ad is on screen.";
    }

    // A frame after the request, so that the key which paused the game does not also close the ad that pausing brings up.
    private void Open()
    {
        isOpen = true;
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(client.ImpressionValue);
    }
}
