namespace Mudline.Engine.Graphics;

/// <summary>How a face of a mesh looks. It lives in the vertices, so a whole vehicle needs only one material.</summary>
/// <param name="Gloss">From 0 for earth and cloth to 1 for glass and chrome.</param>
/// <param name="Glow">How much the face shines by itself, from 0 to 1.</param>
/// <param name="Sway">How much the wind moves it, from 0 to 1; more so the higher it stands in its mesh.</param>
public readonly record struct Paint(Colour Colour, float Gloss = 0, float Glow = 0, float Sway = 0)
{
    public static implicit operator Paint(Colour colour) => new(colour);

    public Paint Shade(float brightness) => this with { Colour = Colour.Shade(brightness) };

    /// <summary>Gloss, glow and sway, one byte to each, gloss lowest.</summary>
    public uint PackFinish() => new Colour(Gloss, Glow, Sway).Pack();
}
