using System.Text.Json;

namespace Mudline.Engine;

/// <summary>A file that is whole at every instant, and that is never written over once it has been found unreadable.</summary>
internal sealed class DurableFile(string path)
{
    private bool mustBeSetAside;

    /// <summary>Nothing if the file is missing or unreadable.</summary>
    public T? Read<T>(Func<string, T> parse) where T : class
    {
        try
        {
            return BoundedFile.ReadText(path) is { } text ? parse(text) : null;
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble) || trouble is JsonException or InvalidOperationException)
        {
            Log.Error($"{path} is unreadable and will be set aside: {trouble.Message}");
            mustBeSetAside = true;
            return null;
        }
    }

    /// <summary>Keeps what the file holds now under another name, once the next write comes.</summary>
    public void SetAsideBeforeNextWrite() => mustBeSetAside = true;

    public void Replace(byte[] bytes)
    {
        if (mustBeSetAside) SetAsideNow();
        var sibling = path + ".new";
        try
        {
            using (var stream = WritableFile.Create(sibling))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(sibling, path, overwrite: true);
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            // Half a sibling would keep hold of the space that a full disk is short of.
            Remove(sibling);
            throw;
        }
    }

    private static void Remove(string sibling)
    {
        try
        {
            File.Delete(sibling);
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            // Whatever stands there is left alone: the next write creates it afresh.
        }
    }

    private void SetAsideNow()
    {
        SetAside.Beside(path);
        mustBeSetAside = false;
    }
}
