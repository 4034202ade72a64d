namespace Mudline.Engine.Toolkit;

/// <summary>A spring, damper or shaft, modelled one metre long along z, that is stretched from an axle to the body.</summary>
/// <param name="OnAxle">The lower end, in the axle's space.</param>
/// <param name="OnBody">The upper end, in the body's space.</param>
public sealed record RiggedStrut(SceneObject Part, RiggedAxle Axle, Vector3 OnAxle, Vector3 OnBody)
{
    internal void Follow(Pose body)
    {
        var foot = Axle.Beam.LocalPose.ToWorld(OnAxle * Axle.Beam.LocalScale);
        var reach = body.ToWorld(OnBody) - foot;
        Part.LocalPose = new Pose(foot, Rotations.LookAlong(reach, Vector3.UnitX));
        Part.LocalScale = new Vector3(1, 1, reach.Length());
    }
}
