namespace Mudline.Engine.Ui;

/// <summary>A pointer target that shows hover, press and disabled, on itself and all below it, and leaves its object's scale alone.</summary>
public abstract class Control : PointerTarget
{
    private const float SettleSeconds = 0.08f;
    private static readonly Colour Hovered = new(1.14f, 1.14f, 1.14f);
    private static readonly Colour Disabled = new(0.6f, 0.6f, 0.6f, 0.6f);

    private float hover;
    private float press;

    /// <summary>Off for a control that shows in some way of its own that it cannot be used.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    internal Colour Tint => !IsInteractable && DimsWhenDisabled ? Disabled : Colour.Lerp(Colour.Lerp(Colour.White, Hovered, hover), PressedTint, press);
    internal float Swell => 1 - PressDepth * press;

    protected virtual bool LooksPressed => IsPressed;
    protected virtual Colour PressedTint => Colour.White.Shade(0.85f);
    protected virtual float PressDepth => 0.05f;

    protected internal override void OnFrame()
    {
        var most = Time.RealDelta / SettleSeconds;
        hover = Maths.MoveTowards(hover, IsHovered && IsInteractable ? 1 : 0, most);
        press = Maths.MoveTowards(press, LooksPressed && IsInteractable ? 1 : 0, most);
    }

    protected override void OnDisabled() => (hover, press) = (0, 0);

    protected void Flash() => press = 1;
}
