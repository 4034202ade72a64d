/*
 * Builds a unit sphere ring by ring from the lowest elevation up, then joins each ring to the one
 * above with two triangles a column; SkyPass hands the mesh to Slices, which treats its corners as
 * directions.
 */
using Mudline.Content.Modelling;

namespace Mudline.Desktop.Rendering.Skies;

/// <summary>A sphere of directions round the camera, its rings closest together at the horizon, where the colours change fastest.</summary>
internal static class SkyDome
{
    private const int Columns = 36;
    private static readonly float[] Elevations = [-90, -20, 0, 2, 4, 6, 9, 12, 16, 21, 27, 34, 42, 52, 64, 77, 90];

    public static Mesh Build() => MeshBuilder.Build(mesh =>
    {
        foreach (var elevation in Elevations)
            for (var column = 0; column < Columns; column++)
            {
                var direction = Rotations.FromEuler(-elevation, 360f * column / Columns, 0).Rotate(Vector3.UnitZ);
                mesh.AddVertex(new Vertex(direction, -direction, Colour.White));
            }

        for (var corner = 0; corner < Columns * (Elevations.Length - 1); corner++)
        {
            // Wraps within the ring, so that the last column joins the first: corner 71 gives 36,
            // not 72. The top ring starts no triangles, as none lies above it.
            var next = corner / Columns * Columns + (corner + 1) % Columns;
            mesh.AddTriangle(corner, corner + Columns, next + Columns);
            mesh.AddTriangle(corner, next + Columns, next);
        }
    });
}
