/*
 * A finger's movement becomes a drag flag and a drag time, and these decide who turns the camera.
 * On a mobile host, OnFrame calls FollowFinger before the base class's own frame step, and
 * OnLateFrame then reads the result to pick TouchTurn or OwnTurn and to hide or show the canvas.
 * The drag and pointer flags are static and reach the base class by reference, so both classes
 * work on the same values.
 */
namespace Mudline.Game;

/// <summary>The showroom's camera: it circles the vehicle, and on a touch screen a long drag takes it over.</summary>
public sealed class RG_RotateAround1 : CirclingCamera
{
    private const float LongDragSeconds = 1;

    public static RG_RotateAround1 instance = null!;
    public static bool isDrag;
    public static bool isMousePressed;

    public required Camera maincamera;

    /// <summary>Hidden while the player orbits.</summary>
    public required SceneObject canvas;

    public Canvas? garageCanvas;
    public SceneObject? backbtn;

    private float _dragTime;
    private int? followedFinger;

    public RG_RotateAround1() => (distance, yMinLimit, yMaxLimit) = (9, -10, 40);

    protected override ref bool IsDragged => ref isDrag;
    protected override ref bool IsPointerDown => ref isMousePressed;

    protected override void OnCreated()
    {
        if (!instance.Exists()) instance = this;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Input.AllowsMultiTouch = false;
    }

    protected override void OnFrame()
    {
        if (Host.IsMobile) FollowFinger();
        base.OnFrame();
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists()) return;
        var isOrbiting = isDrag && _dragTime > LongDragSeconds;
        // The back button is touched only while orbiting, so it keeps its last state once the drag
        // ends.
        if (isOrbiting) backbtn?.SetActive(garageCanvas is { IsEnabled: true });
        canvas.SetActive(!isOrbiting);
        Turn(isOrbiting ? TouchTurn : OwnTurn);
    }

    // Driving takes two thumbs.
    protected override void OnDestroyed() => Input.AllowsMultiTouch = true;

    private void FollowFinger()
    {
        if (Input.Touches is not [var finger, ..])
        {
            // The state is cleared once, on the first frame without a touch, and not again on the
            // idle frames after it.
            if (followedFinger is not null) LoseFinger();
            return;
        }

        // A finger must already have been followed in the last frame, so the frame in which it
        // lands never counts as a drag.
        isDrag = followedFinger == finger.Pointer && finger.Delta != Vector2.Zero;
        // One frame without movement puts the time back to 0, so a drag that pauses after 0.9
        // seconds needs a full second again.
        _dragTime = isDrag ? _dragTime + Time.Delta : 0;
        if (isDrag) Log.Debug($"Touch moved to position: {finger.Position}");
        else if (followedFinger == finger.Pointer) Log.Debug($"Touch is stationary at position: {finger.Position}");
        else Log.Debug($"Touch began at position: {finger.Position}");
        followedFinger = finger.Pointer;
    }

    private void LoseFinger()
    {
        (followedFinger, _dragTime, isDrag) = (null, 0, false);
        if (Input.PointerEvents is [.., { Phase: PointerPhase.Released } lifted]) Log.Debug($"Touch ended at position: {lifted.Position}");
        else Log.Debug("Touch was canceled.");
    }
}
