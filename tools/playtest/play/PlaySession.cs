using Mudline.Content;
using Mudline.Services;
using Mudline.Services.Configuration;
using Mudline.Services.Device;

namespace Mudline.Playtest;

/// <summary>The whole game from its first scene, run as fast as the frames can be worked out. Only one to a process.</summary>
public sealed class PlaySession : IDisposable
{
    private readonly TemporaryFolder? temporary;
    private readonly Profile profile;
    private Exception? fault;

    public PlaySession(SessionOptions? options = null)
    {
        options ??= new SessionOptions();
        Folder = options.Folder ?? (temporary = new TemporaryFolder()).Path;
        profile = Profile.TryOpen(Folder) ?? throw new PlayFailure($"{Folder} is in use.");
        options.SavedGame?.Invoke(profile.Preferences);
        if (options.Settings is not null) File.WriteAllText(Path.Combine(Folder, ShippedFiles.Settings), options.Settings);

        var runtime = new RuntimeOptions { Host = options.Host, Preferences = profile.Preferences, WallClock = options.WallClock, Seed = options.Seed };
        var device = new SystemDevice { Locale = new DeviceLocale(options.Locale) };
        var game = new GameOptions { DataFolder = Folder, Runtime = runtime, Services = folder => new ServiceHub { DataFolder = folder, Device = device } };
        Runtime = MudlineGame.Create(options.Adjust?.Invoke(game) ?? game);
        Runtime.Faulted += exception => fault ??= exception;
        PlayFrame = () => Runtime.RunFrame(1f / options.FramesPerSecond);
    }

    public string Folder { get; }
    public Runtime Runtime { get; }

    /// <summary>Runs one frame. A window replaces it with one that also draws.</summary>
    public Action PlayFrame { get; set; }

    public void RunFrame()
    {
        PlayFrame();
        if (Interlocked.Exchange(ref fault, null) is { } thrown) throw new PlayFailure($"The game threw: {thrown}", thrown);
    }

    /// <summary>Lets real time pass.</summary>
    public void RunSeconds(float seconds) => RunUntil(static () => false, seconds);

    /// <summary>Returns whether the condition came true within so many seconds of real time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        var deadline = Runtime.Time.RealNow + seconds;
        while (!condition())
        {
            if (Runtime.Time.RealNow >= deadline) return false;
            RunFrame();
        }

        return true;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        profile.Dispose();
        temporary?.Dispose();
    }
}
