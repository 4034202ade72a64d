namespace Mudline.Engine.Audio;

/// <summary>The player's ears, which ride on whichever camera has the picture. It governs sound sources, not emitters.</summary>
public sealed class Listener
{
    public float Volume { get; set; } = 1;

    /// <summary>Sources keep their place and go on from there afterwards.</summary>
    public bool IsPaused { get; set; }

    internal Pose? Pose { get; set; }
}
