namespace Mudline.Engine.Graphics;

/// <summary>An unlit picture standing in the world, centred on its object and read looking along its forward axis. Its first row is its top.</summary>
public sealed class Sprite(Texture? texture = null) : Drawable
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Colour Tint { get; set; } = Colour.White;
    public bool FacesCamera { get; init; }
    public bool IsAdditive { get; init; }

    /// <summary>For what must show through any weather, such as a bolt of lightning.</summary>
    public bool IgnoresFog { get; init; }
}
