namespace Mudline.Engine;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly ActionAsset asset;
    private readonly InputState input;
    private readonly InputAction[] actions;

    internal ActionMap(ActionAsset asset, InputState input, string name, InputAction[] actions)
    {
        (this.asset, this.input, Name, this.actions) = (asset, input, name, actions);
        foreach (var action in actions) action.Map = this;
    }

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions => actions;
    public bool IsEnabled => input.EnabledMaps.Contains(this);

    public void Enable()
    {
        if (!IsEnabled) input.EnabledMaps.Add(this);
    }

    public void Disable()
    {
        input.EnabledMaps.Remove(this);
        foreach (var action in actions) action.Cancel();
    }

    // All are read before any reports, because the handler of one action asks for the value of another.
    internal void Run(Touch? primary, double now)
    {
        foreach (var action in actions) action.Read(SeenBy(action, primary));
        foreach (var action in actions)
            if (IsEnabled) action.Report(SeenBy(action, primary), now);
    }

    private Touch? SeenBy(InputAction action, Touch? touch) => asset.Allows(action.Binding) ? touch : null;
}
