namespace Mudline.Engine;

/// <summary>Where preferences outlast the process.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, object> Load();

    /// <summary>Notes a change to be written soon. No value means that the key is gone.</summary>
    void Change(string key, object? value);

    void Flush();
}
