namespace Mudline.Engine.Ui;

/// <summary>Fades its object and everything below it, and can let the pointer pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Opacity { get; set; } = 1;
    public bool TakesInput { get; set; } = true;
}
