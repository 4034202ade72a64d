namespace Mudline.Engine.Audio;

/// <summary>Plays a clip of its own, and one-shots over it, in real time. Switching it off silences them all.</summary>
public sealed class SoundSource : Speaker
{
    private readonly List<ClipVoice> oneShots = [];
    private ClipVoice? voice;
    private bool isPaused;

    /// <summary>Takes effect at the next <see cref="Play"/>, as does <see cref="Loops"/>.</summary>
    public Sound? Clip { get; set; }

    public bool Loops { get; set; }
    public float Pitch { get; set; } = 1;

    /// <summary>Music is left alone by the effects volume.</summary>
    public bool IsMusic { get; init; }

    public bool IgnoresListenerPause { get; init; }
    public bool IsPlaying => (voice is not null && !isPaused) || oneShots.Count > 0;

    /// <summary>Starts the clip from its beginning, or from where it was paused.</summary>
    public void Play()
    {
        var resumes = isPaused && voice is not null && voice.Clip == Clip;
        isPaused = false;
        if (resumes || !IsRunning) return;
        voice?.Release();
        voice = Clip is null ? null : Start(Clip, Loops, 1);
    }

    public void PlayOnce(Sound? clip, float volume = 1)
    {
        if (IsRunning && clip is not null && !HasJustStarted(clip)) oneShots.Add(Start(clip, loops: false, volume));
    }

    /// <summary>The clip keeps its place; one-shots end.</summary>
    public void Pause()
    {
        isPaused = true;
        foreach (var oneShot in oneShots) oneShot.Release();
        oneShots.Clear();
    }

    public void Stop()
    {
        Pause();
        voice?.Release();
        voice = null;
    }

    internal override void SteerVoices(float seconds)
    {
        if (voice is not null) Steer(voice, seconds);
        if (voice is { HasEnded: true }) voice = null;
        foreach (var oneShot in oneShots) Steer(oneShot, seconds);
        oneShots.RemoveAll(static oneShot => oneShot.HasEnded);
    }

    protected override void OnCreated() => Audio.Prepare(Clip);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    private bool HasJustStarted(Sound clip)
    {
        foreach (var oneShot in oneShots)
            if (oneShot.Clip == clip && oneShot.ElapsedSeconds < clip.ShortestRepeatSeconds) return true;
        return false;
    }

    private ClipVoice Start(Sound clip, bool loops, float volume)
    {
        var started = new ClipVoice(clip, loops, Owner.Find<HighPassFilter>()) { Volume = volume };
        Steer(started, 0);
        Audio.Start(started);
        return started;
    }

    private void Steer(ClipVoice steered, float seconds)
    {
        var holds = Time.IsHeld || (isPaused && steered == voice) || (Audio.Listener.IsPaused && !IgnoresListenerPause);
        steered.Follow(GainAtEars() * Audio.Listener.Volume * (IsMusic ? 1 : Audio.EffectsGain), Pitch, holds, seconds);
    }
}
