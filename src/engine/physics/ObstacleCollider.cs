using Jitter2.Dynamics;

namespace Mudline.Engine.Physics;

/// <summary>Thousands of fixed obstacles, such as a forest's trunks, that share one object, tag and layer and cost nothing per step.</summary>
public sealed class ObstacleCollider(IReadOnlyList<Obstacle> obstacles) : Collider
{
    private readonly List<RigidBody> placed = [];

    protected override void OnEnabled()
    {
        foreach (var obstacle in obstacles)
        {
            var shape = new RoundedHull(this);
            shape.Fit(obstacle.Points, Vector3.Zero, new Vector3(obstacle.Scale), Pose.Identity, obstacle.Rounding);
            placed.Add(Physics.AddScenery(this, shape, obstacle.Pose));
        }
    }

    protected override void OnDisabled()
    {
        if (!Physics.IsDisposed) placed.ForEach(Physics.World.Remove);
        placed.Clear();
    }
}
