using Mudline.Playtest;

namespace Mudline.Tests.Support;

/// <summary>A test on a data folder of its own, which it plays one session after another, as a player restarts the game.</summary>
public abstract class ProfileFolderTest : IDisposable
{
    protected TemporaryFolder Folder { get; } = new();

    public virtual void Dispose() => Folder.Dispose();

    /// <summary>A session from start to quitting, which saves.</summary>
    protected void Play(Action<Preferences> play)
    {
        using var profile = Profile.TryOpen(Folder.Path)!;
        play(profile.Preferences);
    }
}
