namespace Mudline.Content.Modelling;

/// <summary>Collects faces into a mesh. The solids that models are made of are in <see cref="Solids"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Moves, turns (by Euler angles) and scales all that is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 degrees = default, Vector3? scale = null) =>
        At(new Pose(position, Rotations.FromEuler(degrees)), scale);

    public Scope At(Pose pose, Vector3? scale = null)
    {
        var scope = new Scope(this, placement);
        Place(pose.ToMatrix(scale ?? Vector3.One) * placement);
        return scope;
    }

    /// <summary>Models the right-hand side, then the same again mirrored to the left.</summary>
    public void BothSides(Action model)
    {
        model();
        using (At(Pose.Identity, new Vector3(-1, 1, 1))) model();
    }

    /// <summary>A flat convex face. Seen from its front, the corners run clockwise.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var index = 2; index < corners.Length; index++) normal += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);
        if (normal.LengthSquared() < 1e-16f) return;

        var first = vertices.Count;
        foreach (var corner in corners) AddVertex(new Vertex(corner, normal, paint));
        for (var index = 2; index < corners.Length; index++) AddTriangle(first, first + index - 1, first + index);
    }

    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices) AddVertex(vertex);
        for (var index = 0; index < mesh.Indices.Length; index += 3)
            AddTriangle(first + mesh.Indices[index], first + mesh.Indices[index + 1], first + mesh.Indices[index + 2]);
    }

    /// <summary>For smooth or textured surfaces, whose triangles share corners. Returns the corner's index.</summary>
    public int AddVertex(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement)),
        });
        return vertices.Count - 1;
    }

    public void AddTriangle(int first, int second, int third) => indices.AddRange([first, isMirrored ? third : second, isMirrored ? second : third]);

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Puts the placement back as it was.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Place(before);
    }
}
