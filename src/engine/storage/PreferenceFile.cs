/*
 * Keeps the latest preferences in memory and brings two files up to date with them. Store only
 * copies the values and raises a version, so the caller never waits for the disk there. The writer
 * thread wakes at intervals and calls Flush, which asks each file whether it is due and writes one
 * numbered snapshot to those that are. Load belongs before the first Store, since it finds the
 * save number that later saves count on from. Dispose ends the thread and then writes what is
 * left.
 */
namespace Mudline.Engine;

/// <summary>Keeps preferences in a folder, in two files written one after the other, and writes them off the main thread.</summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";
    public const string CopyName = "preferences.last-good.json";

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    // While a disk is full, how often it is asked whether it has room again: a save then goes through almost at once.
    private static readonly TimeSpan RoomInterval = TimeSpan.FromMilliseconds(40);

    private readonly KeptFile file;
    private readonly KeptFile lastGoodCopy;
    private readonly KeptFile[] both;
    private readonly ProfileGuard? guard;
    private readonly Dictionary<string, object> latest = [];
    /// <summary>
    /// Lost keys already warned about, so that the log names them once and not at each write.
    /// Touched only under diskLock.
    /// </summary>
    private readonly HashSet<string> keysNamed = [];
    private readonly Lock latestLock = new();
    /// <summary>
    /// Taken before latestLock where both are needed. Store takes latestLock alone, so it does not
    /// wait for a write in progress.
    /// </summary>
    private readonly Lock diskLock = new();
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread writer;
    /// <summary>
    /// The highest save number found by Load. If the files hold 41 and 40, the repairing Store
    /// makes version 1 and is written as 42.
    /// </summary>
    private int firstSaveNumber;
    private long storedVersion;

    internal PreferenceFile(string folder, ProfileGuard? guard)
    {
        this.guard = guard;
        file = new KeptFile(folder, FileName);
        lastGoodCopy = new KeptFile(folder, CopyName);
        both = [file, lastGoodCopy];

        // A thread of its own: building a level keeps the whole thread pool busy, and a save must not queue behind it.
        writer = new Thread(KeepWriting) { IsBackground = true, Name = "Preferences" };
        // Started last, as the thread reads the fields set above.
        writer.Start();
    }

    public bool IsFailing => (file.IsFailing && lastGoodCopy.IsFailing) || guard is { IsLost: true };

    /// <summary>The newer of the two files that can be read. Where they differ, both are written again.</summary>
    public Dictionary<string, object> Load()
    {
        var (values, copied) = (file.Read(), lastGoodCopy.Read());
        var isCopyNewer = copied is not null && (values is null || lastGoodCopy.SaveNumber > file.SaveNumber);
        if (isCopyNewer) Log.Warning($"Preferences were recovered from {CopyName}.");
        var newest = isCopyNewer ? copied : values;
        if (newest is null) return [];
        (isCopyNewer ? file : lastGoodCopy).Supersede();

        // Set before Store, because the writer thread is already running and may number a snapshot
        // as soon as the version rises.
        firstSaveNumber = Math.Max(file.SaveNumber, lastGoodCopy.SaveNumber);
        if (values is null || copied is null || file.SaveNumber != lastGoodCopy.SaveNumber) Store(newest);
        return newest;
    }

    public void Store(Dictionary<string, object> values)
    {
        lock (latestLock)
        {
            latest.Clear();
            foreach (var (key, value) in values) latest[key] = value;
            storedVersion++;
        }
    }

    public void Flush() => WriteDue(isLastChance: false);

    public void Dispose()
    {
        // Setting the event wakes the writer from its wait, and joining it lets a write in
        // progress finish before the last one.
        closing.Set();
        writer.Join();
        WriteDue(isLastChance: true);
    }

    private void KeepWriting()
    {
        while (!closing.Wait(file.IsWaitingForRoom || lastGoodCopy.IsWaitingForRoom ? RoomInterval : WriteInterval)) Flush();
    }

    private void WriteDue(bool isLastChance)
    {
        lock (diskLock)
        {
            var now = Environment.TickCount64;
            var version = Interlocked.Read(ref storedVersion);
            var isAnyDue = false;
            // No short circuit here: both files are asked. The last chance asks with the largest
            // possible time, so no retry time can still lie ahead.
            foreach (var kept in both) isAnyDue |= kept.IsDue(isLastChance ? long.MaxValue : now, version);
            guard?.Renew(isSaving: isAnyDue);
            if (!isAnyDue || guard is { IsLost: true }) return;

            // A Store may have come since the version was read, so it is replaced by the one that
            // belongs to the snapshot.
            var (values, bytes) = TakeLatest(ref version);
            foreach (var kept in both)
                if (kept.IsDue(isLastChance ? long.MaxValue : now, version)) Write(kept, values, bytes, version, now);
        }
    }

    private (Dictionary<string, object> Values, byte[] Bytes) TakeLatest(ref long version)
    {
        Dictionary<string, object> values;
        lock (latestLock) (values, version) = (new(latest), storedVersion);
        // The number goes into a second dictionary, which keeps it out of the values compared with
        // what a file held.
        var numbered = new Dictionary<string, object>(values) { [KeptFile.SaveNumberKey] = (int)(firstSaveNumber + version) };
        return (values, PreferenceJson.Write(numbered));
    }

    private void Write(KeptFile kept, Dictionary<string, object> values, byte[] bytes, long version, long now)
    {
        var lost = kept.KeysLostBy(values);
        if (lost.Count > 0)
        {
            kept.SetAsideBeforeNextWrite();
            if (!keysNamed.IsSupersetOf(lost))
                Log.Warning($"Saved values that could not be read ({string.Join(", ", lost)}) are kept in a file set aside beside {kept.Name}.");
            keysNamed.UnionWith(lost);
        }

        kept.Write(bytes, version, now);
    }
}
