namespace Mudline.Engine.Audio;

/// <summary>A clip being played. It keeps time twice: by frames for the game, and by samples for the device.</summary>
internal sealed class ClipVoice(Sound clip, bool loops, HighPassFilter? highPass = null) : Voice
{
    private Filter filter = highPass is null ? default : new Filter(highPass.CutOffHertz, highPass.Resonance);
    private volatile float pitch = 1;
    private double position;

    public Sound Clip => clip;
    public float Volume { get; init; } = 1;
    public float ElapsedSeconds { get; private set; }
    public bool HasEnded => !loops && ElapsedSeconds >= clip.Seconds;

    public void Follow(Vector2 gain, float wantedPitch, bool holds, float seconds)
    {
        pitch = wantedPitch > 0 ? wantedPitch : 0;
        Steer(gain * Volume, holds);
        if (!holds) ElapsedSeconds += seconds * pitch;
    }

    protected override bool Read(Span<float> samples)
    {
        if (clip.Samples is not { } source) return Skip(samples.Length);
        if (position == 0 && !loops) SkipFadeIn();
        var step = pitch;
        foreach (ref var sample in samples)
        {
            sample = IsSpent ? 0 : Interpolate(source);
            if (highPass is not null) sample = filter.HighPass(sample);
            Advance(step);
        }

        return true;
    }

    // While a clip is still being made a loop waits, but anything else runs on in silence, so it is never heard late.
    private bool Skip(int count)
    {
        if (!loops) Advance(count * pitch);
        return false;
    }

    private float Interpolate(Half[] source)
    {
        var index = (int)position;
        var next = index + 1 < source.Length ? index + 1 : 0;
        return float.Lerp((float)source[index], (float)source[next], (float)(position - index));
    }

    private void Advance(float step)
    {
        position += step;
        if (position < clip.Length) return;
        position %= clip.Length;
        IsSpent |= !loops;
    }
}
