namespace Mudline.Engine.Toolkit;

/// <summary>One corner of a <see cref="SuspensionRig"/>.</summary>
public sealed class RiggedWheel
{
    private float spinDegrees;

    /// <summary>The wheel that is seen, modelled round its hub. Its children are the wheel variants.</summary>
    public required SceneObject Mesh { get; init; }

    /// <summary>The wheel's centre on level ground, in the rig's space.</summary>
    public required Vector3 RestingHub { get; init; }

    public required float Radius { get; init; }

    public WheelCollider? Collider { get; set; }

    /// <summary>The wheel's centre right now, in the rig's space.</summary>
    internal Vector3 Hub { get; set; }

    internal float Side => MathF.Sign(RestingHub.X);

    /// <summary>Metres above its resting place.</summary>
    internal float Rise => Collider is not { IsRunning: true } ? 0 : Collider.LocalHubPose.Position.Y - RestingHub.Y;

    internal Quaternion Turn => Rotations.FromEuler(spinDegrees, Collider?.SteerAngle ?? 0, 0);

    internal void Roll(float metresTravelled, float seconds)
    {
        var turns = Collider is null ? metresTravelled / (MathF.Tau * Radius) : Collider.Rpm / 60 * seconds;
        spinDegrees = Maths.Wrap(spinDegrees + turns * 360, 360);
    }
}
