/*
 * Resumes one above the stored count and adds one per swipe, storing the result after a short
 * delay.
 */
namespace Mudline.Game;

/// <summary>Counts swipes, and goes on from the stored count at the next start.</summary>
public sealed class PlayNextVideo : Component
{
    private const string CountKey = "videonum";
    private const float StoreDelaySeconds = 0.5f;

    public required InputAction move;
    public int videonum;

    protected override void OnFirstFrame()
    {
        move.Map.Enable();
        move.Performed += CountSwipe;
        // A stored 4 gives 5 here, written only if a swipe follows; a first start gives 1, which
        // is stored at once.
        videonum = Preferences.GetInt(CountKey) + 1;
        if (videonum == 1) Store();
    }

    protected override void OnDestroyed() => move.Performed -= CountSwipe;

    private void CountSwipe(ActionContext swipe)
    {
        Log.Debug($"SwipeDirection{swipe.Value.X}");
        videonum++;
        Delay(Store, StoreDelaySeconds);
    }

    private void Store() => Preferences.SetInt(CountKey, videonum);
}
