namespace Mudline.Content.Landscape;

/// <summary>The words that a route is written in. Lengths are metres on the map, and positive degrees turn right.</summary>
public static class Stretches
{
    public static Stretch Straight(float length) => new(length);

    public static Stretch Bend(float length, float degrees, float rise = 0) => new(length, degrees, rise);

    public static Stretch Climb(float length, float rise) => new(length, Rise: rise);

    public static Stretch Descend(float length, float drop) => new(length, Rise: -drop);

    /// <summary>Curves to a point of the map and arrives there on a heading: for roads that have to meet.</summary>
    public static Stretch To(Vector3 point, float heading) => new(0) { Goal = new Pose(point, heading) };
}
