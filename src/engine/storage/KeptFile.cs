namespace Mudline.Engine;

/// <summary>One of the two files that hold the preferences. Each is written on its own, and one that fails is tried less often.</summary>
internal sealed class KeptFile(string folder, string name)
{
    public const string SaveNumberKey = "$saveNumber";

    // A folder that refuses writes is tried less and less often. A full disk is watched instead, which costs no write.
    private const long FirstWaitMilliseconds = 250;
    private const long LongestWaitMilliseconds = 2000;

    // What the system answers, as the error number, when a disk or the user's quota has no room left.
    private const int NoSpace = 28;
    private const int NoQuota = 122;
    private const long NotFull = -1;

    private readonly DurableFile file = new(Path.Combine(folder, name));
    private readonly DriveInfo? disk = TryFindDisk(folder);
    private Dictionary<string, object>? found;
    private long waitMilliseconds;
    private long retryAt;
    private long freeBytesWhenFull = NotFull;
    private volatile bool isFailing;

    public string Name => name;
    public bool IsFailing => isFailing;

    /// <summary>Failing for want of room, so the disk is worth a look more often than a write would be.</summary>
    public bool IsWaitingForRoom => freeBytesWhenFull != NotFull;

    /// <summary>Which of the two files was written later. Files from before it was kept count as 0.</summary>
    public int SaveNumber { get; private set; }

    public long WrittenVersion { get; private set; }

    /// <summary>Nothing if the file is missing or unreadable.</summary>
    public Dictionary<string, object>? Read()
    {
        if (file.Read(PreferenceJson.Read) is not { } values) return null;
        SaveNumber = values.Remove(SaveNumberKey, out var number) && number is int whole ? whole : 0;
        found = new(values);
        return values;
    }

    public bool IsDue(long now, long version) => WrittenVersion != version && (now >= retryAt || HasMoreRoom());

    /// <summary>The keys of values that stood in the file and that writing these would lose, since the game could not read them.</summary>
    public List<string> KeysLostBy(Dictionary<string, object> values)
    {
        List<string> lost = [];
        if (found is null) return lost;
        foreach (var (key, value) in found)
            if (!PreferenceJson.StillHolds(value, values.GetValueOrDefault(key))) lost.Add(key);
        return lost;
    }

    /// <summary>The other file was read instead, so what this one held was never the game's to lose.</summary>
    public void Supersede() => found = null;

    /// <summary>So that what the player wrote by hand is kept, as an unreadable file is.</summary>
    public void SetAsideBeforeNextWrite()
    {
        file.SetAsideBeforeNextWrite();
        found = null;
    }

    public void Write(byte[] bytes, long version, long now)
    {
        try
        {
            file.Replace(bytes);
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            if (!isFailing) Log.Error($"{name} could not be saved and will be tried again: {trouble.Message}");
            isFailing = true;
            waitMilliseconds = Math.Clamp(waitMilliseconds * 2, FirstWaitMilliseconds, LongestWaitMilliseconds);
            retryAt = now + waitMilliseconds;
            freeBytesWhenFull = trouble.HResult is NoSpace or NoQuota ? FreeBytes() : NotFull;
            return;
        }

        if (isFailing) Log.Info($"{name} is saved again.");
        (isFailing, waitMilliseconds, WrittenVersion, freeBytesWhenFull) = (false, 0, version, NotFull);
    }

    private bool HasMoreRoom() => IsWaitingForRoom && FreeBytes() > freeBytesWhenFull;

    // Zero where the disk cannot be asked, so that only the back-off brings the next try.
    private long FreeBytes()
    {
        try
        {
            return disk?.AvailableFreeSpace ?? 0;
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            return 0;
        }
    }

    private static DriveInfo? TryFindDisk(string folder)
    {
        try
        {
            return new DriveInfo(folder);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
