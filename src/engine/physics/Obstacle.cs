namespace Mudline.Engine.Physics;

/// <summary>One fixed shape of an <see cref="ObstacleCollider"/>: the hull of some points, placed in the world and rounded off.</summary>
public readonly record struct Obstacle(Vector3[] Points, Pose Pose, float Scale = 1, float Rounding = 0)
{
    public static Obstacle Trunk(Vector3 foot, float radius, float height) =>
        new([Vector3.Zero, Vector3.UnitY * height], new Pose(foot), Rounding: radius);

    public static Obstacle Ball(Vector3 centre, float radius) => new([Vector3.Zero], new Pose(centre), Rounding: radius);

    public static Obstacle Box(Pose centre, Vector3 size) => new(BoxCollider.CornersOf(size), centre);
}
