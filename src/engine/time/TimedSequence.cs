/*
 * Runs an iterator of waits piece by piece. Timers calls Advance, which returns at once while the
 * current wait lasts, and otherwise runs the steps up to their next wait. The sequence is over
 * when the steps end, when Stop is called, or when a step or condition throws.
 */
using static Mudline.Engine.Wait;

namespace Mudline.Engine;

/// <summary>Steps with waits between them, run for a component until they end or its object is deactivated.</summary>
public sealed class TimedSequence
{
    private readonly IEnumerator<Wait> steps;
    private readonly Clock clock;
    private Wait wait;
    /// <summary>
    /// The first frame in which the steps may go on; 0 until the first wait, so the first Advance
    /// runs at once.
    /// </summary>
    private long waitingSinceFrame;
    private double dueAt;

    internal TimedSequence(Component owner, IEnumerable<Wait> steps, Clock clock) =>
        (Owner, this.steps, this.clock) = (owner, steps.GetEnumerator(), clock);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        var survived = false;
        try
        {
            if (waitingSinceFrame > 0 && !IsDue()) survived = true;
            else if (survived = steps.MoveNext()) BeginWait(steps.Current);
        }
        finally
        {
            if (!survived) Stop();
        }
    }

    private void BeginWait(Wait next)
    {
        wait = next;
        waitingSinceFrame = clock.Frame + 1;
        // Half a second begun at 10 is due at 9.999999 + 0.5, which absorbs rounding in the summed
        // frame times.
        dueAt = (next.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + next.Duration - Timers.RoundingSeconds;
    }

    private bool IsDue() => clock.Frame >= waitingSinceFrame && wait.Kind switch
    {
        WaitKind.GameTime => clock.Now >= dueAt,
        WaitKind.RealTime => clock.RealNow >= dueAt,
        WaitKind.Condition => wait.Condition!(),
        _ => true,
    };
}
