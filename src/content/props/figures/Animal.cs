/*
 * Moves a four-legged animal built from the meshes of its species. Place creates the object,
 * scales it and attaches the component. Animate then tilts the frame to the slope, bobs the body
 * inside it, steps the legs and turns the head. Speed gives two blend values, Pace and Gallop, and
 * these mix standing, walking and galloping without separate states.
 */
namespace Mudline.Content.Props;

/// <summary>Stands, grazes, walks, and breaks into a gallop as it speeds up.</summary>
public sealed class Animal : Creature
{
    private const float AmblingSpeed = 1;
    private const float FastestWalk = 2.5f;
    private const float SlowestGallop = 6;
    private const float GrazingDegrees = 98;
    private const float NeckEasingPerSecond = 4;

    // When each foot lands, walking and galloping: front left, front right, hind left, hind right.
    private static readonly Vector2[] Footfalls = [new(0, 0), new(0.5f, 0.12f), new(0.25f, 0.5f), new(0.75f, 0.62f)];

    private readonly Species species;
    private readonly SceneObject frame;
    private readonly SceneObject body;
    private readonly SceneObject neck;
    private readonly Leg[] legs;

    private Animal(SceneObject owner, Species species)
    {
        this.species = species;
        var (parts, hip) = (species.Parts, species.Hip);
        frame = owner.CreateChild("Frame");
        body = Joint(frame, "Body", Vector3.UnitY * hip.Y, parts.Trunk);
        neck = Joint(body, "Neck", species.Neck, parts.Head);
        // The order must match Footfalls, since Animate pairs the two by index.
        legs = [Limb(-1, 1), Limb(1, 1), Limb(-1, -1), Limb(1, -1)];

        Leg Limb(float side, float end) =>
            new(body, new Vector3(side * hip.X, 0, end * hip.Z), hip.Y * (end > 0 ? 1.005f : 1.05f), (parts.Thigh, parts.Shin), bendsForward: end > 0);
    }

    /// <summary>Keeps its head down while it stands, looking up now and then.</summary>
    public bool IsGrazing { get; set; }

    /// <summary>
    /// The root makes strides grow quickly at low speed: a quarter of AmblingSpeed already gives
    /// half the sweep, and standing still gives none.
    /// </summary>
    private protected override float Sweep => species.Hip.Y * float.Lerp(0.7f, 1.35f, Gallop) * MathF.Sqrt(Pace);
    private protected override float Stance => float.Lerp(0.6f, 0.24f, Gallop);

    private float Pace => Maths.Clamp01(Speed / AmblingSpeed);
    private float Gallop => Maths.SmoothStep(FastestWalk, SlowestGallop, Speed);

    public static Animal Place(SceneObject parent, Species species, HeightField ground, Pose pose, bool isGrazing = false)
    {
        var owner = parent.CreateChild(species.Name);
        (owner.Pose, owner.LocalScale) = (pose, new Vector3(species.Size));
        return owner.Add(new Animal(owner, species) { Ground = ground, IsGrazing = isGrazing });
    }

    private protected override void Animate()
    {
        LeanWithSlope();
        var rock = Maths.Sin(360 * Cycle) * Gallop;
        // A walk lowers the body to 0.96 of hip height; a full gallop swings it between 0.83 and
        // 0.97.
        var height = 1 - 0.04f * Pace - 0.06f * Gallop + 0.07f * Gallop * Maths.Cos(360 * Cycle + 50);
        body.LocalPose = new Pose(Vector3.UnitY * species.Hip.Y * height, Rotations.FromEuler(7 * rock, 0, 0));
        for (var leg = 0; leg < legs.Length; leg++) Step(legs[leg], float.Lerp(Footfalls[leg].X, Footfalls[leg].Y, Gallop));
        CarryHead();
    }

    private void LeanWithSlope()
    {
        if (Ground is null) return;
        // Compares the ground one Hip.Z ahead with that one behind. A rise of 0.2 over a distance
        // of 1 pitches the frame by about 11 degrees. The slope across the animal is not sampled.
        var ahead = Owner.Forward.Flat().Direction().OnMap() * species.Hip.Z;
        var rise = Ground.HeightAt(Owner.Position.OnMap() + ahead) - Ground.HeightAt(Owner.Position.OnMap() - ahead);
        frame.Rotation = Rotations.LookAlong((2 * ahead).AtHeight(rise));
    }

    private void CarryHead()
    {
        const float LooksUpAbove = 0.75f;
        // The sine takes 9 seconds a round and stays above 0.75 for about 2 of them, which is when
        // the head comes up.
        var isFeeding = IsGrazing && Pace < 0.5f && Maths.Sin(Seconds * 40) < LooksUpAbove;
        var pitch = isFeeding ? GrazingDegrees * species.Stoop + 3 * Maths.Sin(Seconds * 400) : 20 * Gallop + 4 * Pace * Maths.Sin(720 * Cycle);
        var yaw = isFeeding ? 0 : 22 * Maths.Sin(Seconds * 50) * (1 - Pace);
        // Eases towards the target, because pitch jumps when feeding starts or stops.
        neck.LocalRotation = Rotations.Slerp(neck.LocalRotation, Rotations.FromEuler(pitch, yaw, 0), NeckEasingPerSecond * Time.Delta);
    }
}
