namespace Mudline.Engine.Graphics;

/// <summary>What one particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>Soft and round: dust, smoke, spray, snow.</summary>
    Puff,

    /// <summary>Drawn out along its flight: rain, sparks.</summary>
    Streak,

    /// <summary>A tumbling flake with hard edges: confetti, clods of mud.</summary>
    Chip,
}
