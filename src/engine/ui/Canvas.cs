namespace Mudline.Engine.Ui;

/// <summary>
/// The root of a screen. It covers the window and is never smaller than 1280x720 units, so a 4:3 window adds height
/// and a 21:9 one width. Below it, later children lie on top of earlier ones. Switched off, it hides them all.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher lies on top; among equals, the one switched on last.</summary>
    public int Depth { get; init; }

    /// <summary>Whether it is the one that still answers while the input is captured.</summary>
    public bool IsCapturing { get; init; }

    /// <summary>Pixels to a canvas unit on a screen of some size.</summary>
    public static float ZoomFor(Vector2 pixels) => Math.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);

    protected override void OnEnabled() => Runtime.Ui.Show(this);

    protected override void OnDisabled() => Runtime.Ui.Hide(this);
}
