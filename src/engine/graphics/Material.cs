namespace Mudline.Engine.Graphics;

/// <summary>How a mesh is drawn, over and above the paint in its vertices.</summary>
public sealed class Material
{
    /// <summary>Lit vertex paint and nothing else: right for almost everything.</summary>
    public static Material Painted { get; } = new();

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool IsTwoSided { get; init; }
    public Colour Tint { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Texture? NormalMap { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>Hides what is behind it. Water is drawn opaque where it is deep, but a vehicle in it is still meant to be seen.</summary>
    public bool IsOpaque => Blending == Blending.Opaque && Shading != Shading.Water;
}
