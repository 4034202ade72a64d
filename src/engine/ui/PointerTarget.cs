namespace Mudline.Engine.Ui;

/// <summary>
/// Makes its object's box stop the pointer. As it is, it only shields what lies beneath; a subclass reacts.
/// A pointer stays with the target that it went down on until it is lifted.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>While off, it still shields but does not react.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsHovered { get; internal set; }
    public bool IsPressed => PointersDown > 0;

    internal int PointersDown { get; set; }

    protected internal virtual void OnPointerDown(Touch touch) { }

    protected internal virtual void OnDrag(Touch touch) { }

    /// <summary>Also when the target is hidden, or the input captured, under a pointer that is still down.</summary>
    protected internal virtual void OnPointerUp(Touch touch) { }

    /// <summary>The pointer went down and came up on this target.</summary>
    protected internal virtual void OnClick(Touch touch) { }
}
