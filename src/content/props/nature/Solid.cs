namespace Mudline.Content.Props.Nature;

/// <summary>The capsule that stands for a plant or a stone in a collision, at a scale of 1: upright, unless it lies along z.</summary>
public sealed record Solid(string Tag, float Radius, float Height)
{
    /// <summary>
    /// A copy lower than this many metres, which is the height of a bumper, is rolled over like a kerb. A higher one stands upright
    /// as high as a wall before its top rounds off, since a vehicle would ride up a round top and hang on it.
    /// </summary>
    public const float KerbHeight = 0.8f;

    /// <summary>It is heard, and driven through.</summary>
    public bool GivesWay => GivingWay.IsTag(Tag);

    /// <summary>Metres from end to end of one that lies on the ground, such as a fallen log; zero for one that stands.</summary>
    public float Length { get; init; }

    public Obstacle ToObstacle(Scatter.Copy copy)
    {
        if (Length > 0)
        {
            var (middle, end) = (Vector3.UnitY * (Height - Radius), Vector3.UnitZ * (Length / 2 - Radius));
            return new Obstacle([middle - end, middle + end], new Pose(copy.Position, copy.Rotation), copy.Scale, Radius);
        }

        var height = Height * copy.Scale;
        if (height > KerbHeight && !GivesWay) height = Math.Max(height, Props.Prop.WallHeight + Radius * copy.Scale);
        return Obstacle.Trunk(copy.Position - Vector3.UnitY * copy.Scale, Radius * copy.Scale, height + (1 - Radius) * copy.Scale);
    }
}
