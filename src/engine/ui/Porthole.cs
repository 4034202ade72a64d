namespace Mudline.Engine.Ui;

/// <summary>A round piece of a texture that fills its box, and can slide and turn every frame at no cost.</summary>
public sealed class Porthole(Texture texture) : Graphic
{
    public Texture Texture => texture;

    /// <summary>The point of the texture in the middle, from 0 to 1 each way.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>The share of the texture's width from the middle to the rim.</summary>
    public float Reach { get; set; }

    /// <summary>The direction that is at the top, in degrees from the texture's y axis towards its x axis.</summary>
    public float Heading { get; set; }
}
