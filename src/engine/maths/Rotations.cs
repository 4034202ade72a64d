namespace Mudline.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right and positive pitch looks down; roll applies first, yaw last.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation whose forward axis is the direction. A zero direction gives no rotation.</summary>
    public static Quaternion LookAlong(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Direction();
        if (forward == Vector3.Zero) return Quaternion.Identity;
        var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Direction();
        if (right == Vector3.Zero) right = Vector3.Cross(MathF.Abs(forward.Y) > 0.5f ? -forward.Y * Vector3.UnitZ : Vector3.UnitY, forward).Direction();
        var top = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(right.X, right.Y, right.Z, 0, top.X, top.Y, top.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(amount)));

    public static float DegreesBetween(Quaternion first, Quaternion second) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(first, second)), 1)));

    public static Quaternion MoveTowards(Quaternion from, Quaternion to, float mostDegrees)
    {
        var gap = DegreesBetween(from, to);
        return gap <= mostDegrees ? to : Slerp(from, to, mostDegrees / gap);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const float Vertical = 0.99999f;
        var (forward, right, up) = (rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY));
        var pitch = MathF.Atan2(-forward.Y, forward.Flat().Length());

        // Looking straight up or down, yaw and roll are the same turn: it counts as yaw.
        var (yaw, roll) = MathF.Abs(forward.Y) > Vertical
            ? (MathF.Atan2(-right.Z, right.X), 0)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
        return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        static float Wrapped(float radians) => Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }
}
