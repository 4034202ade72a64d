namespace Mudline.Content.Props.Nature;

/// <summary>The upright capsule that stands for a plant or a stone in a collision, at a scale of 1.</summary>
public sealed record Solid(string Tag, float Radius, float Height)
{
    /// <summary>It is heard, and driven through.</summary>
    public bool GivesWay => Tag == Tags.Bush;

    public Obstacle ToObstacle(Scatter.Copy copy) =>
        Obstacle.Trunk(copy.Position - Vector3.UnitY * copy.Scale, Radius * copy.Scale, (Height - Radius + 1) * copy.Scale);
}
