namespace Mudline.Engine.Toolkit;

/// <summary>Carries a body along a spline. It rules the place on the map and the heading, and leaves height, pitch and roll to the ground.</summary>
public sealed class SplineFollower : Component
{
    // The body is drawn to its place, never put there: on rails it would fling aside whatever it touched.
    private const float PullMetresASecond = 4;
    private const float PullDegreesASecond = 90;

    // A body that is turned against the spline strays in proportion to its speed, and the pull has to keep up.
    private const float PullPerSpeed = 0.35f;

    // The place waits for a body that has been held up, or pushed this far off.
    private const float LeashMetres = 1.5f;
    private const float SearchMetres = 10;

    public required Spline Spline { get; init; }
    public SplineMotion Motion { get; } = new();
    public float FollowSpeed { get; set; }

    /// <summary>Metres a second for each unit of <see cref="FollowSpeed"/>.</summary>
    public float SpeedScale { get; init; } = 1;

    /// <summary>Metres along the spline.</summary>
    public float Distance { get; private set; }

    /// <summary>From 0 at the start to 1 at the end. Setting it puts the body there at once.</summary>
    public double Percent
    {
        get => Distance / Spline.Length;
        set
        {
            Distance = Maths.Clamp01((float)value) * Spline.Length;
            Owner.Teleport(Place);
        }
    }

    public SceneEvent Restarted { get; } = new();
    public SceneEvent EndReached { get; } = new();

    private Pose Place => Motion.AppliedTo(Spline.PoseAt(Distance));

    public void Restart()
    {
        Owner.Get<Body>().Stop();
        Percent = 0;
        Restarted.Raise();
    }

    protected internal override void OnPhysicsStep()
    {
        if (Distance >= Spline.Length) return;

        var place = Place;
        PullTowards(place);
        var isAstray = (place.Position - Owner.Position).Flat().Length() > LeashMetres;
        Distance = isAstray ? Spline.DistanceOf(Owner.Position, Distance, SearchMetres) : Distance + FollowSpeed * SpeedScale * Time.Delta;
        if (Distance >= Spline.Length) EndReached.Raise();
    }

    private void PullTowards(Pose place)
    {
        var pull = Math.Max(PullMetresASecond, PullPerSpeed * FollowSpeed * SpeedScale);
        var position = Vectors.MoveTowards(Owner.Position, place.Position with { Y = Owner.Position.Y }, pull * Time.Delta);
        var turn = Maths.MoveTowards(0, Maths.DeltaAngle(Owner.Forward.Heading(), place.Forward.Heading()), PullDegreesASecond * Time.Delta);
        Owner.Pose = new Pose(position, Quaternion.Normalize(Rotations.About(Vector3.UnitY, turn) * Owner.Rotation));
    }
}
