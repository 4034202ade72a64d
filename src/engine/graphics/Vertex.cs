namespace Mudline.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the renderer uploads it.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, uint Finish, Vector2 Uv)
{
    public Vertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
        : this(position, normal, paint.Colour.Pack(), paint.PackFinish(), uv) { }
}
