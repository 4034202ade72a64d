namespace Mudline.Engine;

/// <summary>
/// Opens one of the game's own files to write, and creates it if there is none. Anything but a regular file is refused at once with
/// <see cref="NotRegularFileException"/>: a FIFO would wait for a reader for ever, and a device swallows or refuses what it is given.
/// </summary>
public static class WritableFile
{
    /// <summary>Emptied first, as a fresh copy is written.</summary>
    public static FileStream Create(string path) => Open(path, isEmptied: true);

    /// <summary>Written at its end, as a journal grows.</summary>
    public static FileStream Append(string path) => Open(path, isEmptied: false);

    private static FileStream Open(string path, bool isEmptied)
    {
        var stream = new FileStream(NativeFiles.OpenRegular(path, forWriting: true), FileAccess.Write);
        try
        {
            if (isEmptied) stream.SetLength(0);
            else stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }
}
