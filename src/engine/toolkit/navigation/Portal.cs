namespace Mudline.Engine.Toolkit;

/// <summary>A side of a cell, as it is seen by whoever leaves through it.</summary>
internal readonly record struct Portal(Vector3 Left, Vector3 Right)
{
    /// <summary>Positive if, on the map, a point lies to the left of the line from an eye through a mark.</summary>
    public static float Leftness(Vector3 eye, Vector3 mark, Vector3 point) => Vector3.Cross(point - eye, mark - eye).Y;

    public Vector3 NearestPoint(Vector3 point)
    {
        var span = Right - Left;
        return Left + span * Maths.Clamp01(Vector3.Dot(point - Left, span) / span.LengthSquared());
    }
}
