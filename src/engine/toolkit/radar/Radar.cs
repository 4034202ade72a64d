namespace Mudline.Engine.Toolkit;

/// <summary>Shows what lies around the player.</summary>
public sealed class Radar : Component
{
    public SceneObject? Player { get; set; }
}
