using System.Text.Json;

namespace Mudline.Engine;

/// <summary>A file that is whole at every instant, and that is never written over once it has been found unreadable.</summary>
internal sealed class DurableFile(string path)
{
    private bool mustBeSetAside;

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Nothing if the file is missing or unreadable.</summary>
    public T? Read<T>(Func<string, T> parse) where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllText(path)) : null;
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble) || trouble is JsonException or InvalidOperationException)
        {
            Log.Error($"{path} is unreadable and will be set aside: {trouble.Message}");
            mustBeSetAside = true;
            return null;
        }
    }

    public void Replace(byte[] bytes)
    {
        if (mustBeSetAside) SetAside();
        var sibling = path + ".new";
        using (var stream = new FileStream(sibling, FileMode.Create))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(sibling, path, overwrite: true);
    }

    private void SetAside()
    {
        var freeName = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        if (File.Exists(path)) File.Move(path, freeName);
        mustBeSetAside = false;
    }
}
