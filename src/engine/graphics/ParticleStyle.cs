namespace Mudline.Engine.Graphics;

/// <summary>How the particles of one effect start, fly and look.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Shines by itself and adds to what lies behind it; otherwise it takes the daylight.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>How many may be alive at once.</summary>
    public int Capacity { get; init; } = 128;

    public Spread Seconds { get; init; } = 1;

    /// <summary>Half the size of the box round the emitter in which they start.</summary>
    public Vector3 StartBox { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far they may stray from the direction; 180 is every way.</summary>
    public float ConeDegrees { get; init; } = 20;

    public Spread Speed { get; init; } = 1;

    /// <summary>The share of the emitter's own velocity that they set off with.</summary>
    public float Carry { get; init; }

    /// <summary>Downwards in m/s²; negative for smoke that rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres across at birth.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Their size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each particle is born with one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Multiplies a particle's colour more and more as it ages. By default it fades away.</summary>
    public Colour EndTint { get; init; } = Colour.White.WithAlpha(0);
}
