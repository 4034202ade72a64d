using Jitter2.Dynamics;

namespace Mudline.Engine.Physics;

/// <summary>A collider without hollows. It follows its object, scale included, from one step to the next.</summary>
public abstract class ConvexCollider : Collider
{
    private RigidBody? scenery;
    private (Pose Pose, Vector3 Scale) fittedTo;
    private int fittedAtChange = -1;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Centre { get; init; }

    public Vector3 WorldCentre => Owner.ToWorld(Centre);

    internal RoundedHull? Shape { get; private set; }

    /// <summary>How far the surface stands off the corners.</summary>
    private protected virtual float Rounding => 0;

    private (Pose Pose, Vector3 Scale) Placement => (Body is null ? Owner.Pose : PoseInBody(Owner), Owner.Scale);

    internal void FollowObject()
    {
        // Most colliders are scenery that never moves, and reading their whole pose every step adds up.
        if (Owner.WorldPoseChanges == fittedAtChange) return;
        if (Placement == fittedTo)
        {
            fittedAtChange = Owner.WorldPoseChanges;
            return;
        }

        if (Body is null) FitAsScenery();
        else Body.Refit();
    }

    /// <summary>Shapes the collider about the origin of its body's object.</summary>
    internal void FitToBody()
    {
        fittedTo = Placement;
        Shape!.Fit(Corners(), Centre, fittedTo.Scale, fittedTo.Pose, Rounding);
    }

    internal void Attach()
    {
        Detach();
        fittedAtChange = -1;
        Shape = new RoundedHull(this);
        Body = Owner.FindAbove<Body>();
        Physics.Colliders.Add(this);
        if (Body is null) FitAsScenery();
        else Body.Add(this);
    }

    protected override void OnEnabled() => Attach();

    protected override void OnDisabled() => Detach();

    /// <summary>The points that span the shape, measured from <see cref="Centre"/>.</summary>
    private protected abstract Vector3[] Corners();

    // Chained from the local poses, which stay exactly the same however far the body travels.
    private Pose PoseInBody(SceneObject part) =>
        part == Body!.Owner || part.Parent is null ? Pose.Identity : PoseInBody(part.Parent).Place(part.LocalPose, part.Parent.Scale);

    private void FitAsScenery()
    {
        if (scenery is null || fittedTo.Scale != Owner.Scale) Shape!.Fit(Corners(), Centre, Owner.Scale, Pose.Identity, Rounding);
        fittedTo = Placement;
        if (scenery is null) scenery = Physics.AddScenery(this, Shape!, fittedTo.Pose);
        else (scenery.Position, scenery.Orientation) = (fittedTo.Pose.Position, fittedTo.Pose.Rotation);
    }

    private void Detach()
    {
        if (Shape is null || Physics.IsDisposed) return;
        Physics.Colliders.Remove(this);
        if (scenery is not null) Physics.World.Remove(scenery);
        Body?.Remove(this);
        (Shape, scenery) = (null, null);
    }
}
