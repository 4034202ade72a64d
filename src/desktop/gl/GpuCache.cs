namespace Mudline.Desktop.Gl;

/// <summary>The graphics card's copies of the game's data, each made when it is first asked for.</summary>
public sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable where TSource : class where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry)) entries[source] = entry = new Entry(upload(source));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Lets go of whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in entries)
        {
            if (!entry.WasUsed && entries.Remove(source)) entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values) entry.Copy.Dispose();
        entries.Clear();
    }

    public void Dispose() => Clear();

    private sealed record Entry(TCopy Copy)
    {
        public bool WasUsed { get; set; }
    }
}
