namespace Mudline.Engine.Ui;

/// <summary>A value along its box. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control
{
    public float Minimum { get; set; }
    public float Maximum { get; set; } = 1;

    /// <summary>Held within the range. A change raises <see cref="Changed"/>, whoever makes it.</summary>
    public float Value
    {
        get => Math.Clamp(field, Minimum, Maximum);
        set
        {
            var before = Value;
            field = value;
            if (Value != before) Changed.Raise(Value);
        }
    }

    public SceneEvent<float> Changed { get; } = new();
    public Image? Bar { get; init; }

    /// <summary>A child anchored to the slider's middle.</summary>
    public SceneObject? Handle { get; init; }

    protected override float PressDepth => 0;

    protected internal override void OnPointerDown(Touch touch) => OnDrag(touch);

    protected internal override void OnDrag(Touch touch)
    {
        var frame = Frame.Of(Owner);
        Value = Maths.Lerp(Minimum, Maximum, frame.ToLocal(touch.Position).X / frame.Size.X + 0.5f);
    }

    protected internal override void OnLateFrame()
    {
        var share = Maths.InverseLerp(Minimum, Maximum, Value);
        Bar?.Fill = share;
        Handle?.LocalPosition = new Vector3((share - 0.5f) * Frame.Of(Owner).Size.X, 0, 0);
    }
}
