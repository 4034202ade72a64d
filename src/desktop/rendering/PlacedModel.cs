namespace Mudline.Desktop.Rendering;

/// <summary>A model where it is drawn this frame, with the sphere that holds it and that sphere's distance from the camera.</summary>
internal readonly record struct PlacedModel(Model Model, Mesh Mesh, Matrix4x4 ToWorld, Vector3 Centre, float Radius, float Distance)
{
    public bool IsOpaque => Model.Material is { Blending: Blending.Opaque, Shading: not Shading.Water };
}
