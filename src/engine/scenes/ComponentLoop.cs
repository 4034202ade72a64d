/*
 * Takes components through their first call and then the physics, frame and late-frame phases. Add
 * enters a component in the phases it overrides, and AwaitFirstFrame queues it by order and
 * serial. The phases pass over a component until RunFirstFrames has marked it, so the queue has to
 * be emptied before they can reach it.
 */
namespace Mudline.Engine;

/// <summary>Calls the running components, phase by phase.</summary>
internal sealed class ComponentLoop(Runtime runtime)
{
    private readonly Phase physicsStep = new(runtime, nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    private readonly Phase frame = new(runtime, nameof(Component.OnFrame), static component => component.OnFrame());
    private readonly Phase lateFrame = new(runtime, nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    private readonly PriorityQueue<Component, (int, long)> awaitingFirstFrame = new();
    private long serial;

    /// <summary>
    /// Neither the sort nor the queue keeps equals in place, so the serial breaks ties: (0, 7) runs
    /// before (0, 9), and both before (1, 2).
    /// </summary>
    public static int InRunningOrder(Component first, Component second) =>
        (first.Order, first.Serial).CompareTo((second.Order, second.Serial));

    public long NextSerial() => serial++;

    public void Add(Component component)
    {
        physicsStep.AddIfItTakesPart(component);
        frame.AddIfItTakesPart(component);
        lateFrame.AddIfItTakesPart(component);
    }

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component, (component.Order, component.Serial));

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component, out _))
        {
            // Switching off and on while waiting queues a component twice, and the flag drops the
            // second entry. One that is off now is dropped too, and queues again when switched on.
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            runtime.Guard(component, static starting => starting.OnFirstFrame());
        }
    }

    /// <summary>
    /// Does not empty the queue itself, so a component still awaiting its first call misses the
    /// step.
    /// </summary>
    public void RunPhysicsStep() => physicsStep.Run();

    // What a step or a button has just switched on starts now, so it is never drawn before its first call.
    public void RunFrame()
    {
        RunFirstFrames();
        frame.Run();
    }

    public void RunLateFrame() => lateFrame.Run();

    public void RunBackgroundChanged(bool isInBackground)
    {
        foreach (var component in runtime.Scenes.FindAll<Component>().ToList())
            if (component.IsRunning) runtime.Guard(component, told => told.OnBackgroundChanged(isInBackground));
    }
}
