/*
 * Defines each instrument as a ring time and a function that turns a pitch and a held length into
 * a Signal. Song calls the function once for each group of alike notes and renders the result for
 * the held length plus the ring time, so the ring has to outlast the release in Gate or the tail
 * is cut short. The function must build its signals anew on each call, since oscillators, noises
 * and filters remember where they are.
 */
using static Mudline.Content.Sounds.Signals;

namespace Mudline.Content.Sounds;

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Drums ignore both arguments: their pitch is fixed, and the held length only adds to the time
    /// rendered. Thump starts at 2.6 times its pitch, here 135 hertz, and drops to 52.
    /// </summary>
    public static readonly Instrument Kick = new(0.25f, (_, _) => Thump(52, 0.1f) + Noise().BandPass(2200) * Decay(0.006f) * 0.4f);
    public static readonly Instrument Snare = new(0.2f, (_, _) => Noise().BandPass(3000, 0.6f) * Decay(0.06f) * 1.3f + Thump(185, 0.04f) * 0.6f);
    public static readonly Instrument Tom = new(0.4f, (_, _) => Thump(98, 0.13f) + Noise().BandPass(900) * Decay(0.02f) * 0.5f);
    public static readonly Instrument Hat = new(0.05f, (_, _) => Noise().BandPass(8500, 1.5f) * Decay(0.022f));
    public static readonly Instrument Shaker = new(0.08f, (_, _) => Noise().BandPass(6000, 2) * Rise(0.02f) * Decay(0.035f) * 2);
    /// <summary>
    /// With no time spent at 1, this Gate is a plain decay of 0.4 seconds.
    /// </summary>
    public static readonly Instrument Cymbal = new(1.2f, (_, _) => Noise().BandPass(6500, 0.9f) * Gate(0, 0.4f));

    /// <summary>
    /// The saw's own fundamental is a negative sine, so the sine is subtracted to strengthen it;
    /// added, it would cancel most of it.
    /// </summary>
    public static readonly Instrument Bass = new(0.12f, (hertz, held) =>
        (Saw(hertz).LowPass(Glide(1100, 320, 0.1f)) * 0.6f + Sine(hertz) * -0.5f) * Decay(0.9f) * Gate(held * 0.9f, 0.025f));

    public static readonly Instrument SynthBass = new(0.1f, (hertz, held) =>
        (Saw(hertz) + Pulse(hertz * 1.004f) * 0.5f).LowPass(Glide(1800, 260, 0.07f), 1.6f) * Gate(held * 0.8f, 0.02f) * 0.8f);

    public static readonly Instrument Guitar = new(0.9f, (hertz, held) =>
        Pulse(hertz, 0.22f).LowPass(Glide(hertz * 11, hertz * 2, 0.16f)) * Decay(0.5f) * Gate(held + 0.3f, 0.14f));

    public static readonly Instrument Banjo = new(0.4f, (hertz, _) => Pulse(hertz, 0.11f).LowPass(Glide(6000, hertz * 3, 0.07f)) * Decay(0.13f) * 1.6f);

    /// <summary>
    /// The decay comes before the overdrive, which evens it out: a level of 1 is down to 0.29 when
    /// the note ends, yet tanh(0.29 * 3) is still 0.7.
    /// </summary>
    public static readonly Instrument PowerChord = new(0.12f, (hertz, held) =>
        ((Saw(hertz) + Saw(hertz * 1.498f) + Saw(hertz * 2.006f)) * Decay(held * 0.8f)).Overdriven(3).LowPass(Glide(3000, 1300, held))
        * Gate(held * 0.85f, 0.02f));

    public static readonly Instrument LeadGuitar = new(0.2f, (hertz, held) =>
        (Saw(Vibrato(hertz, 0.012f) * Glide(0.96f, 1, 0.025f)).LowPass(hertz * 3, 2) * Decay(0.9f)).Overdriven(4).LowPass(2800) * Gate(held * 0.95f));

    public static readonly Instrument Organ = new(0.15f, (hertz, held) =>
        (Sine(hertz) + Sine(hertz * 2) * 0.6f + Sine(hertz * 3) * Glide(0.9f, 0.3f, 0.1f) + Sine(hertz * 4) * 0.2f)
        * (0.7f + Sine(6.3f) * 0.1f) * Gate(held * 0.92f, 0.025f));

    public static readonly Instrument Flute = new(0.3f, (hertz, held) =>
        (Pulse(Vibrato(hertz), 0.42f).LowPass(hertz * 2.2f) + Noise().BandPass(hertz * 2, 4) * 0.25f) * Rise(0.05f) * Gate(held * 0.92f, 0.06f));

    public static readonly Instrument Harmonica = new(0.2f, (hertz, held) =>
        Pulse(Vibrato(hertz) * Glide(0.97f, 1, 0.03f), 0.3f).LowPass(2400, 1.3f) * Rise(0.025f) * Gate(held * 0.88f));

    public static readonly Instrument Fiddle = new(0.25f, (hertz, held) =>
        Saw(Vibrato(hertz, 0.01f)).LowPass(3000, 1.2f) * Rise(0.05f) * Gate(held * 0.95f, 0.05f) * 1.1f);

    /// <summary>
    /// The filter opens as the note speaks, from its pitch to 4.5 times that, where the plucked
    /// instruments close theirs.
    /// </summary>
    public static readonly Instrument Horn = new(0.4f, (hertz, held) =>
        (Saw(Vibrato(hertz, 0.004f)) + Saw(hertz * 1.004f) * 0.4f).LowPass(Glide(hertz, hertz * 4.5f, 0.05f)) * Rise(0.02f) * Gate(held * 0.88f, 0.07f));

    public static readonly Instrument SynthLead = new(0.4f, (hertz, held) =>
        (Saw(Vibrato(hertz)) + Pulse(hertz * 1.005f) * 0.5f).LowPass(Glide(4200, 2000, 0.2f), 1.2f) * Gate(held * 0.9f, 0.08f));

    public static readonly Instrument Strings = new(0.9f, (hertz, held) =>
        (Saw(hertz * 0.997f) + Saw(hertz * 1.004f)).LowPass(1300) * Rise(0.35f) * Gate(held, 0.2f) * 0.7f);

    /// <summary>
    /// The two overtones decay in 0.2 and 0.12 seconds, at a half and a third of the loudness.
    /// </summary>
    public static readonly Instrument Bell = new(1.2f, (hertz, _) => Ring(hertz, 0.3f, 2, 4.02f));
}
