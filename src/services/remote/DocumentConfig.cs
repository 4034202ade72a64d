/*
 * Builds the configuration in layers: a fetch or a changed file fills fetched, Activate copies
 * that to active, and current is active laid over defaults. Changes run on the worker and swap
 * whole immutable dictionaries, so a reader on another thread gets a complete snapshot through the
 * volatile current and info. A source that is neither embedded nor an http address counts as a
 * file, which is also polled for changes. New values stay out of AllValues until Activate runs.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;
using Values = System.Collections.Immutable.ImmutableDictionary<string, Mudline.Services.Remote.ConfigValue>;

namespace Mudline.Services.Remote;

/// <summary>Remote configuration from one flat JSON object, at an address or in a file. Only the worker changes its state.</summary>
internal sealed class DocumentConfig(string source, string? dataFolder, Worker worker) : Component, IRemoteConfigClient
{
    private const float WatchIntervalSeconds = 2;
    private const int LargestFileBytes = 1 << 20;

    private readonly bool isFile = !Web.IsEmbedded(source) && Web.ParseHttp(source) is null;
    /// <summary>
    /// A rooted source ignores the folder, and without a folder a relative one starts at the
    /// working directory.
    /// </summary>
    private readonly string path = Path.Combine(dataFolder ?? "", source);
    private Values defaults = Values.Empty;
    private Values fetched = Values.Empty;
    private Values active = Values.Empty;
    private DateTime? fileWrittenAt;
    private volatile Values current = Values.Empty;
    private volatile FetchInfo info = new(FetchStatus.Pending, default);

    public event EventHandler<ConfigUpdate>? Updated;

    public FetchInfo Info => info;
    public IReadOnlyDictionary<string, ConfigValue> AllValues => current;

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action completed) => worker.Enqueue(() =>
    {
        // The invariant culture writes 0.5 as "0.5" on a German system too; "0,5" would read back
        // as nothing.
        foreach (var (key, value) in values) defaults = defaults.SetItem(key, new ConfigValue(Convert.ToString(value, CultureInfo.InvariantCulture)!));
        current = defaults.SetItems(active);
        completed();
    });

    public void Fetch(Action completed)
    {
        if (isFile) worker.Enqueue(() => FinishFetch(ReadFile(), completed));
        else _ = Download(completed);
    }

    public void Activate(Action completed) => worker.Enqueue(() =>
    {
        active = fetched;
        current = defaults.SetItems(active);
        completed();
    });

    protected override void OnCreated()
    {
        if (isFile) StartSequence(WatchFile());
    }

    private static Values? Parse(string? document)
    {
        if (document is null) return null;
        try
        {
            // Each value is kept as text: true becomes "True", which AsBool accepts, and a JSON
            // null becomes empty. A document that is just null gives no dictionary and counts as
            // unreadable.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(document)
                ?.ToImmutableDictionary(entry => entry.Key, entry => new ConfigValue(entry.Value.ToString()));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private async Task Download(Action completed)
    {
        var response = await Runtime.Web.Get(source).ConfigureAwait(false);
        worker.Enqueue(() => FinishFetch(response.IsSuccess ? response.Body : null, completed));
    }

    private void FinishFetch(string? document, Action completed)
    {
        var values = Parse(document);
        // A failed fetch keeps the values of the last good one, so a later Activate loses nothing.
        fetched = values ?? fetched;
        info = new FetchInfo(values is null ? FetchStatus.Failure : FetchStatus.Success, Time.UtcDate);
        completed();
    }

    private string? ReadFile()
    {
        try
        {
            // Noted before the read, so a write that lands during it shows a newer time and is
            // picked up by the next poll.
            fileWrittenAt = File.GetLastWriteTimeUtc(path);
            return BoundedFile.ReadText(path, LargestFileBytes);
        }
        catch (Exception failure) when (DiskTrouble.Is(failure) || failure is ArgumentException)
        {
            return null;
        }
    }

    private IEnumerable<Wait> WatchFile()
    {
        while (true)
        {
            yield return Wait.RealSeconds(WatchIntervalSeconds);
            worker.Enqueue(AnnounceChange);
        }
    }

    private void AnnounceChange()
    {
        // Null until the first fetch has looked at the file, so nothing is announced before then.
        if (fileWrittenAt is null || fileWrittenAt == File.GetLastWriteTimeUtc(path)) return;
        if (Parse(ReadFile()) is not { } values)
        {
            Updated?.Invoke(this, new ConfigUpdate(ConfigUpdateError.Unreadable, []));
            return;
        }

        // Values compare by text, and a key on one side only compares with null, so added and
        // removed keys count as changed.
        string[] changed = [.. values.Keys.Union(fetched.Keys).Where(key => values.GetValueOrDefault(key) != fetched.GetValueOrDefault(key)).Order()];
        fetched = values;
        if (changed.Length > 0) Updated?.Invoke(this, new ConfigUpdate(ConfigUpdateError.None, changed));
    }
}
