namespace Mudline.Engine.Graphics;

/// <summary>A colour as it is shown on screen (sRGB), each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Unpack(uint packed) => From(new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24) / 255);

    public static Colour Lerp(Colour from, Colour to, float amount) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount)));

    public static Colour operator *(Colour first, Colour second) => From(first.ToVector() * second.ToVector());

    /// <summary>Darker below 1 and brighter above it, as opaque as before.</summary>
    public Colour Shade(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>One byte to each part, red lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static Colour From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
