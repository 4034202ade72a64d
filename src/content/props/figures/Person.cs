/*
 * Builds a jointed figure from an outfit's shared meshes and poses it each frame. Creature
 * measures speed and advances Cycle, then calls Animate, which places the body, then the legs,
 * then the arms. Pace blends between standing and walking, while Gesture overrides the arms'
 * swing.
 */
namespace Mudline.Content.Props;

/// <summary>Walks, stands and gestures.</summary>
public sealed class Person : Creature
{
    internal const float LegLength = 0.86f;

    private const float WalkingSpeed = 1.2f;
    private const float ArmEasingPerSecond = 9;

    private readonly SceneObject body;
    private readonly SceneObject leftArm;
    private readonly SceneObject rightArm;
    private readonly Leg leftLeg;
    private readonly Leg rightLeg;

    private Person(SceneObject owner, Outfit outfit)
    {
        var parts = outfit.Parts;
        body = Joint(owner, "Body", Vector3.UnitY * LegLength, parts.Trunk);
        leftArm = Joint(body, "Left arm", new Vector3(-0.25f, 0.52f, 0), parts.Arm);
        rightArm = Joint(body, "Right arm", new Vector3(0.25f, 0.52f, 0), parts.Arm);
        leftLeg = new Leg(body, new Vector3(-0.1f, 0, 0), LegLength, (parts.Thigh, parts.Shin), bendsForward: true);
        rightLeg = new Leg(body, new Vector3(0.1f, 0, 0), LegLength, (parts.Thigh, parts.Shin), bendsForward: true);
    }

    public Gesture Gesture { get; set; }

    /// <summary>
    /// Shortens the steps at low speed: at 0.3 the pace is 0.25 and the sweep 0.34. At rest it is
    /// 0, and Creature then leaves Cycle alone.
    /// </summary>
    private protected override float Sweep => 0.68f * MathF.Sqrt(Pace);
    /// <summary>
    /// Above half, so with the legs half a cycle apart both feet are down for 0.12 of it.
    /// </summary>
    private protected override float Stance => 0.56f;

    private float Pace => Maths.Clamp01(Speed / WalkingSpeed);

    public static Person Place(SceneObject parent, Outfit outfit, Pose pose, Gesture gesture = Gesture.None)
    {
        var owner = parent.CreateChild("Person");
        owner.Pose = pose;
        return owner.Add(new Person(owner, outfit) { Gesture = gesture });
    }

    private protected override void Animate()
    {
        var stride = Maths.Cos(360 * Cycle) * Pace;
        // At its peak the hop lifts the hips to 0.985, beyond the 0.86 that a leg can reach, so
        // the feet leave the ground.
        var hop = Gesture == Gesture.Cheer ? 0.13f * Maths.Sin(Seconds * 620) : 0;
        var lookAround = 7 * Maths.Sin(Seconds * 35) * (1 - Pace);
        // Must come before the steps, since Leg.Reach works from the body's current pose. The body
        // sinks most when the feet are widest apart.
        body.LocalPose = new Pose(Vector3.UnitY * (LegLength - 0.005f - 0.055f * stride * stride + hop), Rotations.FromEuler(3 * Pace, lookAround, 0));
        Step(leftLeg, 0);
        Step(rightLeg, 0.5f);
        // Negative pitch is forwards, so each arm swings against the leg on its side.
        Swing(leftArm, side: -1, 26 * stride, Gesture == Gesture.Cheer ? Gesture : Gesture.None);
        Swing(rightArm, side: 1, -26 * stride, Gesture);
    }

    private void Swing(SceneObject arm, float side, float stride, Gesture gesture)
    {
        var (pitch, roll) = gesture switch
        {
            Gesture.Wave => (0, 140 + 22 * Maths.Sin(Seconds * 560)),
            Gesture.Cheer => (0, 148 + 14 * Maths.Sin(Seconds * 620)),
            Gesture.Halt => (-125, 12),
            Gesture.Reach => (-70 + 6 * Maths.Sin(Seconds * 400), 0),
            _ => (stride, 6f),
        };
        // Covers part of the remaining turn each frame, 0.15 of it at 60 frames a second, so a new
        // gesture doesn't snap.
        arm.LocalRotation = Rotations.Slerp(arm.LocalRotation, Rotations.FromEuler(pitch, 0, side * roll), ArmEasingPerSecond * Time.Delta);
    }
}
