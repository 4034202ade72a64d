using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Ground;

/// <summary>Draws each part of the ground with the coarsest chunk whose error would not be noticed from the camera.</summary>
internal sealed class TerrainPass(GraphicsDevice device, Cast cast, Skyline skyline) : IDisposable
{
    // Within this share of its own width a chunk is split however flat it is, because paint and fog live in its corners.
    private const float AlwaysSplitWithin = 0.45f;

    // Metres. Haze takes the contrast out of far slopes, so they can be drawn less truly than their size on the screen would allow.
    private const float HazeBegins = 150, HazeDoublesErrorEvery = 400;

    // Metres that the ground in a shadow map may be off.
    private const float ShadowError = 0.9f;

    private readonly ShaderFamily shaders = new(device, "terrain");
    private readonly GpuCache<Terrain, TerrainTree> trees = new(terrain => new TerrainTree(device.Gl, terrain));
    private readonly List<(TerrainTree Tree, TerrainChunk Chunk, float Distance)> chosen = [];

    public void Choose(in View view)
    {
        chosen.Clear();
        foreach (var terrain in cast.Terrains) Choose(trees[terrain], trees[terrain].Roots, view);
        chosen.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
    }

    public void Draw(in View view, bool isNear)
    {
        device.Gl.Enable(EnableCap.CullFace);
        (TerrainTree? Tree, Features Features) prepared = default;
        foreach (var (tree, chunk, distance) in chosen)
        {
            if (view.IsNear(distance) != isNear) continue;
            var lighting = view.LightingBetween(distance, view.DistanceToFarCorner(chunk.Bounds));
            var wanted = (tree, chunk.IsWet ? lighting | Features.Wet : lighting);
            if (prepared != wanted) UseShader(tree, (prepared = wanted).Features);
            device.Draw(tree.Mesh, tree.Mesh.IndexCount, chunk.FirstVertex);
        }
    }

    /// <summary>Only slopes turned away from the sun cast, so sunlit ground never shades itself, whatever detail it is drawn in.</summary>
    public void CastShadows(ShaderProgram caster, in Frustum sunlit, Vector3 sun)
    {
        caster.Set("toWorld", Matrix4x4.Identity);
        device.Gl.Enable(EnableCap.CullFace);
        device.Gl.CullFace(TriangleFace.Front);
        foreach (var terrain in cast.Terrains) CastShadows(trees[terrain].Mesh, trees[terrain].Roots, sunlit, sun.Y / sun.Flat().Length());
        device.Gl.CullFace(TriangleFace.Back);
    }

    public void Forget()
    {
        chosen.Clear();
        trees.Clear();
    }

    public void Dispose()
    {
        shaders.Dispose();
        trees.Dispose();
    }

    private static bool NeedsSplitting(TerrainChunk chunk, float distance, in View view) =>
        chunk.Children.Count > 0
        && (distance < chunk.Bounds.Size.X * AlwaysSplitWithin || chunk.Error > ErrorAllowedAt(distance, view));

    private static float ErrorAllowedAt(float distance, in View view) =>
        distance * 2 * view.Slopes.Y * view.Preset.GroundError * (1 + Math.Max(distance - HazeBegins, 0) / HazeDoublesErrorEvery);

    private void UseShader(TerrainTree tree, Features features)
    {
        var shader = shaders.Use(features);
        shader.Set("mapEdges", tree.Edges);
        shader.Set("apronWidth", TerrainTree.ApronWidth);
    }

    private void Choose(TerrainTree tree, List<TerrainChunk> chunks, in View view)
    {
        foreach (var chunk in chunks)
        {
            var distance = view.DistanceTo(chunk.Bounds);
            if (distance > view.Visibility || !view.Frustum.Touches(chunk.Bounds) || skyline.Hides(chunk.Bounds)) continue;
            if (NeedsSplitting(chunk, distance, view)) Choose(tree, chunk.Children, view);
            else chosen.Add((tree, chunk, distance));
        }
    }

    private void CastShadows(GpuMesh mesh, List<TerrainChunk> chunks, in Frustum sunlit, float sunSlope)
    {
        foreach (var chunk in chunks)
        {
            if (!sunlit.Touches(chunk.Bounds)) continue;
            if (chunk.Children.Count > 0 && chunk.Error > ShadowError) CastShadows(mesh, chunk.Children, sunlit, sunSlope);
            else if (chunk.Steepest > sunSlope) device.Draw(mesh, TerrainChunk.SurfaceIndexCount, chunk.FirstVertex);
        }
    }
}
