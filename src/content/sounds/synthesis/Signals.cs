namespace Mudline.Content.Sounds;

/// <summary>The oscillators, noises and envelopes that every sound is built from. Pitches are hertz, times seconds.</summary>
internal static class Signals
{
    public const float SampleSeconds = 1f / Sound.SampleRate;

    public static Signal Sine(Signal hertz) => Oscillator(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, SmoothSaw);

    /// <summary>A width of one half is a hollow square wave; narrower ones are reedy.</summary>
    public static Signal Pulse(Signal hertz, float width = 0.5f) =>
        Oscillator(hertz, (phase, step) => (SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step)) * 0.7f);

    public static Signal Noise(int seed = 1)
    {
        var noise = new WhiteNoise(seed);
        return new Signal(_ => noise.Next());
    }

    /// <summary>Single sharp ticks at random moments: filtered, they are grit, drops and splinters.</summary>
    public static Signal Crackle(float perSecond, int seed = 2)
    {
        var noise = new WhiteNoise(seed);
        return new Signal(_ => MathF.Abs(noise.Next()) < perSecond * SampleSeconds ? 8 * noise.Next() : 0);
    }

    /// <summary>Drifts at random between two values, turning about so often.</summary>
    public static Signal Wander(float least, float most, float turnsPerSecond, int seed = 3) =>
        new(time => Maths.Lerp(least, most, Maths.Lerp(
            Scramble((int)(time * turnsPerSecond), seed), Scramble((int)(time * turnsPerSecond) + 1, seed),
            Maths.SmoothStep(0, 1, time * turnsPerSecond % 1))));

    /// <summary>Falls from 1 to about a third in the time given.</summary>
    public static Signal Decay(float seconds) => new(time => MathF.Exp(-time / seconds));

    public static Signal Rise(float seconds) => new(time => Maths.SmoothStep(0, seconds, time));

    /// <summary>Up and down again.</summary>
    public static Signal Swell(float seconds) => new(time => MathF.Sin(MathF.PI * Maths.Clamp01(time / seconds)));

    /// <summary>Stays at 1 for a note's length, then dies away.</summary>
    public static Signal Gate(float seconds, float release = 0.04f) => new(time => time < seconds ? 1 : MathF.Exp((seconds - time) / release));

    /// <summary>Fast at first, then settling.</summary>
    public static Signal Glide(float from, float to, float seconds) => to + (from - to) * Decay(seconds);

    /// <summary>Sets in once the note has spoken, as a player's would.</summary>
    public static Signal Vibrato(float hertz, float depth = 0.007f) => hertz + hertz * depth * Sine(5.5f) * Rise(0.45f);

    /// <summary>A struck body: each overtone is softer and shorter than the one before.</summary>
    public static Signal Ring(float hertz, float seconds, params float[] overtones)
    {
        var ring = Sine(hertz) * Decay(seconds);
        for (var index = 0; index < overtones.Length; index++)
            ring += Sine(hertz * overtones[index]) * Decay(seconds / (1.5f + index)) * (1f / (2 + index));
        return ring;
    }

    public static Signal Thump(float hertz, float seconds) => Sine(Glide(hertz * 2.6f, hertz, 0.025f)) * Decay(seconds);

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        var phase = 0f;
        return new Signal(time =>
        {
            var step = hertz.At(time) * SampleSeconds;
            phase += step;
            phase -= MathF.Floor(phase);
            return shape(phase, step);
        });
    }

    // Rounds off the jump, whose highest overtones would otherwise fold back as whistles.
    private static float SmoothSaw(float phase, float step)
    {
        var saw = 2 * phase - 1;
        if (phase < step) return saw + Square(1 - phase / step);
        return phase > 1 - step ? saw - Square(1 + (phase - 1) / step) : saw;
    }

    private static float Square(float value) => value * value;

    private static float Scramble(int index, int seed) => new WhiteNoise(index * 31 + seed * 7919).Next() / 2 + 0.5f;
}
