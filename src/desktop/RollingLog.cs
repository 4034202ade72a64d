using System.Globalization;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Mudline.Desktop;

/// <summary>
/// The log's files: lines go to mudline.log, which at its limit becomes mudline_001.log, and that mudline_002.log, the oldest kept.
/// A log that cannot be opened, or whose next file cannot be, is dropped: the game plays on without it.
/// </summary>
internal sealed class RollingLog : ILogEventSink, IDisposable
{
    private const string Name = "mudline";
    private const string Extension = ".log";
    private const long BytesPerFile = 1024 * 1024;
    private const int FilesKept = 3;

    private static readonly MessageTemplateTextFormatter Format =
        new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}", CultureInfo.InvariantCulture);

    private readonly string folder;
    private readonly Lock writing = new();
    private StreamWriter? writer;

    private RollingLog(string folder, StreamWriter writer) => (this.folder, this.writer) = (folder, writer);

    /// <summary>Nothing if the log cannot be written at all.</summary>
    public static RollingLog? TryOpen(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new RollingLog(folder, Open(folder));
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            return null;
        }
    }

    public void Emit(LogEvent line)
    {
        lock (writing)
        {
            if (writer is null) return;
            try
            {
                Format.Format(line, writer);
                writer.Flush();
                if (writer.BaseStream.Position >= BytesPerFile) Roll();
            }
            catch (Exception trouble) when (DiskTrouble.Is(trouble))
            {
                // The line is lost, and with a full disk so are the next; none of them is worth stopping the game for.
            }
        }
    }

    public void Dispose()
    {
        lock (writing) Close();
    }

    private static StreamWriter Open(string folder) => new(WritableFile.Append(PathOf(folder, 0)));

    private static string PathOf(string folder, int age) =>
        Path.Combine(folder, age == 0 ? Name + Extension : string.Create(CultureInfo.InvariantCulture, $"{Name}_{age:000}{Extension}"));

    // The last lines are lost with a full disk; the game must still end, or go on, as it was asked to.
    private void Close()
    {
        var closed = writer;
        writer = null;
        try
        {
            closed?.Dispose();
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            // What the disk had no room for goes with it.
        }
    }

    private void Roll()
    {
        Close();
        for (var age = FilesKept - 1; age > 0; age--)
            if (File.Exists(PathOf(folder, age - 1))) File.Move(PathOf(folder, age - 1), PathOf(folder, age), overwrite: true);
        writer = Open(folder);
    }
}
