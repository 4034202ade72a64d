namespace Mudline.Engine;

/// <summary>A list of calls that a scene fills and a component raises.</summary>
public sealed class SceneEvent
{
    private readonly List<Action> calls = [];

    public bool IsBound => calls.Count > 0;

    public void Add(params ReadOnlySpan<Action> more) => calls.AddRange(more);

    public void Clear() => calls.Clear();

    public void Raise()
    {
        for (int index = 0, count = calls.Count; index < Math.Min(count, calls.Count); index++) calls[index]();
    }
}

/// <summary>A list of calls that a scene fills and a component raises with a value.</summary>
public sealed class SceneEvent<T>
{
    private readonly List<Action<T>> calls = [];

    public bool IsBound => calls.Count > 0;

    public void Add(params ReadOnlySpan<Action<T>> more) => calls.AddRange(more);

    public void Raise(T value)
    {
        for (int index = 0, count = calls.Count; index < count; index++) calls[index](value);
    }
}
