using Mudline.Desktop.Gl;

namespace Mudline.Desktop.Rendering.Ground;

/// <summary>A corner of the ground, as terrain.glsl reads it.</summary>
internal readonly record struct TerrainVertex(Vector3 Position, uint NormalAndWetness, uint Ground, uint Trail, float Verge, float Across)
{
    // Out of 255: less would not show.
    private const uint Damp = 20;

    public static VertexField[] Layout { get; } =
        [VertexField.Floats(3), VertexField.Packed, VertexField.Packed, VertexField.Packed, VertexField.Floats(2)];

    public bool IsWet => NormalAndWetness >> 24 > Damp;
}
