namespace Mudline.Engine.Graphics;

/// <summary>A lamp, shining along its object's forward axis. The sun belongs to the atmosphere.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float ConeDegrees { get; set; } = 60;

    protected override void OnEnabled() => Runtime.Stage.Lights.Add(this);

    protected override void OnDisabled() => Runtime.Stage.Lights.Remove(this);
}
