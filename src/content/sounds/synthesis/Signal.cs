namespace Mudline.Content.Sounds;

/// <summary>A wave or an envelope, read once, sample after sample. Signals add and multiply like numbers.</summary>
internal sealed class Signal(Func<float, float> valueAt)
{
    // Tuning a filter costs far more than running it, and no sweep is fast enough to hear these steps.
    private const int SamplesPerTuning = 16;

    public static implicit operator Signal(float value) => new(_ => value);

    public static Signal operator +(Signal left, Signal right) => new(time => left.At(time) + right.At(time));

    public static Signal operator *(Signal left, Signal right) => new(time => left.At(time) * right.At(time));

    public float At(float seconds) => valueAt(seconds);

    public Signal LowPass(Signal hertz, float resonance = Filter.Flat) =>
        Filtered(hertz, resonance, static (ref filter, sample) => filter.LowPass(sample));

    public Signal BandPass(Signal hertz, float resonance = 1) =>
        Filtered(hertz, resonance, static (ref filter, sample) => filter.BandPass(sample));

    public Signal HighPass(Signal hertz) => Filtered(hertz, Filter.Flat, static (ref filter, sample) => filter.HighPass(sample));

    public Signal Overdriven(float drive) => new(time => MathF.Tanh(At(time) * drive));

    private Signal Filtered(Signal hertz, float resonance, FilterOutput output)
    {
        var filter = new Filter();
        var count = 0;
        return new Signal(time =>
        {
            var tuning = hertz.At(time);
            if (count++ % SamplesPerTuning == 0) filter.Tune(tuning, resonance);
            return output(ref filter, At(time));
        });
    }

    private delegate float FilterOutput(ref Filter filter, float sample);
}
