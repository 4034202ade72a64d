namespace Mudline.Engine.Graphics;

/// <summary>How a material takes the light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Rippling and reflecting the sky. A vertex's alpha is the depth there: 0 at the shore, where it foams.</summary>
    Water,
}
