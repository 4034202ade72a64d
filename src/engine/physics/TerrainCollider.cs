using Jitter2;
using Jitter2.Dynamics;

namespace Mudline.Engine.Physics;

/// <summary>
/// Makes a height field solid. Shapes meet it with their corners only: a corner under the ground is pushed out however deep
/// it lies, so nothing falls through, and no belly snags on the edge between two triangles.
/// </summary>
public sealed class TerrainCollider(HeightField field) : Collider
{
    private const float TouchingGap = 0.01f;
    private const float LipGap = 0.1f;
    private const float ShortestStride = 0.25f;
    private const int Halvings = 6;

    // The height of the normal at 57 degrees. Steeper ground stops a vehicle like a wall, where a ramp would stand it on its tail.
    private const float WallSteepness = 0.55f;

    private readonly ulong contactId = World.RequestId();
    private RigidBody ground = null!;
    private Bounds bounds;

    internal float HeightAt(Vector2 place) => Covers(place.AtHeight(0)) ? field.HeightAt(place) : float.MinValue;

    internal bool Raycast(Vector3 origin, Vector3 direction, float range, out Hit hit)
    {
        hit = default;
        var (near, far) = StretchInsideBounds(origin, direction, range);
        if (near > far || Clearance(origin + direction * near) < 0) return false;

        // A steep ray crosses few triangles, so it may take long strides.
        var stride = Math.Max(field.Spacing / 2 / Math.Max(direction.Flat().Length(), 0.01f), ShortestStride);
        for (var from = near; from < far; from += stride)
        {
            var to = Math.Min(from + stride, far);
            if (Clearance(origin + direction * to) > 0) continue;
            var distance = Crossing(origin, direction, from, to);
            var point = origin + direction * distance;
            hit = new Hit(this, point, field.NormalAt(point.OnMap()), distance);
            return true;
        }

        return false;
    }

    internal void Collide(RoundedHull shape)
    {
        var rigid = shape.RigidBody;
        var pose = new Pose(rigid.Position, rigid.Orientation);
        var isVehicle = shape.Collider.Body!.Wheels.Count > 0;
        foreach (var corner in shape.Points)
        {
            var point = pose.ToWorld(corner);
            if (!Covers(point)) continue;
            var normal = FaceNormalAt(point);
            var lowest = point - normal * shape.Radius;
            if (normal.Y < WallSteepness && PassesOver(lowest, rigid.Velocity)) continue;
            var gap = Clearance(point) * normal.Y - shape.Radius;
            if (isVehicle && normal.Y < WallSteepness) normal = normal.Flat().Direction();
            var approach = -Vector3.Dot(rigid.Velocity, normal) * Clock.StepSeconds;
            if (gap < Math.Max(approach, TouchingGap))
                rigid.World.RegisterContact(contactId, shape.ShapeId, ground, rigid, lowest - normal * gap, lowest, normal);
        }
    }

    protected override void OnEnabled()
    {
        bounds = new Bounds(field.Origin.AtHeight(field.Heights.Min() - 1), (field.Origin + field.Size).AtHeight(field.Heights.Max() + 1));
        ground = Physics.AddScenery(this, null, Pose.Identity);
        Physics.Terrains.Add(this);
    }

    protected override void OnDisabled()
    {
        if (Physics.IsDisposed) return;
        Physics.Terrains.Remove(this);
        Physics.World.Remove(ground);
    }

    private bool Covers(Vector3 point) => point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Z >= bounds.Min.Z && point.Z <= bounds.Max.Z;

    private float Clearance(Vector3 point) => point.Y - field.HeightAt(point.OnMap());

    // A cliff's plane goes on above its lip, where it would stop whatever comes off a bridge or lands a jump.
    private bool PassesOver(Vector3 point, Vector3 velocity) =>
        Math.Min(Clearance(point), Clearance(point + velocity * Clock.StepSeconds)) > LipGap;

    private Vector3 FaceNormalAt(Vector3 point)
    {
        const float Nudge = 0.05f;
        var (place, height) = (point.OnMap(), field.HeightAt(point.OnMap()));
        return Vector3.Normalize(new Vector3(
            height - field.HeightAt(place + new Vector2(Nudge, 0)), Nudge, height - field.HeightAt(place + new Vector2(0, Nudge))));
    }

    private (float Near, float Far) StretchInsideBounds(Vector3 origin, Vector3 direction, float range)
    {
        var (near, far) = (0f, range);
        for (var axis = 0; axis < 3; axis++)
        {
            var pace = direction[axis] == 0 ? 1e-12f : direction[axis];
            var (first, second) = ((bounds.Min[axis] - origin[axis]) / pace, (bounds.Max[axis] - origin[axis]) / pace);
            (near, far) = (Math.Max(near, Math.Min(first, second)), Math.Min(far, Math.Max(first, second)));
        }

        return (near, far);
    }

    private float Crossing(Vector3 origin, Vector3 direction, float above, float below)
    {
        for (var halving = 0; halving < Halvings; halving++)
        {
            var middle = (above + below) / 2;
            if (Clearance(origin + direction * middle) > 0) above = middle;
            else below = middle;
        }

        return Maths.Lerp(above, below, Maths.InverseLerp(Clearance(origin + direction * above), Clearance(origin + direction * below), 0));
    }
}
