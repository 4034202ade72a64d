namespace Mudline.Engine.Graphics;

/// <summary>A ribbon through points in world space, turned towards the camera: a rope.</summary>
public sealed class Line : Drawable
{
    public Vector3[] Points { get; set; } = new Vector3[2];
    public float Width { get; set; } = 0.1f;

    /// <summary>Its tint and shading count; a line has no texture.</summary>
    public Material Material { get; set; } = Material.Painted;
}
