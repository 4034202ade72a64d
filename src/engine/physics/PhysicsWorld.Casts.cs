using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Mudline.Engine.Physics;

// What lies along a line. Casts see colliders where the last step left them, and never see wheels.
public sealed partial class PhysicsWorld
{
    /// <summary>A range that reaches across any scene.</summary>
    public const float Unlimited = 10_000;

    // Over a patch of ground this size, the few boxes that a ray's span overlaps are found faster than the tree can follow the ray itself.
    private const float SmallestSpanArea = 25;

    // The tree takes its filters as delegates; these are made once and read the current cast from a field.
    private readonly DynamicTree.RayCastFilterPre isWanted;
    private readonly DynamicTree.SweepCastFilterPre isWantedInSweep;
    private readonly List<IDynamicTreeProxy> alongRay = [];
    private (LayerMask Layers, Targets Kinds) wanted;

    private enum Targets
    {
        Solids,
        SolidsAndTriggers,
        Footing,
    }

    /// <summary>The nearest hit. A solid that the ray starts in is passed over; a trigger that it starts in is hit at once.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float range, LayerMask layers, out Hit hit, bool hitsTriggers = false)
    {
        wanted = (layers, hitsTriggers ? Targets.SolidsAndTriggers : Targets.Solids);
        return CastRay(origin, direction.Direction(), Math.Min(range, Unlimited), out hit);
    }

    /// <summary>The first solid that a moving box meets. It passes through terrain, and through whatever it starts in.</summary>
    public bool BoxCast(Pose start, Vector3 halfSize, Vector3 direction, float range, LayerMask layers, out Hit hit)
    {
        wanted = (layers, Targets.Solids);
        var isHit = World.DynamicTree.SweepCastBox(halfSize, start.Rotation, start.Position, direction.Direction(), range, isWantedInSweep,
            static result => result.Lambda > 0, out var proxy, out _, out var point, out var normal, out var distance);
        hit = isHit ? new Hit(((RoundedHull)proxy!).Collider, point, -normal, distance) : default;
        return isHit;
    }

    /// <summary>The height of the terrain at a place on the map; where there is none, lower than anything.</summary>
    public float TerrainHeightAt(Vector2 place)
    {
        var height = float.MinValue;
        foreach (var terrain in Terrains) height = Math.Max(height, terrain.HeightAt(place));
        return height;
    }

    /// <summary>Wheels roll over whatever cannot give way; loose things and other vehicles are met by the bodywork.</summary>
    internal bool FindFooting(Vector3 origin, Vector3 direction, float range, out Hit hit)
    {
        wanted = (LayerMask.All, Targets.Footing);
        return CastRay(origin, direction, range, out hit);
    }

    private static bool IsAhead(DynamicTree.RayCastResult result) => result.Lambda > 0 || ((RoundedHull)result.Entity!).Collider.IsTrigger;

    private bool CastRay(Vector3 origin, Vector3 direction, float range, out Hit hit)
    {
        hit = default;
        if (direction == Vector3.Zero) return false;
        foreach (var terrain in Terrains)
            if (IsWanted(terrain) && terrain.Raycast(origin, direction, range, out var ground)) (hit, range) = (ground, ground.Distance);
        if (FirstInTree(origin, direction, range, out var proxy, out var normal, out var distance))
            hit = new Hit(((RoundedHull)proxy!).Collider, origin + direction * distance, distance > 0 ? normal : -direction, distance);
        return hit.Collider is not null;
    }

    private bool FirstInTree(Vector3 origin, Vector3 direction, float range, out IDynamicTreeProxy? proxy, out JVector normal, out float distance)
    {
        var end = origin + direction * range;
        var (low, high) = (Vector3.Min(origin, end), Vector3.Max(origin, end));
        var spansLittleGround = (high.X - low.X) * (high.Z - low.Z) < SmallestSpanArea;
        if (spansLittleGround && FirstOfSpan(origin, direction, new JBoundingBox(low, high), range, out proxy, out normal, out distance)) return proxy is not null;
        return World.DynamicTree.RayCast(origin, direction, range, isWanted, IsAhead, out proxy, out normal, out distance);
    }

    /// <summary>
    /// Tries every wanted shape in the boxes that the ray's span overlaps, as the tree would. Two hits at the same distance are
    /// left to the tree, which settles which comes first; so is everything else when this answers false.
    /// </summary>
    private bool FirstOfSpan(Vector3 origin, Vector3 direction, in JBoundingBox span, float range, out IDynamicTreeProxy? proxy, out JVector normal, out float distance)
    {
        (proxy, normal, distance) = (null, default, range);
        alongRay.Clear();
        World.DynamicTree.Query(alongRay, span);
        var isTied = false;
        foreach (var candidate in alongRay)
        {
            if (!IsWanted(candidate) || !((IRayCastable)candidate).RayCast(origin, direction, out var surface, out var lambda) || lambda > distance) continue;
            if (!IsAhead(new DynamicTree.RayCastResult { Entity = candidate, Lambda = lambda, Normal = surface })) continue;
            if (lambda == distance) isTied |= proxy is not null;
            else if (lambda < distance) (proxy, normal, distance, isTied) = (candidate, surface, lambda, false);
        }

        return !isTied;
    }

    private bool IsWanted(IDynamicTreeProxy proxy) => IsWanted(((RoundedHull)proxy).Collider);

    private bool IsWanted(Collider collider) => wanted.Layers.Contains(collider.Owner.Layer) && wanted.Kinds switch
    {
        Targets.Solids => !collider.IsTrigger,
        Targets.Footing => !collider.IsTrigger && collider.Body is null or { IsKinematic: true, Wheels.Count: 0 },
        _ => true,
    };
}
