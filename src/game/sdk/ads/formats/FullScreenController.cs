namespace DravokSdk.AdMob;

/// <summary>A format that covers the game: shows a loaded unit, or loads one and shows it at once.</summary>
public abstract class FullScreenController<TUnit> : AdController<TUnit> where TUnit : FullScreenUnit
{
    private AdCallbacks rotationCallbacks;

    private protected FullScreenController(AdFormat format) : base(format) { }

    /// <summary>Asked every frame by ad buttons, so an index with no unit answers false without a warning.</summary>
    public bool IsAdAvailable(int adIndex) => OrLastLoaded(adIndex) is var index && index < Units.Length && Units[index].IsAdAvailable;

    /// <summary>Loads the next unit of the rotation for whoever asked for the last one.</summary>
    public void Reload() => Load(Rotation, rotationCallbacks);

    /// <summary>Starts the back-off of a unit whose load has just failed and that would otherwise stay empty.</summary>
    public void RetryIfLeftEmpty(int adIndex)
    {
        if (TryGetUnit(adIndex, out var unit)) unit.RetryIfLeftEmpty();
    }

    private protected int OrLastLoaded(int adIndex) => adIndex < 0 ? _lastAdIndex : adIndex;

    /// <summary>With <paramref name="reload"/>, a unit named by its index reloads itself; otherwise the rotation moves on.</summary>
    private protected void Show(int adIndex, bool reload, AdCallbacks callbacks)
    {
        var index = OrLastLoaded(adIndex);
        if (!TryGetUnit(index, out var unit)) return;
        Log.Debug($"Showing {Format.Name} ad at index : {Describe(index)}");
        if (adIndex >= 0) unit.Show(reload, callbacks);
        else unit.Show(reloadAfterCompletion: false, reload ? callbacks.WhenOver(Reload) : callbacks);
    }

    private protected void ShowInstantly(int adIndex, AdCallbacks callbacks)
    {
        if (!TryGetUnit(adIndex, out var unit) || unit.IsOff)
        {
            // The wait panel is already up, and only a result takes it down.
            AdManager.Main.BroadcastAdResult(callbacks.LoadFail);
            return;
        }

        // The unit keeps its success callback for later reloads, which must not put an ad on screen unasked.
        var isWanted = true;
        if (IsAlreadyLoaded(adIndex)) ShowOnce();
        else
        {
            Log.Debug($"Loading Instant {Format.Name} Ad at Index : {Describe(adIndex)}");
            unit.Load(reloadOnLoadFail: false, callbacks with { LoadSuccess = callbacks.LoadSuccess + ShowOnce });
        }

        void ShowOnce()
        {
            if (!isWanted) return;
            isWanted = false;
            Log.Debug($"Showing Instant {Format.Name} ad at index : {Describe(adIndex)}");
            unit.Show(reloadAfterCompletion: false, callbacks);
        }
    }

    private protected override bool KeepsLoadedAd(int index)
    {
        if (!IsAlreadyLoaded(index)) return false;
        NoteLoadByIndex(index);
        return true;
    }

    private protected override void NoteLoadByIndex(int index)
    {
        if (Format.RemembersExcluded || !Units[index].ExcludeFromAutoplay) _lastAdIndex = index;
    }

    private protected override AdCallbacks JoinRotation(AdCallbacks callbacks)
    {
        rotationCallbacks = callbacks;
        return WithRetries(callbacks, Reload);
    }

    private bool IsAlreadyLoaded(int index)
    {
        if (!Units[index].IsAdAvailable) return false;
        Log.Debug($"{Format.Name} Ad already loaded at Index : {Describe(index)}");
        return true;
    }
}
