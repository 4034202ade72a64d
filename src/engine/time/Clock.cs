namespace Mudline.Engine;

/// <summary>Game time, real time and the wall clock, and the count of physics steps that a frame owes.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    public const float StepSeconds = 0.02f;

    // After a hitch the game slows down for a moment, where catching up would only cause the next hitch.
    private const float LongestFrameSeconds = 0.1f;
    private const double RoundingSeconds = 1e-6;

    private double unsteppedSeconds;
    private float frameSeconds;
    private int holds;

    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of real time since the start.</summary>
    public double RealNow { get; private set; }

    /// <summary>The game time this frame covers; inside a physics step, the step's length.</summary>
    public float Delta => IsInStep ? StepSeconds : frameSeconds;

    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public long Step { get; private set; }
    public bool IsInStep { get; private set; }
    public bool IsHeld => holds > 0;

    /// <summary>How far the picture stands between the last two physics steps, from 0 to 1.</summary>
    public float StepBlend => Math.Clamp((float)(unsteppedSeconds / StepSeconds), 0, 1);

    public DateTime LocalDate => wallClock.GetLocalNow().DateTime;
    public DateTime UtcDate => wallClock.GetUtcNow().UtcDateTime;

    /// <summary>Stops game time without touching <see cref="Scale"/>, until a matching <see cref="Release"/>.</summary>
    public void Hold() => holds++;

    public void Release() => holds--;

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        frameSeconds = IsHeld ? 0 : Math.Min(realSeconds * Scale, LongestFrameSeconds);
        Now += frameSeconds;
        unsteppedSeconds += frameSeconds;
    }

    internal bool TryBeginStep()
    {
        if (unsteppedSeconds < StepSeconds - RoundingSeconds) return false;
        unsteppedSeconds -= StepSeconds;
        Step++;
        IsInStep = true;
        return true;
    }

    internal void EndStep() => IsInStep = false;
}
