/*
 * Builds a sound's samples by layering signals in one buffer. OneShot and Loop give Sound a
 * function that wraps the buffer in a Tape and runs Master, which calls the recording action
 * first, then scales and rounds off what it left. Within that action order matters, because
 * AddReverb hears only what was laid before it.
 */
namespace Mudline.Content.Sounds;

/// <summary>A clip being recorded, layer by layer. On a loop, whatever runs past the end goes on at the start, so there is no seam.</summary>
internal sealed class Tape(float[] samples, bool loops)
{
    private const int AttackSamples = 48;
    private const int ReleaseSamples = 880;
    private const int CrossfadeSamples = Sound.SampleRate / 2;
    private const int LoudnessWindow = Sound.SampleRate / 5;
    private const float Knee = 0.6f;
    private const float Headroom = 0.32f;

    private readonly RandomStream random = new(samples.Length);

    /// <summary>The loudness is the root mean square of the clip's loudest fifth of a second.</summary>
    public static Sound OneShot(float seconds, float loudness, Action<Tape> record, float shortestRepeat = 0.04f) =>
        new(seconds, samples => new Tape(samples, loops: false).Master(record, loudness)) { ShortestRepeatSeconds = shortestRepeat };

    public static Sound Loop(float seconds, float loudness, Action<Tape> record) =>
        new(seconds, samples => new Tape(samples, loops: true).Master(record, loudness));

    public static float[] Render(Signal signal, float seconds)
    {
        var layer = new float[(int)(seconds * Sound.SampleRate)];
        for (var index = 0; index < layer.Length; index++) layer[index] = signal.At(index * Signals.SampleSeconds);
        FadeEnds(layer);
        return layer;
    }

    public float Any(float least, float most) => random.Range(least, most);

    public void Add(float at, float seconds, Signal signal) => Add(at, Render(signal, seconds), 1);

    public void Add(float at, float[] layer, float volume)
    {
        var position = (int)(at * Sound.SampleRate);
        foreach (var sample in layer)
        {
            if (position >= samples.Length && !loops) return;
            position %= samples.Length;
            samples[position++] += sample * volume;
        }
    }

    /// <summary>Strews short sounds over a stretch of time; each is made from a number between 0 and 1.</summary>
    public void Scatter(int count, float from, float to, float seconds, Func<float, Signal> make)
    {
        // One sound falls at a random point in each equal slice of the stretch: with four between
        // 0 and 2 seconds, the third starts between 1 and 1.5.
        for (var index = 0; index < count; index++)
            Add(float.Lerp(from, to, (index + random.Next()) / count), Render(make(random.Next()), seconds), Any(0.35f, 1));
    }

    /// <summary>Lays a signal under the whole clip.</summary>
    public void Fill(Signal signal)
    {
        var overlap = loops ? CrossfadeSamples : 0;
        for (var index = 0; index < samples.Length + overlap; index++)
        {
            var fromEnds = Math.Min(index, samples.Length + overlap - index);
            // On a loop the opening rises while the wrapped overrun falls over the same samples.
            // Square roots keep their summed power even: halfway, both weights are about 0.71. A
            // one-shot has no overlap, so its weight stays 1.
            var weight = fromEnds < overlap ? MathF.Sqrt((float)fromEnds / overlap) : 1;
            samples[index % samples.Length] += signal.At(index * Signals.SampleSeconds) * weight;
        }
    }

    public void AddReverb(float amount)
    {
        var room = new Reverb();
        // The loop's last three seconds go through the room first, so that it already rings at the
        // start; otherwise the echo would break off at the seam.
        if (loops) foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - 3 * Sound.SampleRate))) room.Next(sample);
        foreach (ref var sample in samples.AsSpan()) sample += amount * room.Next(sample);
    }

    private static void FadeEnds(float[] layer)
    {
        var release = Math.Min(ReleaseSamples, layer.Length / 2);
        for (var index = 0; index < AttackSamples; index++) layer[index] *= (float)index / AttackSamples;
        for (var index = 0; index < release; index++) layer[^(index + 1)] *= (float)index / release;
    }

    /// <summary>
    /// Above 0.6, tanh bends the excess towards a ceiling of 0.92. Its slope starts at 1, so the
    /// curve has no corner at the knee: 0.92 becomes about 0.84.
    /// </summary>
    private static float RoundOff(float sample) =>
        MathF.Abs(sample) <= Knee ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh((MathF.Abs(sample) - Knee) / Headroom), sample);

    private void Master(Action<Tape> record, float loudness)
    {
        record(this);
        var gain = loudness / Loudness();
        foreach (ref var sample in samples.AsSpan()) sample = RoundOff(sample * gain);
        // Fading a loop would leave a dip at its seam.
        if (!loops) FadeEnds(samples);
    }

    private float Loudness()
    {
        double energy = 0, most = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            var leaving = index >= LoudnessWindow ? samples[index - LoudnessWindow] : 0;
            // The newest square enters the running sum and the one a full window back leaves. A
            // shorter clip is still divided by the whole window: half a window at a steady 0.5
            // measures about 0.35.
            energy += samples[index] * samples[index] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }
}
