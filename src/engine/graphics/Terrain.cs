namespace Mudline.Engine.Graphics;

/// <summary>Draws a height field, painted sample by sample.</summary>
public sealed class Terrain(HeightField field, GroundPaint[] paint) : Drawable
{
    public HeightField Field { get; } = field;

    /// <summary>One for each of the field's samples, in the same order.</summary>
    public GroundPaint[] Paint => paint;
}
