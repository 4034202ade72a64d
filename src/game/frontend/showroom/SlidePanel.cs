namespace Mudline.Game;

/// <summary>Reports whether a pointer is being dragged inside a box.</summary>
public sealed class SlidePanel : PointerTarget
{
    public required Rect slidePanel;
    public bool IsDrag;

    protected override void OnDrag(Touch touch)
    {
        IsDrag = slidePanel.Contains(touch.Position);
        Log.Debug(IsDrag ? "IsDrage" : "IsDFalse");
    }

    protected override void OnPointerUp(Touch touch)
    {
        IsDrag = false;
        Log.Debug("OnPointerUp");
    }
}
