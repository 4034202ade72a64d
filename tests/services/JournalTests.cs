/*
 * Puts a FIFO in place of one of the two journals, then plays three rounds that each log an
 * analytics event and start attribution. The play runs on a thread of its own, so a journal that
 * blocks shows as a missed deadline and not as a hung test.
 */
using Mudline.Playtest;
using Mudline.Services;

namespace Mudline.Tests.Services;

/// <summary>A journal that something other than a regular file stands in for is dropped, and the game plays on and quits.</summary>
public sealed class JournalTests
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData("analytics.jsonl", "attribution.jsonl")]
    [InlineData("attribution.jsonl", "analytics.jsonl")]
    public Task A_FIFO_in_place_of_a_journal_is_dropped_for_the_session_and_the_other_kept(string odd, string kept) => FreshProcess.Run(() =>
    {
        using var folder = new TemporaryFolder();
        BrokenFolders.MakeFifo(folder.Path, odd);
        List<string> warnings = [];
        Log.Written += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        var playing = Task.Factory.StartNew(() =>
        {
            using var scene = new TestScene();
            var hub = scene.Add(new ServiceHub { DataFolder = folder.Path });
            for (var session = 0; session < 3; session++)
            {
                hub.Analytics.LogEvent("Menu_Screen_Appeared");
                hub.Attribution.Start();
                scene.RunFrames(2);
            }
        }, TaskCreationOptions.LongRunning);

        // The scene is disposed inside the task, so quitting has to meet the deadline too.
        Assert.True(playing.Wait(Deadline), "The game waited on a journal.");
        // Three rounds leave one line each in the healthy journal.
        Assert.Equal(3, File.ReadAllLines(folder.PathOf(kept)).Length);
        // One warning for three rounds shows that the odd journal is given up once, not tried and
        // reported again.
        Assert.Contains(odd, Assert.Single(warnings));
    });
}
