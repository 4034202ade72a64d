namespace Mudline.Engine.Graphics;

/// <summary>Triangles that never change. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>A plainer mesh that casts a model's shadow in this one's place.</summary>
    public Mesh? Shadow { get; init; }
}
