/*
 * Requests interstitials through Mediate, which serves ShowRewarded as well. Mediate picks a
 * source and starts an attempt, a callback that puts up the loading canvas and hands the request
 * to the network. App-open ads are paused before the attempt, and the Ended callback resumes them
 * on close or failure. A key travels with each attempt and becomes the stem of its event names.
 */
namespace DravokSdk.Monetization;

// Interstitials, and the choice of source that they share with rewarded ads. Whatever index is passed, unit 0 is shown.
public sealed partial class AdsManager
{
    private delegate void Attempt(AD_TYPE source, Action? onViewFail, string key);

    public bool IsInterstitialAvailable(AD_TYPE source) => IsNetwork(source) && Network.IsInterstitialAvailable(AnyUnit);

    public bool Check_Interstitial_Available(AD_TYPE source) => IsInterstitialAvailable(source);

    /// <summary>
    /// Looks at Interstitial_Type alone; the splash sources are not asked.
    /// </summary>
    public bool Check_Any_Interstitial_Available() =>
        Check_Interstitial_Available(Interstitial_Type.Main_Ad) || Check_Interstitial_Available(Interstitial_Type.Fallback_Ad);

    public void ShowInterstitial(int index, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewFail) =>
        RequestInterstitial(Interstitial_Type, onViewFail, (source, fail, key) =>
            Show_Interstitial(source, index, reload, onAdOpen, onAdClose, fail, key));

    public void ShowInterstitial_Splash_Gameplay(int index, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewFail) =>
        RequestInterstitial(Interstitial_Type_Splash, onViewFail, (source, fail, key) =>
            Show_Interstitial_SplashGamePlay(source, index, reload, onAdOpen, onAdClose, fail, key));

    public void Show_Interstitial(AD_TYPE source, int index, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewFail, string FirebaseKey)
    {
        LogKeyed(FirebaseKey);
        if (!IsNetwork(source)) return;
        // Combined delegates run left to right, so the caller's callback comes before the event is
        // logged, and a null one just drops out. With the key fallback_interstitial the log gets
        // fallback_interstitial, then fallback_interstitial_showed, then the same stem with _close
        // or _failed.
        Network.DisplayInterstitialAd(
            FirstUnit, reload, onAdOpen + Showed(FirebaseKey), onAdClose + Ended(FirebaseKey, "_close"),
            null, onViewFail + Ended(FirebaseKey, "_failed"));
    }

    public void Show_Interstitial_SplashGamePlay(
        AD_TYPE source, int index, bool reload, Action? onAdOpen, Action? onAdClose, Action? onViewFail, string FirebaseKey) =>
        Show_Interstitial(source, index, reload, onAdOpen, onAdClose, onViewFail, FirebaseKey);

    private void RequestInterstitial(AD_Type sources, Action? onViewFail, Attempt show)
    {
        LogCall("interstitial_call", sources);
        Mediate(sources, Check_Interstitial_Available, "fallback_interstitial", "viewfail_fallback", onViewFail, (source, fail, key) =>
        {
            // Part of the attempt, so the canvas comes on only once a source has been chosen, and
            // again for a retry.
            loadingCanvas.SetActive(true);
            show(source, fail, key);
        });
    }

    /// <summary>Asks the main source, and the fallback once if the main one has no ad or fails to show it.</summary>
    private void Mediate(AD_Type sources, Func<AD_TYPE, bool> hasAd, string fallbackKey, string retryKey, Action? onViewFail, Attempt attempt)
    {
        // A failed show runs the caller's onViewFail and then starts the fallback without asking
        // whether it has an ad. If that fails too, onViewFail runs a second time, so it must bear
        // repeating. The second attempt carries no retry of its own, which ends the chain there.
        if (hasAd(sources.Main_Ad)) Start(sources.Main_Ad, onViewFail + (() => Start(sources.Fallback_Ad, onViewFail, retryKey)), "");
        else if (hasAd(sources.Fallback_Ad)) Start(sources.Fallback_Ad, onViewFail, fallbackKey);
        else if (CheckCanShowAd(sources.Fallback_Ad)) LogKeyed(fallbackKey, "_not_available");

        void Start(AD_TYPE source, Action? fail, string key)
        {
            // Pausing has to come before the attempt, whose Ended callback undoes it.
            AdsHandler.Instance.PauseAppOpen();
            attempt(source, fail, key);
        }
    }

    private Action Showed(string key) => () => LogKeyed(key, "_showed");

    /// <summary>
    /// The key is kept in the returned action because the outcome is known only when the ad ends.
    /// App-open ads are resumed even for an empty key, when LogKeyed writes nothing.
    /// </summary>
    private Action Ended(string key, string outcome) => () =>
    {
        LogKeyed(key, outcome);
        AdsHandler.Instance.ResumeAppOpen();
    };

    // The main source has no key, and so no events of its own.
    private void LogKeyed(string key, string suffix = "")
    {
        if (key.Length > 0) LogEvent(key + suffix);
    }
}
