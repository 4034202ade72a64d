namespace Mudline.Engine.Ui;

/// <summary>A colour, or a blend of two between points that are given as shares of the figure's bounds.</summary>
public readonly record struct Brush(Colour From, Colour To, Vector2 Start, Vector2 End, bool IsRadial = false)
{
    public static implicit operator Brush(Colour colour) => Vertical(colour, colour);

    public static Brush Vertical(Colour top, Colour bottom) => new(top, bottom, Vector2.Zero, Vector2.UnitY);

    public static Brush Horizontal(Colour left, Colour right) => new(left, right, Vector2.Zero, Vector2.UnitX);

    public static Brush Radial(Colour middle, Colour edge) => new(middle, edge, new Vector2(0.5f), new Vector2(1, 0.5f), IsRadial: true);
}
