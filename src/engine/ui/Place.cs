namespace Mudline.Engine.Ui;

/// <summary>
/// Where a box sits in its parent, in canvas units. A box hangs by the side it is anchored to, and
/// its offsets count inwards from that side; from the middle they count to the right and downwards.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static Place TopLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, top - bottom) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A strip across the parent, measured down from its top.</summary>
    public static Place TopStrip(float y, float height, float margin = 0) => new(Vector2.Zero, Vector2.UnitX, new(0, y), new(-2 * margin, height));

    /// <summary>A strip across the parent, measured up from its bottom.</summary>
    public static Place BottomStrip(float y, float height, float margin = 0) => new(Vector2.UnitY, Vector2.One, new(0, -y), new(-2 * margin, height));

    public Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + Size;

    /// <summary>From the parent's middle to this box's middle, before any offset.</summary>
    internal Vector2 RestIn(Vector2 parentSize) => ((AnchorMin + AnchorMax) / 2 - new Vector2(0.5f)) * (parentSize - Size);

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
