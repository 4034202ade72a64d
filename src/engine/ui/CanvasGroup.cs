namespace Mudline.Engine.Ui;

/// <summary>Fades its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Opacity { get; set; } = 1;
}
