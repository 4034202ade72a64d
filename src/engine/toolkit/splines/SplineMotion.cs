namespace Mudline.Engine.Toolkit;

/// <summary>How far off its spline a follower runs, and how it is turned against it.</summary>
public sealed class SplineMotion
{
    public bool UsesOffset { get; set; }
    public bool UsesRotationOffset { get; set; }

    /// <summary>Metres to the right and up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 RotationOffset { get; set; }

    internal Pose AppliedTo(Pose onSpline) =>
        onSpline.Place(new Pose(UsesOffset ? new Vector3(Offset, 0) : Vector3.Zero, Rotations.FromEuler(UsesRotationOffset ? RotationOffset : Vector3.Zero)));
}
