namespace Mudline.Services.Remote;

/// <summary>Values that can change without a new release. Safe from any thread, and its completions may come on any.</summary>
public interface IRemoteConfigClient
{
    /// <summary>The new values count as fetched, and still have to be activated.</summary>
    event EventHandler<ConfigUpdate> Updated;

    FetchInfo Info { get; }

    /// <summary>The activated values over the defaults.</summary>
    IReadOnlyDictionary<string, ConfigValue> AllValues { get; }

    ConfigValue GetValue(string key) => AllValues.GetValueOrDefault(key, ConfigValue.Empty);

    /// <summary>Adds to the defaults that were set before.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> values, Action completed);

    /// <summary>Always asks the source; nothing is cached.</summary>
    void Fetch(Action completed);

    void Activate(Action completed);
}
