using Mudline.Content.Modelling;
using Mudline.Desktop.Gl;

namespace Mudline.Desktop.Rendering;

/// <summary>
/// Plainer meshes for models seen from far off. Each is made on a worker the first time that it is wanted,
/// and until it is ready the model is drawn as it is, so that making it never holds up a frame.
/// Only the graphics card's copy is kept.
/// </summary>
internal sealed class PlainerMeshes(GraphicsDevice device) : IDisposable
{
    // The corners of a plainer mesh are gathered in cubes of one of these widths, in metres. The widest is chosen that is no more
    // than this share of the screen's half height, about a pixel, where the difference cannot be seen.
    private static readonly float[] GatheringWidths = [0.1f, 0.2f, 0.4f, 0.8f, 1.6f];
    private const float GatheringShare = 0.003f;

    // Only the largest meshes are worth the memory, and not one that would keep most of its triangles.
    private const int FewTriangles = 1000;
    private const float WorthwhileShare = 0.8f;

    private readonly Dictionary<Mesh, Plainer[]> made = new(ReferenceEqualityComparer.Instance);

    /// <param name="metresPerShare">Metres from the middle to the edge of the screen at the model's distance.</param>
    public GpuMesh For(Mesh mesh, float metresPerShare)
    {
        var level = -1;
        while (level < GatheringWidths.Length - 1 && GatheringWidths[level + 1] <= GatheringShare * metresPerShare) level++;
        if (level < 0 || mesh.Indices.Length < 3 * FewTriangles) return device.Meshes[mesh];

        if (!made.TryGetValue(mesh, out var levels)) made[mesh] = levels = new Plainer[GatheringWidths.Length];
        levels[level] ??= new Plainer(mesh, GatheringWidths[level]);
        for (; level >= 0; level--)
            if (levels[level]?.Ready(device) is { } plainer) return plainer;
        return device.Meshes[mesh];
    }

    /// <summary>Lets go of all that belonged to a scene.</summary>
    public void Forget()
    {
        foreach (var levels in made.Values)
            foreach (var plainer in levels) plainer?.Dispose();
        made.Clear();
    }

    public void Dispose() => Forget();

    private sealed class Plainer(Mesh mesh, float width) : IDisposable
    {
        private readonly Task<Mesh?> making = Task.Run(() => Gathered(mesh, width));
        private GpuMesh? uploaded;

        /// <summary>Null while it is being made, or if it would not have been worth drawing.</summary>
        public GpuMesh? Ready(GraphicsDevice device)
        {
            if (uploaded is null && making.IsCompletedSuccessfully && making.Result is { } gathered) uploaded = GpuMesh.Upload(device.Gl, gathered);
            return uploaded;
        }

        public void Dispose() => uploaded?.Dispose();

        private static Mesh? Gathered(Mesh mesh, float width)
        {
            var gathered = mesh.Clustered(width);
            return gathered.Indices.Length < WorthwhileShare * mesh.Indices.Length ? gathered : null;
        }
    }
}
