namespace Mudline.Engine.Toolkit;

/// <summary>A beam modelled along x, as wide as the stock track, that is kept between two wheels of the rig.</summary>
public sealed record RiggedAxle(SceneObject Beam, RiggedWheel Left, RiggedWheel Right)
{
    internal void Follow()
    {
        var across = Right.Hub - Left.Hub;
        var tilt = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        Beam.LocalPose = new Pose((Left.Hub + Right.Hub) / 2, Rotations.About(Vector3.UnitZ, tilt));
        Beam.LocalScale = new Vector3(across.Length() / (Right.RestingHub.X - Left.RestingHub.X), 1, 1);
    }
}
