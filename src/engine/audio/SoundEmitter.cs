/*
 * Holds at most one synthesised voice, made when play is wanted while the emitter is running, and
 * faded out on a stop or a disable. The wish to play and the parameters outlive the voice, so
 * enabling the emitter again starts a fresh one with the last values.
 */
namespace Mudline.Engine.Audio;

/// <summary>Plays an event: an endless synthesised sound that follows named parameters. It is silent while switched off.</summary>
public sealed class SoundEmitter : Speaker
{
    private const float FadeOutSeconds = 0.35f;

    private readonly Dictionary<string, float> parameters = [];
    private SynthesiserVoice? voice;

    public required Func<ISynthesiser> Event { get; init; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; set; }

    public float GetParameter(string name) => parameters.GetValueOrDefault(name);

    public void SetParameter(string name, float value)
    {
        if (!float.IsFinite(value)) return;
        parameters[name] = value;
        voice?.Synthesiser.SetParameter(name, value);
    }

    public void Play()
    {
        IsPlaying = true;
        if (!IsRunning || voice is not null) return;
        voice = new SynthesiserVoice(Event());
        foreach (var (name, value) in parameters) voice.Synthesiser.SetParameter(name, value);
        // Sets the gain before the device's thread can get hold of the voice.
        SteerVoices(0);
        Audio.Start(voice);
    }

    public void Stop()
    {
        IsPlaying = false;
        FadeOut();
    }

    internal override void SteerVoices(float seconds) =>
        voice?.Steer(Audio.AreEventsMuted ? Vector2.Zero : GainAtEars() * Audio.EffectsGain, IsPaused || Time.IsHeld);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Audio.MasterBus.Emitters.Add(this);
        if (PlaysWhenEnabled || IsPlaying) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Audio.MasterBus.Emitters.Remove(this);
        // IsPlaying is left as it is, so OnEnabled knows to play again.
        FadeOut();
    }

    private void FadeOut()
    {
        voice?.Release(FadeOutSeconds);
        // The released voice fades by itself; forgetting it lets Play start another at once.
        voice = null;
    }
}
