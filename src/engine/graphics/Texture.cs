namespace Mudline.Engine.Graphics;

/// <summary>A repeating picture that never changes: packed colours, row after row.</summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels => pixels;

    /// <summary>Asks for the colour at the middle of every pixel, in coordinates from 0 to 1.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var pixels = new uint[width * height];
        for (var index = 0; index < pixels.Length; index++)
            pixels[index] = colourAt(new Vector2((index % width + 0.5f) / width, (index / width + 0.5f) / height)).Pack();
        return new Texture(width, height, pixels);
    }
}
