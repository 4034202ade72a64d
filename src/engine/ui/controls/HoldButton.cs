namespace Mudline.Engine.Ui;

/// <summary>A pedal or an arrow: held for as long as a pointer is on it or one of its keys is down.</summary>
public sealed class HoldButton : Control
{
    private long pressedInFrame = -1;

    public Key[] Keys { get; set; } = [];

    /// <summary>A tap shorter than a frame counts as held for that frame.</summary>
    public bool IsHeld => IsRunning && (IsPressed || pressedInFrame == Time.Frame || IsKeyHeld());

    protected override bool LooksPressed => IsHeld;
    protected override Colour PressedTint => new(1.5f, 1.15f, 0.6f);
    protected override float PressDepth => 0.1f;

    protected internal override void OnPointerDown(Touch touch) => pressedInFrame = Time.Frame;

    /// <summary>Whether or not the button is showing.</summary>
    public bool IsKeyHeld()
    {
        foreach (var key in Keys)
            if (Input.IsHeld(key)) return true;
        return false;
    }
}
