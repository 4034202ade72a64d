namespace Mudline.Content.Vehicles;

/// <summary>A convex piece of space in which the bodywork takes another paint, or with no paint is cut away.</summary>
/// <param name="Walls">Their normals point inwards.</param>
public sealed record Decal(Paint? Paint, Plane[] Walls)
{
    private const float SeamWidth = 0.022f;

    /// <summary>A shape of (z, y) points, running clockwise as seen from the right.</summary>
    public static Decal Side(Paint? paint, params Vector2[] shape) => Under(paint, [.. shape, shape[0]]);

    /// <summary>All below an arch of (z, y) points that runs from the back to the front.</summary>
    public static Decal Under(Paint? paint, IReadOnlyList<Vector2> arch) => new(paint, [.. arch.Zip(arch.Skip(1), Wall)]);

    public static Decal Band(Paint paint, float fromY, float toY) => new(paint, [new(Vector3.UnitY, -fromY), new(-Vector3.UnitY, toY)]);

    public static Decal Slice(Paint paint, float fromZ, float toZ) => new(paint, [new(Vector3.UnitZ, -fromZ), new(-Vector3.UnitZ, toZ)]);

    /// <summary>A stripe from end to end, over all that is higher than <paramref name="aboveY"/>.</summary>
    public static Decal Stripe(Paint paint, float fromX, float toX, float aboveY = 0) =>
        new(paint, [new(Vector3.UnitX, -fromX), new(-Vector3.UnitX, toX), new(Vector3.UnitY, -aboveY)]);

    /// <summary>An upright gap between two panels.</summary>
    public static Decal Seam(float z, float fromY, float toY) =>
        Side(Finishes.Soot, new(z, fromY), new(z, toY), new(z + SeamWidth, toY), new(z + SeamWidth, fromY)).Beyond(0.5f);

    public static Decal Disc(Paint paint, Vector2 centre, float radius) =>
        Side(paint, [.. Enumerable.Range(0, 10).Select(corner => centre + radius * new Vector2(Maths.Sin(36 * corner), Maths.Cos(36 * corner)))]);

    /// <summary>Only as far as it lies further out than <paramref name="x"/>.</summary>
    public Decal Beyond(float x) => this with { Walls = [.. Walls, new Plane(Vector3.UnitX, -x)] };

    /// <summary>The part of a convex face that is in the decal, and the convex pieces that are left around it.</summary>
    public (Vector3[] Inside, List<Vector3[]> Outside) Split(Vector3[] face)
    {
        var (inside, outside) = (face, new List<Vector3[]>());
        foreach (var wall in Walls)
        {
            outside.Add(Clip(inside, new Plane(-wall.Normal, -wall.D)));
            inside = Clip(inside, wall);
            if (inside.Length < 3) return ([], [face]);
        }

        return (inside, outside);
    }

    private static Plane Wall(Vector2 from, Vector2 to)
    {
        var inwards = Vector3.Normalize(new Vector3(0, from.X - to.X, to.Y - from.Y));
        return new Plane(inwards, -Vector3.Dot(inwards, new Vector3(0, from.Y, from.X)));
    }

    private static Vector3[] Clip(Vector3[] face, Plane wall)
    {
        List<Vector3> kept = [];
        for (var index = 0; index < face.Length; index++)
        {
            var (corner, next) = (face[index], face[(index + 1) % face.Length]);
            var (depth, nextDepth) = (Plane.DotCoordinate(wall, corner), Plane.DotCoordinate(wall, next));
            if (depth > 0) kept.Add(corner);
            if (depth > 0 != nextDepth > 0) kept.Add(Vector3.Lerp(corner, next, depth / (depth - nextDepth)));
        }

        return [.. kept];
    }
}
