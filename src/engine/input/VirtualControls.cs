namespace Mudline.Engine;

/// <summary>The axes and keys that the on-screen controls set. Mouse movement and its second button pass straight through.</summary>
public sealed class VirtualControls(InputState input)
{
    private readonly Dictionary<string, float> axes = new() { [Axes.Horizontal] = 0, [Axes.Vertical] = 0 };
    private readonly HashSet<Key> held = [];

    /// <summary>Set when the on-screen controls are put away, so that the keys which stand for them rest too.</summary>
    public bool AreHidden { get; internal set; }

    public float Axis(string name) => axes.TryGetValue(name, out var value) ? value : input.Axis(name);

    public bool IsHeld(Key key) => key == Key.SecondaryMouse ? input.IsHeld(key) : held.Contains(key);

    public void SetAxis(string name, float value) => axes[name] = value;

    public void SetHeld(Key key, bool isHeld) => _ = isHeld ? held.Add(key) : held.Remove(key);
}
