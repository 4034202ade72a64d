namespace Mudline.Engine.Audio;

/// <summary>Thins out the clips that the sound source on the same object starts from now on.</summary>
public sealed class HighPassFilter : Component
{
    public float CutOffHertz { get; init; } = 5000;
    public float Resonance { get; init; } = 1;
}
