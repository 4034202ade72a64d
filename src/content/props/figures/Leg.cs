namespace Mudline.Content.Props;

/// <summary>Two bones of equal length that hang from a hip and bend to put the foot where it is wanted.</summary>
internal sealed class Leg
{
    // Beyond these a leg is thinner than a pixel, and not worth a draw call.
    private const float UpperViewDistance = 70;
    private const float LowerViewDistance = 50;

    private readonly SceneObject upper;
    private readonly SceneObject lower;
    private readonly float length;
    private readonly float bend;

    /// <param name="bones">The two meshes, each hanging down from its joint.</param>
    public Leg(SceneObject body, Vector3 hip, float length, (Mesh Upper, Mesh Lower) bones, bool bendsForward)
    {
        (this.length, bend) = (length, bendsForward ? 1 : -1);
        upper = Creature.Joint(body, "Upper leg", hip, bones.Upper, UpperViewDistance);
        lower = Creature.Joint(upper, "Lower leg", new Vector3(0, -length / 2, 0), bones.Lower, LowerViewDistance);
    }

    /// <summary>Where the foot stands when the creature does.</summary>
    public Vector3 Rest => upper.LocalPosition.Flat();

    /// <summary>Reaches for a point in the space that the body moves in; what is out of reach is pointed at.</summary>
    public void Reach(Vector3 foot)
    {
        var gap = upper.Parent!.LocalPose.ToLocal(foot) - upper.LocalPosition;
        var swing = float.RadiansToDegrees(MathF.Atan2(-gap.Z, -gap.Y));
        var fold = bend * float.RadiansToDegrees(MathF.Acos(Math.Min(gap.Length() / length, 1)));
        upper.LocalEuler = new Vector3(swing - fold, 0, 0);
        lower.LocalEuler = new Vector3(2 * fold, 0, 0);
    }
}
