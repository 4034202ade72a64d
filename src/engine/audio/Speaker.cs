namespace Mudline.Engine.Audio;

/// <summary>What sources and emitters share: a volume, and a place in the world to be heard from.</summary>
public abstract class Speaker : Component
{
    private const float WidestPan = 0.7f;

    public float Volume { get; set; } = 1;
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from its side.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many metres it is at full volume.</summary>
    public float MinDistance { get; set; } = 10;

    /// <summary>Beyond this many metres it is silent.</summary>
    public float MaxDistance { get; set; } = 120;

    internal abstract void SteerVoices(float seconds);

    protected override void OnEnabled() => Audio.Speakers.Add(this);

    protected override void OnDisabled() => Audio.Speakers.Remove(this);

    /// <summary>The gain at the left ear and at the right.</summary>
    private protected Vector2 GainAtEars()
    {
        var volume = Maths.Clamp01(Volume);
        if (SpatialBlend <= 0 || Audio.Listener.Pose is not { } ears) return new Vector2(volume);
        var offset = ears.ToLocal(Owner.Position);
        var distance = offset.Length();
        var near = Math.Max(MinDistance, 1);
        var reach = Math.Max(distance, near);
        var fallOff = near / reach * (1 - Maths.InverseLerp(near, MaxDistance, distance));
        var pan = WidestPan * offset.X / reach;
        return volume * Vector2.Lerp(Vector2.One, fallOff * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)), Maths.Clamp01(SpatialBlend));
    }
}
