namespace Mudline.Engine.Ui;

/// <summary>A wheel that is turned by dragging around its hub. Left alone, it shows what the steering is doing.</summary>
public sealed class SteeringWheel : PointerTarget
{
    private const float FullLockDegrees = 110;

    // So near the hub, the smallest movement would be half a turn.
    private const float HubRadius = 14;

    private float degrees;

    /// <summary>The child that turns.</summary>
    public required SceneObject Rim { get; init; }

    /// <summary>From -1, full left, to 1.</summary>
    public float Steering => degrees / FullLockDegrees;

    protected internal override void OnDrag(Touch touch)
    {
        var frame = Frame.Of(Owner);
        var (before, now) = (frame.ToLocal(touch.Position - touch.Delta), frame.ToLocal(touch.Position));
        if (Math.Min(before.Length(), now.Length()) < HubRadius) return;
        degrees = Math.Clamp(degrees + Maths.DeltaAngle(Bearing(before), Bearing(now)), -FullLockDegrees, FullLockDegrees);
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPressed) degrees = Input.Controls.Axis(Axes.Horizontal) * FullLockDegrees;
        Rim.LocalEuler = new Vector3(0, 0, -degrees);
    }

    private static float Bearing(Vector2 point) => float.RadiansToDegrees(MathF.Atan2(point.Y, point.X));
}
