namespace Mudline.Content.Modelling;

/// <summary>New meshes that are made from finished ones.</summary>
public static class MeshEdits
{
    extension(Mesh mesh)
    {
        /// <summary>The three corners of each triangle.</summary>
        public IEnumerable<Vertex[]> Triangles() => mesh.Indices.Chunk(3).Select(triangle => CornersOf(mesh, triangle));

        public Mesh Keeping(Func<Vertex[], bool> isWanted)
        {
            var kept = mesh.Indices.Chunk(3).Where(triangle => isWanted(CornersOf(mesh, triangle))).SelectMany(triangle => triangle).ToArray();
            var used = kept.Distinct().ToArray();
            var renumbered = used.Index().ToDictionary(corner => corner.Item, corner => corner.Index);
            return new Mesh(CornersOf(mesh, used), Array.ConvertAll(kept, index => renumbered[index]));
        }

        public Mesh Changing(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(mesh.Vertices, change), mesh.Indices);

        /// <summary>
        /// A plainer mesh for when this one is seen small. Its corners are gathered into cubes of the given width, and all in a cube
        /// meet at their average, so that whatever is narrower than a cube falls away. The triangles left keep their own shading.
        /// </summary>
        public Mesh Clustered(float width)
        {
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            var (cubeNumbers, middles, counts) = (new Dictionary<(int, int, int), int>(), new List<Vector3>(), new List<int>());
            var cubeOf = new int[vertices.Length];
            for (var corner = 0; corner < vertices.Length; corner++)
            {
                var at = Vector3.Round(vertices[corner].Position / width);
                if (!cubeNumbers.TryGetValue(((int)at.X, (int)at.Y, (int)at.Z), out var cube))
                {
                    cubeNumbers.Add(((int)at.X, (int)at.Y, (int)at.Z), cube = middles.Count);
                    middles.Add(Vector3.Zero);
                    counts.Add(0);
                }

                (cubeOf[corner], middles[cube], counts[cube]) = (cube, middles[cube] + vertices[corner].Position, counts[cube] + 1);
            }

            for (var cube = 0; cube < middles.Count; cube++) middles[cube] /= counts[cube];

            var (corners, kept, seen) = (new List<Vertex>(), new List<int>(), new Dictionary<Vertex, int>());
            var made = new HashSet<(int, int, int)>();
            Span<Vertex> moved = stackalloc Vertex[3];
            for (var first = 0; first < indices.Length; first += 3)
            {
                var triangle = indices.AsSpan(first, 3);
                var (one, two, three) = (cubeOf[triangle[0]], cubeOf[triangle[1]], cubeOf[triangle[2]]);
                var collapses = one == two || two == three || three == one;

                // A long, thin triangle, such as the side of a post, stays as it was, or posts would vanish and leave their lamps in the air.
                if (collapses && LongestSide(vertices, triangle) < 2 * width) continue;
                if (!collapses && !made.Add((one, two, three))) continue;
                for (var corner = 0; corner < 3; corner++)
                    moved[corner] = collapses ? vertices[triangle[corner]] : vertices[triangle[corner]] with { Position = middles[cubeOf[triangle[corner]]] };

                // A triangle that has turned over would show its back.
                if (Vector3.Dot(Facing(moved[0].Position, moved[1].Position, moved[2].Position),
                        Facing(vertices[triangle[0]].Position, vertices[triangle[1]].Position, vertices[triangle[2]].Position)) <= 0)
                    continue;
                foreach (var corner in moved)
                {
                    if (!seen.TryGetValue(corner, out var index))
                    {
                        seen.Add(corner, index = corners.Count);
                        corners.Add(corner);
                    }

                    kept.Add(index);
                }
            }

            return new Mesh([.. corners], [.. kept]);
        }

        public Mesh ShadowedBy(Mesh plainer) => new(mesh.Vertices, mesh.Indices) { Shadow = plainer };

        /// <summary>The mirror image of something modelled for the right-hand side, and then the thing itself.</summary>
        public Mesh[] LeftAndRight()
        {
            var left = new MeshBuilder();
            using (left.At(Pose.Identity, new Vector3(-1, 1, 1))) left.Add(mesh);
            return [left.ToMesh(), mesh];
        }
    }

    private static float LongestSide(Vertex[] vertices, ReadOnlySpan<int> triangle)
    {
        var (first, second, third) = (vertices[triangle[0]].Position, vertices[triangle[1]].Position, vertices[triangle[2]].Position);
        return MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(first, second), MathF.Max(Vector3.DistanceSquared(second, third), Vector3.DistanceSquared(third, first))));
    }

    private static Vector3 Facing(Vector3 first, Vector3 second, Vector3 third) => Vector3.Cross(second - first, third - first);

    private static Vertex[] CornersOf(Mesh mesh, int[] indices) => Array.ConvertAll(indices, index => mesh.Vertices[index]);
}
