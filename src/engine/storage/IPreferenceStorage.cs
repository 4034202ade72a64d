namespace Mudline.Engine;

/// <summary>Where preferences outlast the process.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, object> Load();

    /// <summary>Takes a copy of the values, to be written soon.</summary>
    void Store(Dictionary<string, object> values);

    /// <summary>True while what was stored could not be written anywhere.</summary>
    bool IsFailing { get; }

    /// <summary>Returns when what was stored has been written, or could not be.</summary>
    void Flush();
}
