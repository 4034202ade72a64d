namespace Mudline.Engine.Toolkit;

/// <summary>One corner of a <see cref="SuspensionRig"/>.</summary>
public sealed class RiggedWheel
{
    private float spinDegrees;

    /// <summary>The wheel that is seen, modelled round its hub. Its children are the wheel variants.</summary>
    public required SceneObject Mesh { get; init; }

    /// <summary>The wheel's centre on level ground, in the rig's space.</summary>
    public required Vector3 RestingHub { get; init; }

    /// <summary>Of the wheel that is seen, which may be larger than its collider.</summary>
    public required float Radius { get; init; }

    public WheelCollider? Collider { get; set; }

    /// <summary>The wheel's centre right now, in the rig's space.</summary>
    internal Vector3 Hub { get; set; }

    internal float Side => MathF.Sign(RestingHub.X);

    /// <summary>Metres above its resting place, such that its tread is where the collider's is.</summary>
    internal float Rise => Collider is null ? 0 : Collider.LocalHubPose.Position.Y - Collider.Radius + Radius - RestingHub.Y;

    internal Quaternion Turn => Rotations.FromEuler(spinDegrees, Collider?.SteerAngle ?? 0, 0);

    internal void Roll(float metresTravelled, float seconds)
    {
        var tread = Collider is null ? metresTravelled : Collider.Rpm / 60 * MathF.Tau * Collider.Radius * seconds;
        spinDegrees = Maths.Wrap(spinDegrees + float.RadiansToDegrees(tread / Radius), 360);
    }
}
