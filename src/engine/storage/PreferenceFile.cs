namespace Mudline.Engine;

/// <summary>Keeps preferences in a folder, with a second copy, and writes them off the main thread.</summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";
    public const string CopyName = "preferences.last-good.json";

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    private readonly DurableFile file;
    private readonly DurableFile lastGoodCopy;
    private readonly Dictionary<string, object> latest = [];
    private readonly Lock latestLock = new();
    private readonly Lock diskLock = new();
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread writer;
    private long storedVersion;
    private long writtenVersion;
    private bool isFailing;

    public PreferenceFile(string folder)
    {
        file = new DurableFile(Path.Combine(folder, FileName));
        lastGoodCopy = new DurableFile(Path.Combine(folder, CopyName));

        // A thread of its own: building a level keeps the whole thread pool busy, and a save must not queue behind it.
        writer = new Thread(KeepWriting) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    public Dictionary<string, object> Load()
    {
        if (file.Read(PreferenceJson.Read) is { } values) return values;
        if (lastGoodCopy.Read(PreferenceJson.Read) is not { } recovered) return [];
        Log.Warning($"Preferences were recovered from {CopyName}.");
        Store(recovered);
        return recovered;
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

    public void Flush()
    {
        lock (diskLock)
            if (TakeUnwritten() is var (bytes, version) && TryWrite(bytes)) writtenVersion = version;
    }

    public void Dispose()
    {
        closing.Set();
        writer.Join();
        Flush();
    }

    private void KeepWriting()
    {
        while (!closing.Wait(WriteInterval)) Flush();
    }

    private (byte[] Bytes, long Version)? TakeUnwritten()
    {
        lock (latestLock) return storedVersion == writtenVersion ? null : (PreferenceJson.Write(latest), storedVersion);
    }

    private bool TryWrite(byte[] bytes)
    {
        try
        {
            file.Replace(bytes);
            lastGoodCopy.Replace(bytes);
            isFailing = false;
        }
        catch (Exception trouble) when (DurableFile.IsDiskTrouble(trouble))
        {
            if (!isFailing) Log.Error($"Preferences could not be saved and will be tried again: {trouble.Message}");
            isFailing = true;
        }

        return !isFailing;
    }
}
