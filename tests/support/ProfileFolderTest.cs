using Mudline.Playtest;

namespace Mudline.Tests.Support;

/// <summary>A test on a data folder of its own, which it plays one session after another, as a player restarts the game.</summary>
public abstract class ProfileFolderTest : IDisposable
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    protected TemporaryFolder Folder { get; } = new();

    public virtual void Dispose() => Folder.Dispose();

    /// <summary>A session from start to quitting, which saves.</summary>
    /// <remarks>On a thread of its own, so that a file that keeps the game waiting for ever fails the test instead of stopping the run.</remarks>
    protected void Play(Action<Preferences> play)
    {
        var playing = Task.Factory.StartNew(() =>
        {
            using var profile = Profile.TryOpen(Folder.Path)!;
            play(profile.Preferences);
        }, TaskCreationOptions.LongRunning);
        playing.WaitAsync(Deadline).GetAwaiter().GetResult();
    }
}
