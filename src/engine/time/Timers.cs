/*
 * Keeps delayed calls and sequences in two lists and runs them in two passes a frame. RunDue makes
 * the calls that are due, then advances the sequences that do not wait for the end of the frame;
 * RunEndOfFrame advances those that do. Cancelling and stopping only mark an entry, so running
 * code may do either during a pass, and marked entries are removed after the loops.
 */
namespace Mudline.Engine;

/// <summary>The delayed calls and timed sequences of every component.</summary>
internal sealed class Timers(Runtime runtime)
{
    // Frame times are floats, so sixty of them can fall a hair short of a second.
    public const double RoundingSeconds = 1e-6;

    private readonly List<DelayedCall> calls = [];
    private readonly List<TimedSequence> sequences = [];

    public void Delay(Component owner, Action method, float seconds, float? interval) =>
        calls.Add(new DelayedCall(owner, method, interval) { DueAt = runtime.Time.Now + seconds });

    public void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
            if (call.Owner == owner && (method is null || call.Method == method)) call.IsOver = true;
    }

    public TimedSequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new TimedSequence(owner, steps, runtime.Time);
        if (!owner.Owner.IsActiveInScene)
        {
            sequence.Stop();
            return sequence;
        }

        // Listed before its first steps run, so that StopSequences called from one of them finds
        // it.
        sequences.Add(sequence);
        Advance(sequence);
        return sequence;
    }

    public void StopSequences(Component owner)
    {
        foreach (var sequence in sequences)
            if (sequence.Owner == owner) sequence.Stop();
    }

    public void RunDue()
    {
        // The count is taken beforehand and the list is indexed, as a method may add calls while
        // this runs; those wait for the next pass.
        for (int index = 0, count = calls.Count; index < count; index++) RunIfDue(calls[index]);
        calls.RemoveAll(static call => call.IsOver);
        AdvanceSequences(atEndOfFrame: false);
    }

    public void RunEndOfFrame()
    {
        AdvanceSequences(atEndOfFrame: true);
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private void RunIfDue(DelayedCall call)
    {
        var now = runtime.Time.Now;
        if (call.IsOver || now < call.DueAt - RoundingSeconds) return;
        // Rescheduled before the method runs. With an interval of 0.5 and a call due at 10,
        // running at 10.02 gives 10.5, without drift; running at 12 gives 12, so missed turns
        // shrink to one instead of a burst.
        if (call.Interval is { } interval) call.DueAt = Math.Max(call.DueAt + interval, now);
        else call.IsOver = true;
        runtime.Guard(call.Method, static method => method());
    }

    private void AdvanceSequences(bool atEndOfFrame)
    {
        for (int index = 0, count = sequences.Count; index < count; index++)
            if (sequences[index] is { IsRunning: true } sequence && sequence.WaitsForEndOfFrame == atEndOfFrame) Advance(sequence);
    }

    private void Advance(TimedSequence sequence) => runtime.Guard(sequence, static running => running.Advance());

    private sealed record DelayedCall(Component Owner, Action Method, float? Interval)
    {
        public double DueAt { get; set; }
        public bool IsOver { get; set; }
    }
}
