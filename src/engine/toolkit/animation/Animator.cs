namespace Mudline.Engine.Toolkit;

/// <summary>Plays a motion from its start whenever it is switched on or its object is shown.</summary>
public sealed class Animator : Component
{
    // The frame that loads a scene or first draws a panel is long, and would swallow a short motion whole.
    private const float LongestRealStep = 0.05f;

    private float elapsed;

    /// <summary>Poses whatever is animated, given the progress from 0 to 1.</summary>
    public required Action<float> Motion { get; init; }

    public float Seconds { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>For what must move while the game stands still.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Raised at the end of a motion that does not loop.</summary>
    public SceneEvent Finished { get; } = new();

    public void Restart() => Motion(elapsed = 0);

    protected override void OnEnabled() => Restart();

    protected internal override void OnFrame()
    {
        if (elapsed >= Seconds) return;
        elapsed += UsesRealTime ? Math.Min(Time.RealDelta, LongestRealStep) : Time.Delta;
        if (Loops) elapsed %= Seconds;
        Motion(Math.Min(elapsed / Seconds, 1));
        if (elapsed >= Seconds) Finished.Raise();
    }
}
