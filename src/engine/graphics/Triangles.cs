/*
 * Tests a segment against a mesh or a box, and measures its distance from a point, keeping no
 * state. `Meet` rejects by the mesh's bounds through `Crosses`, then tries triangles in index
 * order until `Meets` finds a hit. Vertex positions are used untransformed, so the segment must be
 * given in the mesh's own space.
 */
namespace Mudline.Engine.Graphics;

/// <summary>Whether a segment passes through a mesh, from either side of its triangles.</summary>
public static class Triangles
{
    private const float Parallel = 1e-9f;

    public static bool Meet(Mesh mesh, Vector3 from, Vector3 to)
    {
        if (!Crosses(mesh.Bounds, from, to)) return false;
        var (vertices, indices, along) = (mesh.Vertices, mesh.Indices, to - from);
        for (var index = 0; index + 2 < indices.Length; index += 3)
            if (Meets(vertices[indices[index]].Position, vertices[indices[index + 1]].Position, vertices[indices[index + 2]].Position, from, along))
                return true;
        return false;
    }

    /// <summary>Metres from a point to the nearest point of a segment.</summary>
    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // The floor avoids zero over zero: a segment without length gives share 0, hence the
        // distance to `from`.
        var share = Maths.Clamp01(Vector3.Dot(point - from, along) / Math.Max(along.LengthSquared(), float.Epsilon));
        return Vector3.Distance(point, from + along * share);
    }

    /// <summary>Whether the segment passes through the box, by its slabs.</summary>
    public static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        // Shares of the segment still inside every slab so far: from 0 to 10, a slab from 2 to 4
        // leaves 0.2 to 0.4.
        var (enter, leave, along) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, span, low, high) = (from[axis], along[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(span) < Parallel)
            {
                // With almost no span to divide by, the start alone decides for this axis.
                if (start < low || start > high) return false;
                continue;
            }

            var (near, far) = ((low - start) / span, (high - start) / span);
            // A segment running towards lower values meets the high plane first.
            if (near > far) (near, far) = (far, near);
            (enter, leave) = (Math.Max(enter, near), Math.Min(leave, far));
            if (enter > leave) return false;
        }

        return true;
    }

    // Moller and Trumbore's test, with the segment's length as the limit.
    private static bool Meets(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 along)
    {
        var (edge, other) = (b - a, c - a);
        var cross = Vector3.Cross(along, other);
        var determinant = Vector3.Dot(edge, cross);
        // The segment runs along the triangle's plane, or the triangle has no area.
        if (MathF.Abs(determinant) < Parallel) return false;
        var offset = from - a;
        var u = Vector3.Dot(offset, cross) / determinant;
        if (u is < 0 or > 1) return false;
        var turned = Vector3.Cross(offset, edge);
        var v = Vector3.Dot(along, turned) / determinant;
        if (v < 0 || u + v > 1) return false;
        var share = Vector3.Dot(other, turned) / determinant;
        // Beyond these bounds only the segment's extension hits; touching with an end counts.
        return share is >= 0 and <= 1;
    }
}
