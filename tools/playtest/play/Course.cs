namespace Mudline.Playtest;

/// <summary>A line that the scripted player means to drive, and how boldly.</summary>
public sealed class Course(Spline line)
{
    private const float BrakingMetresASecondSquared = 5;
    private const float LookAheadMetres = 60;
    private const float StrideMetres = 4;
    private const float WalkingSpeed = 4;

    public Course(IEnumerable<Vector3> points) : this(new Spline(points)) { }

    public Spline Line => line;

    /// <summary>The sideways acceleration that the driver dares in a bend.</summary>
    public float Cornering { get; init; } = 5.5f;

    /// <summary>The speed that the driver keeps below at a distance along the line, bends aside.</summary>
    public Func<float, float> SpeedLimit { get; init; } = static _ => float.PositiveInfinity;

    /// <summary>The fastest that one can go here and still slow down in time for all that lies ahead.</summary>
    public float SafeSpeedAt(float distance)
    {
        var safe = float.PositiveInfinity;
        for (var ahead = 0f; ahead < LookAheadMetres; ahead += StrideMetres)
        {
            var there = Math.Min(CorneringSpeedAt(distance + ahead), SpeedLimit(distance + ahead));
            safe = Math.Min(safe, MathF.Sqrt(there * there + 2 * BrakingMetresASecondSquared * ahead));
        }

        return safe;
    }

    private float CorneringSpeedAt(float distance)
    {
        var turn = Maths.DeltaAngle(Line.DirectionAt(distance - StrideMetres).Heading(), Line.DirectionAt(distance + StrideMetres).Heading());
        var curvature = MathF.Abs(float.DegreesToRadians(turn)) / (2 * StrideMetres);
        return Math.Max(WalkingSpeed, MathF.Sqrt(Cornering / Math.Max(curvature, 1e-4f)));
    }
}
