/*
 * Keeps a collider's points and radius, and tells the solver which surface point lies farthest in
 * a direction. Fit places the points, and the radius is added only when a question is answered.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mudline.Engine.Physics;

/// <summary>The one shape the solver sees: the hull of some points, grown by a radius. One point is a ball and two are a capsule.</summary>
internal sealed class RoundedHull(Collider collider) : RigidBodyShape
{
    private Vector3 middle;

    public Collider Collider => collider;
    public Vector3[] Points { get; private set; } = [];
    public float Radius { get; private set; }

    public void Fit(Vector3[] corners, Vector3 centre, Vector3 scale, Pose pose, float rounding)
    {
        // The hull fills an array of its own, so a later Shift leaves the caller's corners alone.
        if (Points.Length != corners.Length) Points = new Vector3[corners.Length];
        middle = Vector3.Zero;
        for (var index = 0; index < corners.Length; index++)
        {
            Points[index] = pose.ToWorld((centre + corners[index]) * scale);
            middle += Points[index] / corners.Length;
        }

        // A ball cannot stretch, so the largest scale counts: rounding 0.5 at scale (1, 2, 1)
        // gives radius 1.
        Radius = rounding * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
    }

    public void Shift(Vector3 offset)
    {
        middle += offset;
        foreach (ref var point in Points.AsSpan()) point += offset;
    }

    public Bounds Extend(Bounds bounds)
    {
        foreach (var point in Points) bounds = bounds.Including(point - new Vector3(Radius)).Including(point + new Vector3(Radius));
        return bounds;
    }

    public override void GetCenter(out JVector point) => point = middle;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points)
            if (Vector3.Dot(point, towards) is var along && along > reach) (farthest, reach) = (point, along);
        // Dividing by the length makes the step exactly Radius long, whatever the direction's
        // length. A zero direction would divide by zero, so it gets the bare point.
        result = Radius > 0 && towards.Length() is > 0 and var length ? farthest + towards * (Radius / length) : farthest;
    }
}
