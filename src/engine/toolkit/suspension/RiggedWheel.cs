namespace Mudline.Engine.Toolkit;

/// <summary>One corner of a <see cref="SuspensionRig"/>.</summary>
public sealed class RiggedWheel
{
    /// <summary>The wheel that is seen, a child of the rig's object. Its children are the wheel variants.</summary>
    public required SceneObject Mesh { get; init; }

    /// <summary>The wheel's centre on level ground, in the rig's space.</summary>
    public required Vector3 RestingHub { get; init; }

    public required float Radius { get; init; }

    /// <summary>The wheel's centre right now, in the rig's space.</summary>
    internal Vector3 Hub { get; set; }

    internal float SpinDegrees { get; set; }
    internal float Side => MathF.Sign(RestingHub.X);
}
