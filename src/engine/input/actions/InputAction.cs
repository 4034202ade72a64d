/*
 * Turns the primary touch into started, performed and cancelled events for one binding.
 * ActionMap.Run calls Read on its actions to set Value, then Report to raise the events. A null
 * touch, from a lifted finger or a binding the asset does not allow, cancels. A non-null startedAt
 * marks a gesture under way.
 */
namespace Mudline.Engine;

/// <summary>Something the player does with the primary touch. It starts, is performed, and is cancelled when the finger lifts.</summary>
public sealed class InputAction
{
    private const float HoldSeconds = 0.4f;

    private readonly TouchControl control;
    private readonly bool waitsForHold;
    private readonly bool normalises;
    private double? startedAt;
    private bool isPerformed;

    internal InputAction(string name, string id, string processors, InputBinding binding)
    {
        (Name, Id, Binding) = (name, id, binding);
        // The path's last segment picks the control, in any case: one ending in "/delta" gives
        // Delta.
        control = Enum.Parse<TouchControl>(binding.Path.Split('/')[^1], ignoreCase: true);
        waitsForHold = binding.Interactions.Contains("Hold");
        normalises = (processors + binding.Processors).Contains("NormalizeVector2");
    }

    public event Action<ActionContext>? Started;
    public event Action<ActionContext>? Performed;
    public event Action<ActionContext>? Cancelled;

    public string Name { get; }
    public string Id { get; }
    public InputBinding Binding { get; }
    public ActionMap Map { get; internal set; } = null!;

    /// <summary>As of this frame, and zero with no finger down. A press reads 1 in x.</summary>
    public Vector2 Value { get; private set; }

    private ActionContext Context => new(this, Value);

    internal void Read(Touch? touch)
    {
        Value = touch is not { } finger ? Vector2.Zero : control switch
        {
            TouchControl.Delta => finger.Delta,
            TouchControl.Position => finger.Position,
            _ => Vector2.UnitX,
        };
        // Normalising a zero vector would divide by zero and give NaN.
        if (normalises && Value != Vector2.Zero) Value = Vector2.Normalize(Value);
    }

    internal void Report(Touch? touch, double now)
    {
        // A press is performed once per touch, but Delta and Position again on each report in
        // which the finger moved.
        if (touch is not { } finger) Cancel();
        else if (control == TouchControl.Press) ReportPress(now);
        else if (finger.Delta != Vector2.Zero) Perform(now);
    }

    internal void Cancel()
    {
        if (startedAt is null) return;

        (startedAt, isPerformed, Value) = (null, false, Vector2.Zero);
        // The state is cleared first, so handlers are told a zero Value and a nested Cancel
        // returns at once.
        Cancelled?.Invoke(Context);
    }

    private void ReportPress(double now)
    {
        Start(now);
        // With a hold started at 10.0, reports before about 10.4 perform nothing.
        if (!isPerformed && (!waitsForHold || now - startedAt >= HoldSeconds)) Perform(now);
    }

    private void Start(double now)
    {
        if (startedAt is not null) return;

        startedAt = now;
        Started?.Invoke(Context);
    }

    private void Perform(double now)
    {
        Start(now);
        isPerformed = true;
        Performed?.Invoke(Context);
    }
}
