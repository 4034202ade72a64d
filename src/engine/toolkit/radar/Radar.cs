namespace Mudline.Engine.Toolkit;

/// <summary>Shows what lies around the player.</summary>
public sealed class Radar : Component
{
    internal List<RadarMarker> Markers { get; } = [];

    public SceneObject? Player { get; set; }

    /// <summary>Larger is closer.</summary>
    public float Zoom { get; set; } = 0.4f;
}
