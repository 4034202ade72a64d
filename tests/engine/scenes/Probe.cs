/*
 * Records engine callbacks as "name.call" in a list passed in by the test, so that probes sharing
 * a list show their order relative to one another. Test code can hang an action on the frame or
 * the physics step, and can reach the timer methods through public versions that forward to the
 * base class.
 */
namespace Mudline.Tests.Engine;

/// <summary>A component that writes down what the engine calls on it, and opens its timers to the test.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action? EachFrame { get; set; }
    public Action? EachStep { get; set; }

    public new void Delay(Action method, float seconds) => base.Delay(method, seconds);

    public new void CancelDelayed(Action method) => base.CancelDelayed(method);

    public new TimedSequence StartSequence(IEnumerable<Wait> steps) => base.StartSequence(steps);

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step", EachStep);

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call, Action? then = null)
    {
        // Written down before the action runs, so a call whose action throws is still on record.
        calls.Add($"{name}.{call}");
        then?.Invoke();
    }
}
