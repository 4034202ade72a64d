/*
 * Holds the pair of sources for each ad format and the checks that decide whether a source can be
 * used. It also runs the wait at start-up: WaitForAdLoading starts AwaitFirstAds, which waits for
 * analytics, then for an app-open ad, then for an interstitial, with timeFinished as the way out
 * of the two ad waits. Network leads to AdManager.Main, which must be set before an ADMOB source
 * is asked for anything.
 */
using DravokSdk.AdMob;
using DravokSdk.Firebase;
using DravokSdk.Networking;

namespace DravokSdk.Monetization;

/// <summary>The mediation: picks the main or the fallback source for every request, and logs the funnel of ad events.</summary>
public sealed partial class AdsManager : Component
{
    private const int FirstUnit = 0;
    /// <summary>
    /// Goes to availability queries in place of a unit number, and not to shows.
    /// </summary>
    private const int AnyUnit = -1;
    private const float AnalyticsPatienceSeconds = 10;
    private const float AdPatienceSeconds = 15;
    private const float SettlingSeconds = 1;

    public static AdsManager? Instance;

    public AD_Type Appopen_Type;
    public AD_Type Banner_Type;
    public AD_Type MRectBanner_Type;
    public AD_Type Interstitial_Type_Splash;
    public AD_Type Interstitial_Type;
    public AD_Type RVD_Type;

    /// <summary>Switched on before a full-screen ad and never off: it has to hide itself.</summary>
    public required SceneObject loadingCanvas;

    /// <summary>
    /// Set by the time-out, or at once when there is no connection. Nothing here sets it back, so a
    /// later WaitForAdLoading goes straight through both ad waits.
    /// </summary>
    private bool timeFinished;

    private static AdManager Network => AdManager.Main;

    public bool CheckCanShowAd(AD_TYPE source) => IsNetwork(source) && Network.CanShowAd;

    public bool CanShow_Main_Ads(AD_TYPE source) => CheckCanShowAd(source);

    public bool CanShow_Ads() => CheckCanShowAd(Interstitial_Type.Main_Ad);

    public void LogEvent(string eventName, object? sender = null) => FirebaseManager.Main.LogEvent(eventName);

    /// <summary>Ends when the first ads are ready, or when there is no point in waiting for them any longer.</summary>
    public TimedSequence WaitForAdLoading() => StartSequence(AwaitFirstAds());

    public IEnumerable<Wait> TimeOutCheck()
    {
        yield return Wait.RealSeconds(AdPatienceSeconds);
        timeFinished = true;
    }

    public void RestrictBackgroundAppOpenForFallback()
    {
        if (IsNetwork(Appopen_Type.Fallback_Ad)) Network.RestrictBackgroundAppOpen = true;
    }

    protected override void OnCreated()
    {
        Instance = Instance.IfExists() ?? this;
        // With ADMOB as the app-open fallback this already reaches AdManager.Main, so that
        // component has to be created first.
        RestrictBackgroundAppOpenForFallback();
        Owner.MakePersistent();
    }

    /// <summary>
    /// For any source but ADMOB the queries answer false and the toggles do nothing.
    /// </summary>
    private static bool IsNetwork(AD_TYPE source) => source == AD_TYPE.ADMOB;

    private bool IsOnline(AD_Type sources) => CheckCanShowAd(sources.Main_Ad) || CheckCanShowAd(sources.Fallback_Ad);

    private void LogCall(string call, AD_Type sources)
    {
        LogEvent(call);
        // One call gives two events, such as banner_call and online_banner_call. A connected
        // device whose network is not initialized yet counts as offline.
        LogEvent((IsOnline(sources) ? "online_" : "offline_") + call);
    }

    private IEnumerable<Wait> AwaitFirstAds()
    {
        // Read once, so a connection that comes later does not lengthen the wait.
        var isOnline = ConnectionDetector.Main.InternetReachable;
        timeFinished |= !isOnline;
        yield return Patiently(() => FirebaseManager.Main.Initialized);
        if (isOnline)
        {
            yield return Patiently(() => FirebaseManager.Main.dataLoaded);
            // Runs alongside and is not awaited, so the ad waits can end early. At normal game
            // speed the online path takes about 36 seconds at most: 10 and 10 for analytics, 15
            // for ads and 1 to settle.
            StartSequence(TimeOutCheck());
        }

        yield return Wait.Until(() => timeFinished || Check_AppOpen_Available(Appopen_Type.Main_Ad));
        yield return Wait.Seconds(SettlingSeconds);
        yield return Wait.Until(() => timeFinished || Check_Any_Interstitial_Available());
    }

    private Wait Patiently(Func<bool> condition)
    {
        // Fixed when the wait is made, so each use gets its own 10 seconds. Real time runs on even
        // while the game is stopped.
        var deadline = Time.RealNow + AnalyticsPatienceSeconds;
        return Wait.Until(() => condition() || Time.RealNow >= deadline);
    }
}
