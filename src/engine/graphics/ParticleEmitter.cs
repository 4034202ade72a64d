namespace Mudline.Engine.Graphics;

/// <summary>Throws particles from its object. Once thrown they stay in the world and no longer follow it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    // Further than this in one frame is a teleport, and nothing is strewn along the way.
    private const float LongestStride = 5;

    private readonly Particle[] particles = new Particle[style.Capacity];
    private int count;
    private float owed;
    private float playedSeconds;
    private Vector3 lastPosition;

    public ParticleStyle Style => style;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Particles a second while it plays. Below zero counts as none.</summary>
    public float Rate { get; set; }

    /// <summary>How many are thrown at once each time it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How long it plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>While off it plays on, but throws nothing at its rate.</summary>
    public bool IsEmitting { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (IsPlaying, playedSeconds) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int amount)
    {
        for (var index = 0; index < amount && count < particles.Length; index++) particles[count++] = Create(Owner.Pose);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        lastPosition = Owner.Position;
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (count, IsPlaying) = (0, false);
    }

    protected internal override void OnLateFrame()
    {
        MoveAll(Time.Delta);
        if (!IsPlaying) return;
        var pose = Owner.DrawnPose;
        if (IsEmitting && Rate > 0) Strew(pose);
        lastPosition = pose.Position;
        playedSeconds += Time.Delta;
        if (playedSeconds >= Duration) Stop();
    }

    private void MoveAll(float seconds)
    {
        var kept = MathF.Exp(-style.Drag * seconds);
        var fall = new Vector3(0, style.Gravity * seconds, 0);
        for (var index = count - 1; index >= 0; index--)
        {
            ref var particle = ref particles[index];
            particle.Velocity = (particle.Velocity - fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds / particle.Seconds;
            if (particle.Age >= 1) particle = particles[--count];
        }
    }

    // Spread over the way the emitter came, or a fast wheel would leave its dust in clumps.
    private void Strew(Pose pose)
    {
        var from = Vector3.Distance(lastPosition, pose.Position) < LongestStride ? lastPosition : pose.Position;
        var carried = Time.Delta > 0 ? style.Carry * (pose.Position - from) / Time.Delta : Vector3.Zero;
        for (owed += Rate * Time.Delta; owed >= 1 && count < particles.Length; owed--)
            particles[count++] = Create(pose with { Position = Vector3.Lerp(from, pose.Position, Runtime.CosmeticRandom.Next()) }, carried);
        owed %= 1;
    }

    private Particle Create(Pose pose, Vector3 carried = default)
    {
        var random = Runtime.CosmeticRandom;
        var velocity = carried + pose.Rotation.Rotate(DirectionInCone(random)) * style.Speed.Draw(random);
        var position = pose.ToWorld(random.InBox(style.StartBox));
        return new Particle(position, velocity, random.Pick(style.Colours), style.Size.Draw(random), style.Seconds.Draw(random), random.Next());
    }

    private Vector3 DirectionInCone(RandomStream random)
    {
        var along = random.Range(Maths.Cos(style.ConeDegrees), 1f);
        var (aside, turn) = (MathF.Sqrt(Math.Max(1 - along * along, 0)), random.Range(0f, 360f));
        return Rotations.LookAlong(style.Direction).Rotate(new Vector3(Maths.Cos(turn) * aside, Maths.Sin(turn) * aside, along));
    }
}
