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

        public Mesh ShadowedBy(Mesh plainer) => new(mesh.Vertices, mesh.Indices) { Shadow = plainer };

        /// <summary>The mirror image of something modelled for the right-hand side, and then the thing itself.</summary>
        public Mesh[] LeftAndRight()
        {
            var left = new MeshBuilder();
            using (left.At(Pose.Identity, new Vector3(-1, 1, 1))) left.Add(mesh);
            return [left.ToMesh(), mesh];
        }
    }

    private static Vertex[] CornersOf(Mesh mesh, int[] indices) => Array.ConvertAll(indices, index => mesh.Vertices[index]);
}
