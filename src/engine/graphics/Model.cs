namespace Mudline.Engine.Graphics;

/// <summary>Draws one mesh where its object is.</summary>
public sealed class Model(Mesh? mesh = null, Material? material = null) : Drawable
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Painted;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Below 1 the model is drawn see-through, as when it stands between the camera and the vehicle it follows.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Metres from the camera beyond which it is not drawn.</summary>
    public float ViewDistance { get; set; } = float.PositiveInfinity;
}
