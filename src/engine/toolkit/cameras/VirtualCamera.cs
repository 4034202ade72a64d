namespace Mudline.Engine.Toolkit;

/// <summary>A camera rig that rides at a fixed place behind its target, and aims at a point which can be shifted about on it.</summary>
public sealed class VirtualCamera : Component
{
    public required SceneObject Target { get; init; }

    /// <summary>Where it rides, in the target's space.</summary>
    public Vector3 FollowOffset { get; init; } = new(0, 3, -8);

    /// <summary>What it aims at, in the target's space.</summary>
    public Vector3 TrackedOffset { get; set; }

    protected internal override void OnLateFrame()
    {
        var target = Target.DrawnPose;
        Owner.Position = target.ToWorld(FollowOffset);
        Owner.LookAt(target.ToWorld(TrackedOffset));
    }
}
