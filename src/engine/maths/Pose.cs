/*
 * Carries points and child poses between local and world space. Forward is +Z, so a yaw of 90
 * faces +X.
 */
namespace Mudline.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0) : this(position, Rotations.FromEuler(0, yaw, 0)) { }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// The amount is not clamped, so 1.5 carries the position past the end by half the distance.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Rotate(localPoint);

    /// <summary>
    /// Undoes ToWorld; the conjugate equals the inverse only while Rotation has unit length.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position);

    /// <summary>The world pose of something that is posed relative to this one.</summary>
    public Pose Place(Pose child, Vector3? scale = null) => new(ToWorld(child.Position * (scale ?? Vector3.One)), Rotation * child.Rotation);

    public Matrix4x4 ToMatrix(Vector3 scale)
    {
        // Vectors are rows here, so scale applies before rotation, and the translation set
        // afterwards stays unscaled.
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position;
        return matrix;
    }
}
