/*
 * Serves a click on a rewarded ad: it logs what the click met, then lets Mediate choose a source
 * and Show_Rewarded hand the request to the network. Two counts run beside this. One is a time
 * window, opened by StartEventTimer and closed in OnLateFrame, that keeps quick repeats out of the
 * unique clicks. The other is the run of online clicks that found no ad.
 */
using DravokSdk.Networking;

namespace DravokSdk.Monetization;

// Rewarded ads, and the events that count the clicks on them.
public sealed partial class AdsManager
{
    /// <summary>Seconds of game time within which further clicks do not count as unique.</summary>
    public float EventTimerVal = 3;

    /// <summary>
    /// Online clicks in a row that found no ad. Offline clicks leave it as it is.
    /// </summary>
    private int AdNotAvailable;
    private float EventTimer;
    /// <summary>
    /// True while the window is open and clicks are kept out of the unique count.
    /// </summary>
    private bool IsEventTimerDeactive;

    /// <summary>Whether a request made now would put an ad on screen.</summary>
    public bool CanShowRewarded => IsOnline(RVD_Type) && Check_Rewarded_Available();

    /// <summary>
    /// Asks about the same unit that Show_Rewarded passes on.
    /// </summary>
    public bool IsRewardedAvailable(AD_TYPE source) => IsNetwork(source) && Network.IsRewardedAvailable(FirstUnit);

    public bool Check_Rewarded_Available(AD_TYPE source) => IsRewardedAvailable(source);

    public bool Check_Rewarded_Available() => Check_Rewarded_Available(RVD_Type.Main_Ad) || Check_Rewarded_Available(RVD_Type.Fallback_Ad);

    public void ShowRewarded(int index, bool reload, Action? onViewSuccess, Action? onAdClose, Action? onViewFail, Action? onRewardGranted)
    {
        RVD_OnlineOffline_Events();
        LogEvent("rewarded_click");
        // IsOnline also needs the network to be initialized, which RVD_OnlineOffline_Events does
        // not look at. With a connection but no initialization yet, one click logs both
        // Game_RVD_Online_Click and offline_rewarded_click.
        if (IsOnline(RVD_Type)) CountOnlineClick();
        else LogEvent("offline_rewarded_click");
        Mediate(RVD_Type, Check_Rewarded_Available, "fallback_rewarded", "viewfail_fallback_rewarded", onViewFail, (source, fail, key) =>
        {
            if (ConnectionDetector.Main.InternetReachable) loadingCanvas.SetActive(true);
            Show_Rewarded(source, index, reload, onViewSuccess, onAdClose, fail, onRewardGranted, key);
        });
    }

    public void Show_Rewarded(
        AD_TYPE source, int index, bool reload, Action? onViewSuccess, Action? onAdClose, Action? onViewFail, Action? onRewardGranted,
        string FirebaseKey)
    {
        LogKeyed(FirebaseKey);
        if (!IsNetwork(source)) return;
        // Here the _showed event waits for view success, whereas interstitials log it on opening.
        Network.DisplayRewardedAd(
            FirstUnit, reload, null, onAdClose + Ended(FirebaseKey, "_close"),
            onViewSuccess + Showed(FirebaseKey), onViewFail + Ended(FirebaseKey, "_failed"), onRewardGranted);
    }

    public void RVD_OnlineOffline_Events()
    {
        var isOnline = ConnectionDetector.Main.Available;
        LogEvent(isOnline ? "Game_RVD_Online_Click" : "Game_RVD_Offline_Click");
        if (!isOnline || IsEventTimerDeactive) return;
        LogEvent("Game_RVD_Online_Unq_Click");
        StartEventTimer();
    }

    public void StartEventTimer() => (EventTimer, IsEventTimerDeactive) = (0, true);

    protected override void OnLateFrame()
    {
        // The window closes on the first late frame after its time is used up. With 3 seconds,
        // online clicks at 0, 1 and 4 seconds log two unique clicks, the first and the last.
        if (EventTimer >= EventTimerVal) IsEventTimerDeactive = false;
        else if (IsEventTimerDeactive) EventTimer += Time.Delta;
    }

    private void CountOnlineClick()
    {
        var hasAd = Check_Rewarded_Available();
        LogEvent(hasAd ? "rewarded_available" : "rewarded_not_available");
        LogEvent("online_rewarded_click");
        // The count becomes part of the event name: three misses in a row log RVD_AdNotAvailable1,
        // 2 and 3, and after a click that finds an ad the next miss is 1 again.
        AdNotAvailable = hasAd ? 0 : AdNotAvailable + 1;
        if (!hasAd) LogEvent($"RVD_AdNotAvailable{AdNotAvailable}");
    }
}
