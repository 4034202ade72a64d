/*
 * Writes numbered lines through the log from a separate task and then inspects the folder. FIFOs
 * stand where log files belong, because opening one can block until the other end is opened;
 * WriteWithin turns such a wait into a failure.
 */
using System.Globalization;
using Mudline.Desktop;
using Mudline.Playtest;

namespace Mudline.Tests.Desktop;

/// <summary>The log in the data folder: capped in size, and never a reason for the game to wait or stop.</summary>
public sealed class LogFileTests
{
    private const string Current = "mudline.log";
    private const long BytesPerFile = 1024 * 1024;
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    [Fact]
    public Task A_log_that_is_a_FIFO_is_dropped() => FreshProcess.Run(() =>
    {
        using var folder = new TemporaryFolder();
        BrokenFolders.MakeFifo(folder.Path, Current);

        WriteWithin(Deadline, folder.Path, lines: 1);
        Assert.Equal([Current], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    });

    [Fact]
    public Task Lines_go_on_through_the_three_newest_files_of_a_megabyte_and_an_older_FIFO_is_never_opened() => FreshProcess.Run(() =>
    {
        // Some 3.6 MB for three files of about 1 MB, so the oldest lines must be lost.
        const int Lines = 3600;
        using var folder = new TemporaryFolder();
        BrokenFolders.MakeFifo(folder.Path, "mudline_001.log");

        WriteWithin(Deadline, folder.Path, Lines);
        var files = Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal([Current, "mudline_001.log", "mudline_002.log"], files.Select(Path.GetFileName));
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, BytesPerFile / 4, BytesPerFile + 2 * 1024));
        // Ordinal order puts the current file first and the oldest last, so reversing gives the
        // order of writing. The sixth word of a line is its number.
        var numbers = files.Reverse().SelectMany(File.ReadLines).Select(line => int.Parse(line.Split(' ')[5], CultureInfo.InvariantCulture)).ToArray();
        // The surviving numbers must run without a gap up to 3599.
        Assert.Equal(Enumerable.Range(Lines - numbers.Length, numbers.Length), numbers);
        Assert.InRange(numbers.Length, Lines / 2, Lines - 1);
    });

    // About a kilobyte each, so that a few thousand of them fill the files.
    private static void WriteWithin(TimeSpan deadline, string folder, int lines)
    {
        var writing = Task.Factory.StartNew(() =>
        {
            using var log = new LogFile(folder);
            for (var line = 0; line < lines; line++) Log.Info($"Line {line} {new string('m', 1000)}");
        }, TaskCreationOptions.LongRunning);
        // The deadline also covers disposing the log.
        Assert.True(writing.Wait(deadline), "The game waited on its log.");
    }
}
