/*
 * Drives loading for an array of ad units that a subclass supplies. Load takes either a unit's
 * index, and leaves the retries to that unit, or a negative number, which steps the rotation
 * through AdIDIndex and wraps the callbacks so that a failure calls Load again for the next unit.
 * The cursor, _lastAdIndex and the retry back-off are shared by all units of the controller.
 * OnCreated joins the units to their format and test identifier.
 */
using System.Diagnostics.CodeAnalysis;

namespace DravokSdk.AdMob;

/// <summary>What the five formats share: their units, the rotation through them, and the retries that move on along it.</summary>
public abstract class AdController<TUnit> : Component where TUnit : AdUnit
{
    private protected const int Rotation = -1;
    /// <summary>
    /// The same number as Rotation, but an answer: no unit could be chosen.
    /// </summary>
    private const int NoUnit = -1;

    private readonly BackOff retries = new();
    private int _adIDIndex;

    private protected AdController(AdFormat format) => Format = format;

    /// <summary>Asked for in place of every unit by debug builds.</summary>
    public string TEST_AD_ID { get; init; } = "";

    /// <summary>The unit chosen last for loading, which is the one that a negative index shows.</summary>
    public int _lastAdIndex { get; private protected set; }

    /// <summary>Takes one step of the rotation. Negative when there is no unit to choose.</summary>
    public int AdIDIndex
    {
        // Reading this moves the cursor. With three units, the second excluded and the cursor at
        // 0, it returns 0 and the cursor goes to 1, then on to 2 unless the format lets it rest on
        // excluded units.
        get
        {
            // True for an empty array too. Without this, FirstIncludedFrom would loop for ever
            // when all units are excluded, or index into an empty array.
            if (Array.TrueForAll(Units, unit => unit.ExcludeFromAutoplay))
            {
                Log.Warning($"No {Format.Name} ad unit takes part in the rotation.");
                return NoUnit;
            }

            _lastAdIndex = FirstIncludedFrom(_adIDIndex);
            _adIDIndex = (_lastAdIndex + 1) % Units.Length;
            if (!Format.CursorRestsOnExcluded) _adIDIndex = FirstIncludedFrom(_adIDIndex);
            return _lastAdIndex;
        }
    }

    private protected AdFormat Format { get; }
    private protected abstract TUnit[] Units { get; }

    public void ResetReloadRequests() => retries.Reset();

    protected override void OnCreated()
    {
        foreach (var (index, unit) in Units.Index())
        {
            unit.Join(Format, TEST_AD_ID, Runtime.Host.IsDebugBuild);
            if (unit.IsOff) Log.Info($"{unit.Kind} ads are off: unit {index} has no identifier.");
        }
    }

    /// <summary>A unit named by its index retries itself; the rotation retries by moving on to the next unit.</summary>
    private protected void Load(int adIndex, AdCallbacks callbacks)
    {
        // Looks at the cursor without moving it, so a load turned down by the next line leaves the
        // rotation where it was.
        var index = adIndex < 0 ? _adIDIndex : adIndex;
        if (!TryAnnounceLoad(index, out var unit) || KeepsLoadedAd(index)) return;
        if (adIndex >= 0)
        {
            NoteLoadByIndex(index);
            unit.Load(reloadOnLoadFail: true, callbacks);
        }
        else LoadNextInRotation(callbacks);
    }

    private protected void Destroy(int adIndex, bool stopReloading)
    {
        // The back-off is shared, so stopping a single unit resets it for the whole rotation.
        if (stopReloading) ResetReloadRequests();
        foreach (var unit in OneOrAll(adIndex)) unit.Destroy(stopReloading);
    }

    private protected virtual bool KeepsLoadedAd(int index) => false;

    private protected virtual void NoteLoadByIndex(int index) { }

    /// <summary>
    /// The retry passes the bare callbacks, not the wrapped ones; otherwise each failure would add
    /// another layer of retries.
    /// </summary>
    private protected virtual AdCallbacks JoinRotation(AdCallbacks callbacks) => WithRetries(callbacks, () => Load(Rotation, callbacks));

    private protected AdCallbacks WithRetries(AdCallbacks callbacks, Action loadNext) => callbacks with
    {
        LoadSuccess = callbacks.LoadSuccess + ResetReloadRequests,
        LoadFail = callbacks.LoadFail + (() => retries.Retry(loadNext)),
    };

    private protected string Describe(int index) => $"{index} with ID : {Units[index].AdUnitID}";

    private protected TUnit[] OneOrAll(int adIndex) => adIndex < 0 ? Units : TryGetUnit(adIndex, out var unit) ? [unit] : [];

    private protected bool TryAnnounceLoad(int index, [NotNullWhen(true)] out TUnit? unit)
    {
        if (!TryGetUnit(index, out unit) || unit.IsOff) return false;
        Log.Debug($"Loading {Format.Name} Ad at Index : {Describe(index)}");
        return true;
    }

    private protected bool TryGetUnit(int index, [NotNullWhen(true)] out TUnit? unit)
    {
        // A negative index gives null here, as one past the end does.
        unit = Units.ElementAtOrDefault(index);
        if (unit is null) Log.Warning($"There is no {Format.Name} ad unit {index}.");
        return unit is not null;
    }

    private void LoadNextInRotation(AdCallbacks callbacks)
    {
        var chosen = AdIDIndex;
        if (chosen != NoUnit && !Units[chosen].IsOff) Units[chosen].Load(reloadOnLoadFail: false, JoinRotation(callbacks));
    }

    private int FirstIncludedFrom(int index)
    {
        while (Units[index].ExcludeFromAutoplay) index = (index + 1) % Units.Length;
        return index;
    }
}
