namespace Mudline.Engine.Audio;

/// <summary>A resonant two-pole filter that stays stable while its tuning sweeps.</summary>
public struct Filter
{
    public const float Flat = 0.707f;

    private const float HighestHertz = Sound.SampleRate * 0.45f;

    private float warp, damping, scale;
    private float bandState, lowState;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = Flat)
    {
        warp = MathF.Tan(MathF.PI * Math.Clamp(hertz, 1, HighestHertz) / Sound.SampleRate);
        damping = 1 / Math.Max(resonance, 0.1f);
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float LowPass(float sample) => Step(sample).Low;

    /// <summary>Passes its own frequency at full level, whatever the resonance.</summary>
    public float BandPass(float sample) => Step(sample).Band * damping;

    public float HighPass(float sample)
    {
        var (low, band) = Step(sample);
        return sample - damping * band - low;
    }

    private (float Low, float Band) Step(float sample)
    {
        // The offset keeps a silent filter out of the subnormal range, where arithmetic is many times slower.
        var band = scale * (bandState + warp * (sample + 1e-15f - lowState));
        var low = lowState + warp * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
