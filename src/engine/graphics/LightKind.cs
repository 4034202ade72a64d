namespace Mudline.Engine.Graphics;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>Lights the whole scene from its object's direction, on top of the sun.</summary>
    Directional,
}
