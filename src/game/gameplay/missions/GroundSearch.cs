namespace Mudline.Game;

/// <summary>Finds random places on the ground for the things that a mission scatters.</summary>
internal static class GroundSearch
{
    private const float RayHeight = 100;

    /// <summary>A try that misses the ground finds nothing.</summary>
    public static IEnumerable<Vector3> Around(SceneObject centre, Vector3 areaSize, int tries)
    {
        var (random, physics) = (centre.Runtime.Random, centre.Runtime.Scenes.Active.Physics);
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var offset = new Vector3(random.Range(-0.5f, 0.5f) * areaSize.X, RayHeight, random.Range(-0.5f, 0.5f) * areaSize.Z);
            if (physics.Raycast(centre.Position + offset, -Vector3.UnitY, PhysicsWorld.Unlimited, LayerMask.Of(Layers.Ground), out var hit)) yield return hit.Point;
        }
    }
}
