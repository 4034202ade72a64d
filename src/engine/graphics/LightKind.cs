namespace Mudline.Engine.Graphics;

/// <summary>Which way a lamp sheds its light.</summary>
public enum LightKind
{
    Point,
    Spot,

    /// <summary>Lights the whole scene from its object's direction, on top of the sun.</summary>
    Directional,
}
