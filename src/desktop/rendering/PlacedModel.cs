namespace Mudline.Desktop.Rendering;

/// <summary>A model where it is drawn this frame, with the sphere that holds it and that sphere's distance from the camera.</summary>
internal readonly record struct PlacedModel(Model Model, Mesh Mesh, Matrix4x4 ToWorld, Vector3 Centre, float Radius, float Distance)
{
    /// <summary>Whether its material hides what is behind it; it still casts its shadow while it is faded.</summary>
    public bool IsSolid => Model.Material.IsOpaque;

    public bool IsOpaque => IsSolid && Model.Opacity >= 1;

    /// <summary>Drawn over what is behind it: see-through by its material, or faded.</summary>
    public bool IsSeeThrough => Model.Material.Shading != Shading.Water && !IsOpaque;
}
