using System.Collections.Concurrent;

namespace Mudline.Engine;

/// <summary>One running game: owns the clocks, the scenes and every system, and runs them a frame at a time.</summary>
public sealed class Runtime : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();

    public Runtime(IReadOnlyList<SceneDefinition> scenes, RuntimeOptions options)
    {
        Host = options.Host;
        Preferences = options.Preferences;
        Time = new Clock(options.WallClock);
        Random = new RandomStream(options.Seed);
        CosmeticRandom = new RandomStream(~options.Seed);
        Input = new InputState(Time);
        Audio = new Mixer(Time, Stage);
        Ui = new UserInterface(this);
        Components = new ComponentLoop(this);
        Timers = new Timers(this);
        Scenes = new SceneDirector(this, scenes);
    }

    /// <summary>Raised after an exception from a callback has been logged. The frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public Host Host { get; }
    public Clock Time { get; }
    public Mixer Audio { get; }
    public InputState Input { get; }
    public UserInterface Ui { get; }
    public Preferences Preferences { get; }
    public SceneDirector Scenes { get; }
    public Stage Stage { get; } = new();
    public Web Web { get; } = new();
    public RandomStream Random { get; }

    /// <summary>For effects, so that a spark more or less never changes what the game draws by lot.</summary>
    public RandomStream CosmeticRandom { get; }

    internal ComponentLoop Components { get; }
    internal Timers Timers { get; }

    public void RunFrame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Guard(Input, static input => input.RunActions());
        RunPosted();
        Components.RunFirstFrames();
        while (Time.TryBeginStep()) RunStep();
        Ui.RunEvents();
        Components.RunFrame();
        Timers.RunDue();
        Components.RunLateFrame();
        Timers.RunEndOfFrame();
        Scenes.FinishFrame();
        Stage.EndFrame();
        Audio.RunFrame();
        Preferences.HandOverChanges();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetInBackground(bool isInBackground) => Components.RunBackgroundChanged(isInBackground);

    /// <summary>Calls out to game code; an exception is reported and goes no further.</summary>
    public void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            Faulted?.Invoke(exception);
        }
    }

    public void Dispose()
    {
        Scenes.Dispose();
        Preferences.Save();
    }

    private void RunStep()
    {
        Input.BeginStep();
        Components.RunFirstFrames();
        Components.RunPhysicsStep();
        Scenes.Active.Physics.Step();
        Time.EndStep();
    }

    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard(action, static run => run());
    }
}
