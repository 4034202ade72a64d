using System.Collections.Concurrent;

namespace Mudline.Engine.Audio;

/// <summary>The device's end of the mixer: sums the voices and keeps the sum from clipping.</summary>
public sealed class SoundOutput
{
    private const int BlockFrames = 128;
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Headroom = Ceiling - Knee;
    private const float RecoveryPerFrame = 4f / Sound.SampleRate;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = new(64);
    private readonly float[] scratch = new float[BlockFrames];
    private float loudest;

    internal SoundOutput() { }

    /// <summary>Overwrites the span with the next frames, left in x and right in y. For one thread only, which may be any.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);
        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockFrames)
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        foreach (ref var frame in frames) frame = Limit(frame);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    private void MixBlock(Span<Vector2> block)
    {
        foreach (var voice in voices) voice.AddTo(block, scratch.AsSpan(0, block.Length));
        voices.RemoveAll(static voice => voice.IsSpent);
    }

    // Turns the whole mix down at a peak and lets it back slowly: bending each sample by itself would distort.
    private Vector2 Limit(Vector2 frame)
    {
        var peak = Math.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (!float.IsFinite(peak)) return Vector2.Zero;
        loudest = Math.Max(Math.Max(peak, Knee), loudest * (1 - RecoveryPerFrame));
        if (loudest <= Knee) return frame;
        return frame * ((Knee + Headroom * MathF.Tanh((loudest - Knee) / Headroom)) / loudest);
    }
}
