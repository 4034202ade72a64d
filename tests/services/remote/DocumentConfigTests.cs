/*
 * Points the remote configuration at an endless or blocking file and expects the fetch to end as a
 * failure within a few frames. The settings file must be written before the hub is added, since it
 * names the address to fetch. The scene lives on a separate thread, so a stuck read misses the
 * deadline instead of hanging the test.
 */
using Mudline.Playtest;
using Mudline.Services;
using Mudline.Services.Remote;

namespace Mudline.Tests.Services;

/// <summary>Remote configuration from a file in the data folder that is no regular file.</summary>
public sealed class DocumentConfigTests
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData(BrokenFolders.FifoOddity)]
    [InlineData("/dev/zero")]
    public Task A_file_that_never_ends_is_a_failed_fetch_and_the_game_still_quits(string oddity) => FreshProcess.Run(() =>
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), """{ "addresses": { "remoteConfig": "remote.json" } }""");
        BrokenFolders.PutOddity(folder.Path, "remote.json", oddity);
        var playing = Task.Factory.StartNew(() =>
        {
            using var scene = new TestScene();
            var remote = scene.Add(new ServiceHub { DataFolder = folder.Path }).RemoteConfig;
            var fetched = false;
            remote.Fetch(() => fetched = true);
            scene.RunFrames(3);
            // Checks that the callback runs on failure too. A failed assertion here surfaces
            // through Wait below.
            Assert.Equal((true, FetchStatus.Failure), (fetched, remote.Info.LastFetchStatus));
        }, TaskCreationOptions.LongRunning);
        Assert.True(playing.Wait(Deadline), "The game did not fetch and quit in time.");
    });
}
