using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>
/// Water deep enough to hide whatever lies under it, drawn into the depths alone before the ground,
/// so that the ground's costly pixels under it are never shaded. Every water surface is still drawn over it as usual.
/// </summary>
internal sealed class DeepWater(GraphicsDevice device) : IDisposable
{
    // From this depth down (as a share of the water's clarity, in each corner's alpha) water.glsl covers what is below it wholly.
    private const uint OpaqueAlpha = 235;

    // Depth steps by which the hiding surface lies behind the water, so that the water is always drawn in front of it.
    private const float Behind = 4;

    private readonly ShaderFamily depths = new(device, "caster");
    private readonly Dictionary<Mesh, GpuMesh?> parts = new(ReferenceEqualityComparer.Instance);
    private ShaderProgram? shader;

    /// <summary>Readies the next part to be drawn where this puts it.</summary>
    public void Place(Matrix4x4 toWorld, in View view)
    {
        if (shader is null)
        {
            device.Gl.ColorMask(false, false, false, false);
            device.Gl.Enable(EnableCap.PolygonOffsetFill);
            device.Gl.PolygonOffset(1, Behind);
            shader = depths.Use();
            shader.Set("toSun", view.ToClip);
        }

        shader.Set("toWorld", toWorld);
    }

    /// <summary>Lets the colours be drawn again, if anything was hidden.</summary>
    public void End()
    {
        if (shader is null) return;
        shader = null;
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        device.Gl.ColorMask(true, true, true, true);
    }

    /// <summary>Lets go of all that belonged to a scene.</summary>
    public void Forget()
    {
        foreach (var part in parts.Values) part?.Dispose();
        parts.Clear();
    }

    public void Dispose()
    {
        Forget();
        depths.Dispose();
    }

    /// <summary>The triangles of a water surface that nothing shows through, if it has any.</summary>
    public GpuMesh? PartOf(Mesh mesh)
    {
        if (parts.TryGetValue(mesh, out var part)) return part;
        var opaque = new List<int>();
        for (var index = 0; index + 2 < mesh.Indices.Length; index += 3)
            if (IsOpaque(mesh, index) && IsOpaque(mesh, index + 1) && IsOpaque(mesh, index + 2))
                opaque.AddRange(mesh.Indices.AsSpan(index, 3));
        return parts[mesh] = opaque.Count > 0 ? GpuMesh.Upload(device.Gl, new Mesh(mesh.Vertices, [.. opaque])) : null;
    }

    private static bool IsOpaque(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]].Colour >> 24 >= OpaqueAlpha;
}
