/*
 * Keeps the components whose type overrides one callback and calls them in order through the
 * runtime's guard. Reflection answers once for each type, and the answer is kept for later
 * components.
 */
using System.Reflection;

namespace Mudline.Engine;

/// <summary>The components that override one per-frame callback, in running order. The rest cost nothing.</summary>
internal sealed class Phase(Runtime runtime, string callbackName, Action<Component> callback)
{
    private readonly Dictionary<Type, bool> takesPart = [];
    private readonly List<Component> members = [];
    private int sortedCount;

    public void AddIfItTakesPart(Component component)
    {
        var type = component.GetType();
        if (!takesPart.TryGetValue(type, out var overrides)) takesPart[type] = overrides = Overrides(type);
        if (overrides) members.Add(component);
    }

    public void Run()
    {
        // Members only join at the end, so a changed count means the order is stale. Removal keeps
        // the order.
        if (sortedCount != members.Count) members.Sort(ComponentLoop.InRunningOrder);
        members.RemoveAll(static member => member.IsDestroyed);
        sortedCount = members.Count;
        // The bound is fixed beforehand: components added by a callback lie past it and wait for
        // the next run, once sorted in.
        for (var index = 0; index < sortedCount; index++)
            if (members[index] is { IsRunning: true, HadFirstFrame: true } member) runtime.Guard(member, callback);
    }

    private bool Overrides(Type type) =>
        type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
