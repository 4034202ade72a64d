/*
 * Picks the source for an app-open ad, shows it and loads it once the network is initialized. The
 * main source is asked first, then the fallback; an ad that is reported as not available starts a
 * short sequence that tries the fallback again.
 */
namespace DravokSdk.Monetization;

// App-open ads. A unit that turns out not to be ready gets one more try, on the fallback source.
public sealed partial class AdsManager
{
    private const float AppOpenRetrySeconds = 0.1f;

    private TimedSequence? AppOpenAdNotAvailable_Coroutine;

    public bool CanShowAppOpen() => Network.CanShowAppOpenAd;

    public bool IsAppOpenAvailable(AD_TYPE source) => IsNetwork(source) && Network.IsAppOpenAvailable(FirstUnit);

    public bool Check_AppOpen_Available(AD_TYPE source) => IsAppOpenAvailable(source);

    public void Show_AppOpen(Action? onAdNotAvailable)
    {
        if (!CanShowAppOpen()) return;
        if (Check_AppOpen_Available(Appopen_Type.Main_Ad))
        {
            Log.Debug("AppOpen Available");
            Show_AppOpen(Appopen_Type.Main_Ad);
        }
        else if (Check_AppOpen_Available(Appopen_Type.Fallback_Ad)) Show_AppOpen(Appopen_Type.Fallback_Ad);
        else Log.Warning("App Open Not Available");
    }

    public void Show_AppOpen(AD_TYPE source)
    {
        if (!IsNetwork(source)) return;
        Log.Debug("Appopen Called from Admob");
        // The field doubles as a guard: while a retry is pending, further reports start no second
        // one.
        Network.ShowAppopenAd(FirstUnit, null, () => AppOpenAdNotAvailable_Coroutine ??= StartSequence(AppOpenAdNotAvailable()), null, null, null);
    }

    public IEnumerable<Wait> AppOpenAdNotAvailable()
    {
        yield return Wait.Seconds(AppOpenRetrySeconds);
        if (CanShowAppOpen()) Show_AppOpen(Appopen_Type.Fallback_Ad);
        // Cleared only after the fallback show. If it were cleared before, a fallback reporting at
        // once that it has no ad would start another sequence, and so on every 0.1 seconds.
        AppOpenAdNotAvailable_Coroutine = null;
    }

    public void LoadAppOpen(AD_TYPE source, int index, bool reload)
    {
        if (IsNetwork(source)) StartSequence(LoadAppOpenOnceInitialized(reload));
    }

    private static IEnumerable<Wait> LoadAppOpenOnceInitialized(bool reload)
    {
        // A load asked for before initialization waits here instead of being lost.
        yield return Network._waitForInitialization;
        Network.LoadAppOpenAd(FirstUnit, reload, onViewFail: () => Log.Debug("Admob View Failed"));
    }
}
