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
            var cubes = new Dictionary<(int, int, int), (Vector3 Sum, int Count)>();
            var cubeOf = Array.ConvertAll(mesh.Vertices, corner =>
            {
                var at = Vector3.Round(corner.Position / width);
                var cube = ((int)at.X, (int)at.Y, (int)at.Z);
                var (sum, count) = cubes.GetValueOrDefault(cube);
                cubes[cube] = (sum + corner.Position, count + 1);
                return cube;
            });

            var (corners, indices, seen) = (new List<Vertex>(), new List<int>(), new Dictionary<Vertex, int>());
            var kept = new HashSet<((int, int, int), (int, int, int), (int, int, int))>();
            foreach (var triangle in mesh.Indices.Chunk(3))
            {
                var (first, second, third) = (cubeOf[triangle[0]], cubeOf[triangle[1]], cubeOf[triangle[2]]);
                var collapses = first == second || second == third || third == first;

                // A long, thin triangle, such as the side of a post, stays as it was, or posts would vanish and leave their lamps in the air.
                if (collapses && LongestSide(mesh, triangle) < 2 * width) continue;
                if (!collapses && !kept.Add((first, second, third))) continue;
                var moved = Array.ConvertAll(triangle, index =>
                {
                    var (sum, count) = cubes[cubeOf[index]];
                    return collapses ? mesh.Vertices[index] : mesh.Vertices[index] with { Position = sum / count };
                });

                // A triangle that has turned over would show its back.
                var facing = Vector3.Cross(moved[1].Position - moved[0].Position, moved[2].Position - moved[0].Position);
                var before = Vector3.Cross(
                    mesh.Vertices[triangle[1]].Position - mesh.Vertices[triangle[0]].Position, mesh.Vertices[triangle[2]].Position - mesh.Vertices[triangle[0]].Position);
                if (Vector3.Dot(facing, before) <= 0) continue;
                foreach (var corner in moved)
                {
                    if (!seen.TryGetValue(corner, out var index)) seen[corner] = index = corners.Count;
                    if (index == corners.Count) corners.Add(corner);
                    indices.Add(index);
                }
            }

            return new Mesh([.. corners], [.. indices]);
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

    private static float LongestSide(Mesh mesh, int[] triangle)
    {
        var (first, second, third) = (mesh.Vertices[triangle[0]].Position, mesh.Vertices[triangle[1]].Position, mesh.Vertices[triangle[2]].Position);
        return MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(first, second), MathF.Max(Vector3.DistanceSquared(second, third), Vector3.DistanceSquared(third, first))));
    }

    private static Vertex[] CornersOf(Mesh mesh, int[] indices) => Array.ConvertAll(indices, index => mesh.Vertices[index]);
}
