using System.Runtime.CompilerServices;
using Mudline.Content.Modelling;

namespace Mudline.Desktop.Rendering;

/// <summary>
/// Plainer meshes for models seen from far off. Each is made on a worker the first time that it is wanted,
/// and until it is ready the model is drawn as it is, so that making it never holds up a frame.
/// </summary>
internal sealed class PlainerMeshes
{
    // The corners of a plainer mesh are gathered in cubes of one of these widths, in metres. The widest is chosen that is no more
    // than this share of the screen's half height, about a pixel, where the difference cannot be seen.
    private static readonly float[] GatheringWidths = [0.1f, 0.15f, 0.2f, 0.3f, 0.45f, 0.6f, 0.9f, 1.2f, 1.8f, 2.4f];
    private const float GatheringShare = 0.003f;

    // Nor is it worth it for a mesh that has few triangles already, or one that would keep most of them.
    private const int FewTriangles = 96;
    private const float WorthwhileShare = 0.8f;

    private static readonly Mesh Unfinished = new([], []);

    private readonly ConditionalWeakTable<Mesh, Mesh?[]> made = [];

    /// <param name="metresPerShare">Metres from the middle to the edge of the screen at the model's distance.</param>
    public Mesh For(Mesh mesh, float metresPerShare)
    {
        var level = -1;
        while (level < GatheringWidths.Length - 1 && GatheringWidths[level + 1] <= GatheringShare * metresPerShare) level++;
        if (level < 0 || mesh.Indices.Length < 3 * FewTriangles) return mesh;

        var levels = made.GetValue(mesh, static _ => new Mesh?[GatheringWidths.Length]);
        if (Volatile.Read(ref levels[level]) is null) Start(mesh, levels, level);
        for (; level >= 0; level--)
            if (Volatile.Read(ref levels[level]) is { } plainer && plainer != Unfinished) return plainer;
        return mesh;
    }

    private static void Start(Mesh mesh, Mesh?[] levels, int level)
    {
        levels[level] = Unfinished;
        Task.Run(() =>
        {
            var gathered = mesh.Clustered(GatheringWidths[level]);
            Volatile.Write(ref levels[level], gathered.Indices.Length < WorthwhileShare * mesh.Indices.Length ? gathered : mesh);
        });
    }
}
