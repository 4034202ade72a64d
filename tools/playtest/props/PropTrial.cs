namespace Mudline.Playtest;

/// <summary>A vehicle driven by the keys at a steady speed into one solid thing on the proving ground, and then backed away from it.</summary>
public sealed class PropTrial
{
    private const float Speed = 8;
    private const float SpeedSlack = 0.5f;
    private const float Halted = 1;
    private const float Distance = 40;
    private const float ApproachSeconds = 15;
    private const float PushSeconds = 1;
    private const float AimDegrees = 1.5f;

    /// <summary>Backing this far from where it stopped sets the vehicle free.</summary>
    private const float FreeMetres = 2;

    /// <summary>The time a player gives it before calling the vehicle stuck.</summary>
    private const float ReverseSeconds = 3;

    private const float LongestReverseSeconds = 13;

    private readonly ProvingGround proving;
    private readonly Vector3 place = new(0, 0, Distance);
    private readonly Vector3 target;

    /// <param name="yaw">Which way the thing faces: 180 turns its front to the vehicle, 90 its side.</param>
    public PropTrial(Template vehicle, SolidKind kind, float yaw)
    {
        var ground = ProvingGround.Slope(0);
        target = place + Vectors.FromHeading(yaw + 90) * kind.Aim;
        using (proving = new ProvingGround(vehicle, ground, scene => kind.Place(scene.Create("Props"), ground, place.OnMap(), yaw)))
        {
            Approach();
            Push();
            IsStopped = !HasPassed && ForwardSpeed < Halted;
            StuckSeconds = Math.Max(0, BackAway() - ReverseSeconds);
        }
    }

    /// <summary>The fastest it went in the second before it met the thing.</summary>
    public float ImpactSpeed { get; private set; }

    public bool IsStopped { get; }

    /// <summary>How much longer than a player's patience it took to back away; zero if it was free in time.</summary>
    public float StuckSeconds { get; }

    /// <summary>Steps in which the vehicle's body lay inside the thing, or anything else.</summary>
    public int StepsThrough { get; private set; }

    public float DeepestMetres { get; private set; }

    private bool HasPassed { get; set; }
    private Body Body => proving.Body;
    private float ForwardSpeed => Vector3.Dot(Body.Velocity, proving.Vehicle.Forward);
    private float FrameSeconds => 1f / proving.FramesPerSecond;

    private void Approach()
    {
        var (hasSpeed, speeds) = (false, new Queue<float>());
        for (var seconds = 0f; seconds < ApproachSeconds && !(hasSpeed && ForwardSpeed < Halted) && !HasPassed; seconds += FrameSeconds)
        {
            hasSpeed |= ForwardSpeed > Speed - SpeedSlack;
            speeds.Enqueue(ForwardSpeed);
            if (speeds.Count > proving.FramesPerSecond) speeds.Dequeue();
            Drive(ForwardSpeed < Speed ? [Key.Up, .. Steering()] : Steering());
        }

        ImpactSpeed = speeds.Count > 0 ? speeds.Max() : 0;
    }

    private void Push()
    {
        for (var seconds = 0f; seconds < PushSeconds; seconds += FrameSeconds) Drive(Key.Up);
    }

    /// <summary>Returns the seconds it took to be free.</summary>
    private float BackAway()
    {
        var from = proving.Vehicle.Position;
        var seconds = 0f;
        for (; seconds < LongestReverseSeconds && Vector3.Distance(from, proving.Vehicle.Position) < FreeMetres; seconds += FrameSeconds) Drive(Key.Down);
        return seconds;
    }

    private Key[] Steering()
    {
        var turn = Maths.Wrap((target - proving.Vehicle.Position).Heading() - proving.Vehicle.Forward.Heading() + 180, 360) - 180;
        return turn > AimDegrees ? [Key.Right] : turn < -AimDegrees ? [Key.Left] : [];
    }

    private void Drive(params Key[] keys)
    {
        proving.Hold(FrameSeconds, keys);
        HasPassed |= proving.Vehicle.Position.Z > target.Z;
        if (proving.Runtime.Scenes.Active.Physics.DeepestOverlap(Body, out var depth) is null) return;
        DeepestMetres = Math.Max(DeepestMetres, depth);
        if (depth > PropWatch.DepthMetres) StepsThrough++;
    }
}
