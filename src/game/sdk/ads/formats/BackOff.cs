namespace DravokSdk.AdMob;

/// <summary>The retries of one unit or one controller: after 2, 4, 8, 16 and 32 seconds, then every 64.</summary>
internal sealed class BackOff
{
    private const int MostDoublings = 6;

    private int _adRequestsSent;
    private TimedSequence? _adReloadRoutine;

    public void Retry(Action load) => Schedule(load, 1 << Math.Min(MostDoublings, ++_adRequestsSent));

    /// <summary>Takes the place of the reload scheduled before, without stopping it.</summary>
    public void Schedule(Action load, float seconds) => _adReloadRoutine = AdManager.Main.ReloadAd(seconds, load, Reset);

    public void ResetCount() => _adRequestsSent = 0;

    public void Reset()
    {
        ResetCount();
        AdManager.Main.BroadcastAdResult(() => AdManager.Main.StopReloading(_adReloadRoutine));
    }
}
