namespace Mudline.Engine;

/// <summary>What the game needs of vectors beyond the standard library.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>Of length 1, or zero for a vector too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The place on the map: x and z.</summary>
    public static Vector2 OnMap(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 AtHeight(this Vector2 place, float height) => new(place.X, height, place.Y);

    /// <summary>The yaw, in degrees from -180 to 180, that faces along the vector.</summary>
    public static float Heading(this Vector3 vector) => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

    public static Vector3 FromHeading(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

    /// <summary>A zero vector counts as lying along the other.</summary>
    public static float DegreesBetween(Vector3 first, Vector3 second) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(first, second).Length(), Vector3.Dot(first, second) + 0f));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Direction() * most;
}
