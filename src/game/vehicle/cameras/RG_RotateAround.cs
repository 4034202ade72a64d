/*
 * Feeds Turn in each late frame while the target exists: the camera's own circling when nobody
 * drags, else the touch turn on mobile or the mouse turn. The drag flags are static, so instances
 * share them.
 */
namespace Mudline.Game;

/// <summary>A camera that circles the player by itself, and that a drag steers.</summary>
public sealed class RG_RotateAround : CirclingCamera
{
    public static RG_RotateAround? instance;
    public static bool isDrag;
    public static bool isMousePressed;

    protected override ref bool IsDragged => ref isDrag;
    protected override ref bool IsPointerDown => ref isMousePressed;

    private Vector2 MouseTurn => new Vector2(Input.Axis(Axes.MouseX), -Input.Axis(Axes.MouseY)) * TurnPerAxis;

    protected override void OnCreated()
    {
        // The first camera keeps the place for as long as it exists.
        if (!instance.Exists()) instance = this;
    }

    protected override void OnEnabled() => (x, y, position) = (Owner.Euler.Y, Owner.Euler.X, Owner.Position);

    protected override void OnLateFrame()
    {
        if (target.Exists()) Turn(!isDrag ? OwnTurn : Host.IsMobile ? TouchTurn : MouseTurn);
    }
}
