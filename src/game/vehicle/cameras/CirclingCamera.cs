/*
 * Holds a camera at a set distance from its target, at the angles x and y, and works out from
 * pointer events whether a drag is going on. OnFrame only finds the target and updates the drag
 * flags. The camera moves when a subclass calls Turn, which changes the angles and ends in Place.
 * Cameras of one kind share their flags, which live in static fields of the subclass.
 */
namespace Mudline.Game;

/// <summary>A camera that circles its target, and knows whether the pointer is being dragged.</summary>
public abstract class CirclingCamera : Component
{
    protected const float TurnPerAxis = 0.02f;

    private const float TurnPerTouchPixel = 0.008f;
    private const float TapPixels = 5;
    private const float CountInterval = 0.02f;
    private const float GlideSeconds = 0.01f;
    private const float FullTurn = 360;

    public SceneObject? target;
    public float distance = 10;
    public float xSpeed = 250, ySpeed = 120;
    public float yMinLimit = -20, yMaxLimit = 80;
    public float rotationSpeed;

    /// <summary>Yaw and pitch in degrees.</summary>
    public float x, y;

    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    private Vector2 mouseDownPosition;
    private float counter;

    // Each kind of camera publishes these two in static fields of its own.
    protected abstract ref bool IsDragged { get; }
    protected abstract ref bool IsPointerDown { get; }

    /// <summary>
    /// Scaled by the frame time, so the pace does not depend on the frame rate. A rotationSpeed of
    /// 10 with the usual xSpeed makes 10 * 0.02 * 250 = 50 degrees a second.
    /// </summary>
    protected Vector2 OwnTurn => new(rotationSpeed * Time.Delta * TurnPerAxis, 0);
    /// <summary>
    /// Only the first finger counts. At the usual xSpeed, one pixel across turns the camera by
    /// 0.008 * 250 = 2 degrees.
    /// </summary>
    protected Vector2 TouchTurn => Input.Touches is [var first, ..] ? first.Delta * TurnPerTouchPixel : Vector2.Zero;

    /// <summary>Brings an angle beyond a whole turn either way one turn back, then keeps it within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -FullTurn ? angle + FullTurn : angle > FullTurn ? angle - FullTurn : angle, min, max);

    /// <summary>
    /// Starts from the angles that the camera was placed at. The pitch is not held to its limits
    /// until the first Turn.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (IsDragged, x, y) = (false, Owner.Euler.Y, Owner.Euler.X);
        Owner.Find<Body>()?.Constraints = BodyConstraints.FreezeRotation;
        Place();
    }

    protected override void OnFrame()
    {
        if (!target.Exists()) target = Scene.FindByTag(Tags.Player);
        // Capture is tested before each event, so the rest of the frame's events are dropped once
        // the input is captured.
        for (var index = 0; index < Input.PointerEvents.Count && !Input.IsCaptured; index++) Follow(Input.PointerEvents[index]);
        // Comes after the events, so a second finger ends a drag even if a move in this same frame
        // began it.
        if (Host.IsMobile && Input.Touches.Count > 1) IsDragged = false;
    }

    protected void Turn(Vector2 turn)
    {
        x += turn.X * xSpeed;
        // Only the pitch has limits. The yaw may run on past a whole turn, as that gives the same
        // rotation.
        y = ClampAngle(y + turn.Y * ySpeed, yMinLimit, yMaxLimit);
        Place();
    }

    private void Place()
    {
        rotation = Rotations.FromEuler(y, x, 0);
        // Without a target the last position stays, and only the rotation changes.
        if (target.Exists()) position = target.DrawnPose.Position - rotation.Rotate(Vector3.UnitZ) * distance;
        Owner.Pose = new Pose(position, rotation);
    }

    private void Follow(PointerEvent happened)
    {
        if (happened.Phase == PointerPhase.Pressed) (mouseDownPosition, IsPointerDown) = (happened.Position, true);
        else if (happened.Phase == PointerPhase.Released) LetGo(happened.Position);
        else if (IsPointerDown)
        {
            // Calls left over from the last release would otherwise clear IsDragged in the middle
            // of the new drag.
            CancelDelayedCalls();
            (counter, IsDragged) = (0, true);
        }
    }

    private void LetGo(Vector2 mouseUpPosition)
    {
        IsPointerDown = false;
        var (xMouseMoved, yMouseMoved) = (MathF.Abs(mouseUpPosition.X - mouseDownPosition.X), MathF.Abs(mouseUpPosition.Y - mouseDownPosition.Y));
        // The drag ends at once unless the pointer moved at least 5 pixels on both axes. After 12
        // by 8 pixels, say, it lasts until StartCounting ends it.
        if (xMouseMoved < TapPixels || yMouseMoved < TapPixels) IsDragged = false;
        else Repeat(StartCounting, CountInterval, CountInterval);
    }

    private void StartCounting()
    {
        // The last move of the drag set the counter to 0. With frames of 0.016 seconds the first
        // call ends the drag; with 0.008 it takes the second, at 0.016.
        counter += Time.Delta;
        if (counter > GlideSeconds) IsDragged = false;
    }
}
