using Mudline.Desktop.Gl;

namespace Mudline.Desktop.Rendering.Ground;

/// <summary>A corner of the ground, as terrain.glsl reads it.</summary>
internal readonly record struct TerrainVertex(Vector3 Position, uint NormalAndWetness, uint Ground, uint Trail, float Verge, float Across)
{
    public static VertexField[] Layout { get; } =
        [VertexField.Floats(3), VertexField.Packed, VertexField.Packed, VertexField.Packed, VertexField.Floats(2)];
}
