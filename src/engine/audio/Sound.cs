namespace Mudline.Engine.Audio;

/// <summary>A mono clip. Its length is known at once; its samples are made in the background when first wanted.</summary>
public sealed class Sound(float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    // One clip at a time, so that synthesis never takes more than one core from the picture.
    private static readonly TaskFactory Workshop = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private volatile Half[]? samples;
    private Task? preparation;

    public float Seconds => seconds;

    /// <summary>A source ignores one-shots of this clip that follow each other sooner, so a lasting contact does not pile them up.</summary>
    public float ShortestRepeatSeconds { get; init; } = 0.04f;

    internal int Length { get; } = (int)MathF.Round(seconds * SampleRate);

    /// <summary>Missing until the synthesis has finished. Half precision is as good as the ear and half the memory.</summary>
    internal Half[]? Samples => samples;

    /// <summary>Starts the synthesis unless it has been started before.</summary>
    public Task Prepare() => preparation ?? StartPreparation();

    /// <summary>Makes the samples afresh, on the calling thread.</summary>
    public float[] Synthesise()
    {
        var made = new float[Length];
        synthesise(made);
        return made;
    }

    private Task StartPreparation() => LazyInitializer.EnsureInitialized(ref preparation, () => Workshop.StartNew(Store));

    private void Store() => samples = Array.ConvertAll(Synthesise(), static sample => (Half)sample);
}
