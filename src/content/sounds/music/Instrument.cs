namespace Mudline.Content.Sounds;

/// <summary>Makes one note of a pitch, held for some seconds, and rings on for a while after it.</summary>
internal sealed record Instrument(float RingSeconds, Func<float, float, Signal> Note);
