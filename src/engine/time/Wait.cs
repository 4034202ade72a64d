/*
 * Describes a wait without doing any waiting: the kind tells TimedSequence whether to look at the
 * duration, the condition or neither.
 */
namespace Mudline.Engine;

/// <summary>What a timed sequence waits for before it goes on. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    internal enum WaitKind
    {
        GameTime,
        RealTime,
        Condition,
        EndOfFrame,
    }

    /// <summary>
    /// No time has to pass, so only the rule of at least one frame holds it back.
    /// </summary>
    public static Wait NextFrame => RealSeconds(0);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(TimedSequence sequence) => Until(() => !sequence.IsRunning);

    /// <summary>
    /// A task that failed or was cancelled counts as completed too, and its exception is not
    /// rethrown here.
    /// </summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
