using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;
using Texture = Mudline.Engine.Graphics.Texture;

namespace Mudline.Desktop.Rendering;

/// <summary>What every pass shares: the graphics card, its copies of meshes and textures, and the count of what was drawn.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    // A software rasteriser spends longer setting up an instance than shading a tuft of grass, so a small mesh is repeated
    // until it has about this many corners, and each instance draws many copies.
    private const int CornersInRepeatedMesh = 1024;
    private const int MostRepeats = 64;

    private readonly uint noVertices;
    private readonly HandOvers handOvers;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        Log.Info($"Drawing with {name}, OpenGL {gl.GetStringS(StringName.Version)}");
        IsSoftware = SoftwareRasterisers.Any(rasteriser => name.Contains(rasteriser, StringComparison.OrdinalIgnoreCase));
        Meshes = new(mesh => GpuMesh.Upload(gl, mesh));
        RepeatedMeshes = new(mesh => GpuMesh.UploadRepeated(gl, mesh, Math.Clamp(CornersInRepeatedMesh / Math.Max(mesh.Vertices.Length, 1), 1, MostRepeats)));
        Textures = new(texture => UploadForWorld(texture, SkippedTextureLevels));
        noVertices = gl.GenVertexArray();
        handOvers = new HandOvers(gl);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    /// <summary>The meshes that are drawn as many copies, each laid out for <see cref="DrawCopies"/>.</summary>
    public GpuCache<Mesh, GpuMesh> RepeatedMeshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public int SkippedTextureLevels { get; set; }
    public DrawCounts Counts { get; set; }

    public void Draw(GpuMesh mesh) => Draw(mesh, mesh.IndexCount, firstVertex: 0);

    public unsafe void Draw(GpuMesh mesh, int indexCount, int firstVertex)
    {
        mesh.Bind();
        Gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, firstVertex);
        Count(indexCount);
    }

    /// <summary>Draws a run of the mesh's indices.</summary>
    public unsafe void DrawPart(GpuMesh mesh, int firstIndex, int indexCount)
    {
        mesh.Bind();
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        Count(indexCount);
    }

    /// <summary>
    /// Draws copies of a repeated mesh, whose shader finds each copy's place in a list by the instance and the corner:
    /// whole instances first, then what is left over as part of one more.
    /// </summary>
    public unsafe void DrawCopies(GpuMesh mesh, int copies, ShaderProgram shader)
    {
        var (instances, leftOver) = Math.DivRem(copies, mesh.Repeats);
        mesh.Bind();
        shader.Set("copiesPerInstance", mesh.Repeats);
        shader.Set("copyPerCorner", 1f / Math.Max(mesh.CornersPerRepeat, 1));
        shader.Set("firstCopy", 0);
        if (instances > 0)
        {
            Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances);
            Count(mesh.IndexCount * instances);
        }

        if (leftOver == 0) return;
        shader.Set("firstCopy", instances * mesh.Repeats);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)(leftOver * mesh.IndicesPerRepeat), DrawElementsType.UnsignedInt, null);
        Count(leftOver * mesh.IndicesPerRepeat);
    }

    public void Flush<T>(StreamBuffer<T> stream) where T : unmanaged
    {
        if (stream.Count > 0) Count(stream.Count);
        stream.Flush();
    }

    /// <summary>A texture for the world, with smaller copies for the distance.</summary>
    public GpuTexture UploadForWorld(Texture texture, int skippedLevels) => GpuTexture.Upload(Gl, texture).ForWorld(texture, IsSoftware, skippedLevels);

    /// <summary>What follows is drawn flat on the window.</summary>
    public void BeginScreen(Vector2 size)
    {
        HandOver();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Blend(Blending.Opaque);
    }

    public void CoverScreen()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(3);
    }

    /// <summary>
    /// Lets a software rasteriser's threads start on the pixels so far, while this one works through the next vertices.
    /// It has to come before every change of the picture drawn into too, since the driver would hand the work over there itself.
    /// </summary>
    public void HandOver()
    {
        if (IsSoftware) handOvers.HandOver();
    }

    /// <summary>Hands over the rest of the frame, and lets go of what the threads are done with.</summary>
    public void EndFrame()
    {
        HandOver();
        handOvers.LetGoOfFinished();
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    /// <summary>Only what is opaque hides what is drawn after it.</summary>
    public void Blend(Blending blending, bool isPremultiplied = false)
    {
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        Gl.DepthMask(blending == Blending.Opaque);
        Gl.BlendFunc(
            isPremultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha,
            blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public void Dispose()
    {
        Meshes.Dispose();
        RepeatedMeshes.Dispose();
        Textures.Dispose();
        Gl.DeleteVertexArray(noVertices);
        handOvers.Dispose();
    }

    private void Count(int corners) => Counts = new DrawCounts(Counts.DrawCalls + 1, Counts.Triangles + corners / 3);
}
