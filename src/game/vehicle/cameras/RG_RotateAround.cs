namespace Mudline.Game;

/// <summary>A camera that circles the player by itself, and that a drag steers.</summary>
public sealed class RG_RotateAround : Component
{
    private const float TurnPerAxis = 0.02f;
    private const float TurnPerTouchPixel = 0.008f;
    private const float TapPixels = 5;
    private const float CountInterval = 0.02f;
    private const float GlideSeconds = 0.01f;

    public static RG_RotateAround? instance;
    public static bool isDrag;
    public static bool isMousePressed;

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

    protected override void OnCreated()
    {
        if (!instance.Exists()) instance = this;
    }

    protected override void OnEnabled() => (x, y, position) = (Owner.Euler.Y, Owner.Euler.X, Owner.Position);

    protected override void OnFirstFrame()
    {
        (isDrag, x, y) = (false, Owner.Euler.Y, Owner.Euler.X);
        Owner.Find<Body>()?.Constraints = BodyConstraints.FreezeRotation;
        Place();
    }

    protected override void OnFrame()
    {
        if (!target.Exists()) target = Scene.FindByTag(Tags.Player);
        for (var index = 0; index < Input.PointerEvents.Count && !Input.IsCaptured; index++) Follow(Input.PointerEvents[index]);
        if (Host.IsMobile && Input.Touches.Count > 1) isDrag = false;
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists()) return;
        var turn = isDrag ? Drag() : new Vector2(rotationSpeed * Time.Delta * TurnPerAxis, 0);
        x += turn.X * xSpeed;
        y = Math.Clamp((y + turn.Y * ySpeed) % 360, yMinLimit, yMaxLimit);
        Place();
    }

    private Vector2 Drag()
    {
        if (!Host.IsMobile) return new Vector2(Input.Axis(Axes.MouseX), -Input.Axis(Axes.MouseY)) * TurnPerAxis;
        return Input.Touches is [var first, ..] ? first.Delta * TurnPerTouchPixel : Vector2.Zero;
    }

    private void Place()
    {
        rotation = Rotations.FromEuler(y, x, 0);
        if (target.Exists()) position = target.DrawnPose.Position - rotation.Rotate(Vector3.UnitZ) * distance;
        Owner.Pose = new Pose(position, rotation);
    }

    private void Follow(PointerEvent happened)
    {
        if (happened.Phase == PointerPhase.Pressed) (mouseDownPosition, isMousePressed) = (happened.Position, true);
        else if (happened.Phase == PointerPhase.Released) LetGo(happened.Position);
        else if (isMousePressed)
        {
            CancelDelayedCalls();
            (counter, isDrag) = (0, true);
        }
    }

    private void LetGo(Vector2 mouseUpPosition)
    {
        isMousePressed = false;
        var moved = Vector2.Abs(mouseUpPosition - mouseDownPosition);
        if (moved.X < TapPixels || moved.Y < TapPixels) isDrag = false;
        else Repeat(Count, CountInterval, CountInterval);
    }

    private void Count()
    {
        counter += Time.Delta;
        if (counter > GlideSeconds) isDrag = false;
    }
}
