using Jitter2.Collision;

namespace Mudline.Engine.Physics;

// What a body stands inside. Contacts tell only what it touched; this tells how far it went in.
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> aroundBody = [];

    /// <summary>
    /// The solid, other than the body's own parts and the terrain, that the body's solid parts reach deepest into, where the last
    /// step left them; null where they reach into none. Depth is in metres.
    /// </summary>
    public Collider? DeepestOverlap(Body body, out float depth)
    {
        (Collider? deepest, depth) = (null, 0);
        foreach (var part in body.Parts)
        {
            if (part.IsTrigger || part.Shape is not { } shape) continue;
            aroundBody.Clear();
            World.DynamicTree.Query(aroundBody, shape.WorldBoundingBox);
            foreach (var proxy in aroundBody)
                if (proxy is RoundedHull { Collider.IsTrigger: false } other && other.RigidBody != shape.RigidBody
                    && Penetration(shape, other) is var reach && reach > depth) (deepest, depth) = (other.Collider, reach);
        }

        return deepest;
    }

    private static float Penetration(RoundedHull first, RoundedHull second) =>
        NarrowPhase.MprEpa(first, second, first.RigidBody.Orientation, second.RigidBody.Orientation, first.RigidBody.Position,
            second.RigidBody.Position, out _, out _, out _, out var penetration) ? penetration : 0;
}
