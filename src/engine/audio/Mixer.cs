namespace Mudline.Engine.Audio;

/// <summary>Everything that sounds. Without a device it only keeps time, and nothing is synthesised.</summary>
public sealed class Mixer(Clock time, Stage stage)
{
    private readonly List<ClipVoice> interfaceVoices = [];
    private SoundOutput? output;

    public Listener Listener { get; } = new();

    /// <summary>Silences every emitter, which runs on unheard.</summary>
    public bool AreEventsMuted { get; set; }

    /// <summary>The effects slider, from 0 to 1. It governs everything but music.</summary>
    public float EffectsVolume { get; set; } = 0.3f;

    internal SoundBus MasterBus { get; } = new();
    internal List<Speaker> Speakers { get; } = [];

    // Tapered so that the slider's low default is a full mix, with room left above it.
    internal float EffectsGain => MathF.Sqrt(Maths.Clamp01(EffectsVolume));

    public SoundBus GetBus(string path) =>
        path == SoundBus.MasterPath ? MasterBus : throw new ArgumentException($"There is no bus {path}.", nameof(path));

    /// <summary>Plays a click or a jingle that outlives its button and its scene, and is heard while the listener is paused.</summary>
    public void PlayInterfaceSound(Sound clip, float volume = 1)
    {
        var voice = new ClipVoice(clip, loops: false) { Volume = volume };
        SteerInterfaceVoice(voice, 0);
        interfaceVoices.Add(voice);
        Start(voice);
    }

    /// <summary>For the device, before the first frame: only what starts afterwards is heard.</summary>
    public SoundOutput OpenOutput() => output ??= new SoundOutput();

    /// <summary>Has a clip synthesised ahead of its first use, if there is a device to hear it.</summary>
    public void Prepare(Sound? clip)
    {
        if (output is not null) clip?.Prepare();
    }

    internal void Start(Voice voice)
    {
        Prepare((voice as ClipVoice)?.Clip);
        output?.Add(voice);
    }

    internal void RunFrame()
    {
        Listener.Pose = stage.ActiveCamera?.Owner.Pose;
        foreach (var speaker in Speakers) speaker.SteerVoices(time.RealDelta);
        foreach (var voice in interfaceVoices) SteerInterfaceVoice(voice, time.RealDelta);
        interfaceVoices.RemoveAll(static voice => voice.HasEnded);
    }

    // An ad lets a click ring out: held back, its tail would be heard on the return.
    private void SteerInterfaceVoice(ClipVoice voice, float seconds) =>
        voice.Follow(new Vector2(time.IsHeld ? 0 : EffectsGain * Listener.Volume), wantedPitch: 1, holds: false, seconds);
}
