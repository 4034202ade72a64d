/*
 * Records the ground, weather and animal sounds that SoundBank lists, each method laying its
 * layers on a tape with Fill, Scatter or Add. The layers are noise, crackle and oscillators from
 * Signals, shaped by filters and envelopes; growl, laugh and bellow also pass through Throat.
 * Signals carry running state, so each call builds new ones. Two noises with one seed run through
 * the same sequence, which is why a second layer of noise names its own.
 */
using static Mudline.Content.Sounds.Signals;

namespace Mudline.Content.Sounds;

/// <summary>The ground under the tyres, the weather and the wildlife.</summary>
internal static class Surroundings
{
    public static Signal Bubble(float hertz) => Sine(Glide(hertz, hertz * 1.9f, 0.05f)) * Rise(0.004f) * Decay(0.022f);

    public static void Gravel(Tape tape) =>
        tape.Fill(Crackle(900).BandPass(1500) * Wander(0.2f, 0.5f, 17) + Crackle(40, 5).BandPass(800, 5) + Noise().LowPass(240) * 1.3f);

    public static void Skid(Tape tape) =>
        tape.Fill(Noise().BandPass(Wander(780, 1050, 7), 9) * 2.5f + Crackle(2200).BandPass(1900) * Wander(0.1f, 0.22f, 21) + Noise(4).LowPass(400));

    public static void Mud(Tape tape)
    {
        tape.Fill(Noise().LowPass(Wander(200, 650, 8), 2) * Wander(0.4f, 1.2f, 6, seed: 8));
        tape.Scatter(20, 0, 4, 0.22f, size => Noise().BandPass(Glide(300, 900 + 1200 * size, 0.1f), 5) * Swell(0.22f) * 1.2f);
        tape.Scatter(26, 0, 4, 0.12f, size => Bubble(130 + 240 * size) * 0.4f);
    }

    public static void Stream(Tape tape)
    {
        tape.Fill(Noise().BandPass(Wander(700, 1300, 5), 0.8f) * Wander(0.6f, 1, 11));
        tape.Scatter(260, 0, 6, 0.1f, size => Bubble(350 + 1300 * size) * 0.2f);
    }

    public static void Rain(Tape tape) =>
        tape.Fill(Noise().BandPass(2600, 0.5f).LowPass(6000) * Wander(0.8f, 1, 0.7f) + Crackle(130).BandPass(2300, 3) * 0.9f + Noise(4).LowPass(400) * 0.7f);

    /// <summary>
    /// Both Wanders share the default seed and the same rate, so pitch and loudness move together:
    /// halfway, the band sits at 490 hertz and the gain at 0.7. Another seed or rate on either
    /// would part them.
    /// </summary>
    public static void Wind(Tape tape) =>
        tape.Fill((Noise().BandPass(Wander(260, 720, 0.5f), 3).LowPass(1500) + Noise(4).LowPass(200) * 0.8f) * Wander(0.4f, 1, 0.5f));

    public static void Birds(Tape tape)
    {
        tape.Fill(Noise().BandPass(700, 0.6f).LowPass(2500) * Wander(0.03f, 0.07f, 0.4f));
        // Saw and chirps run at one rate, so each chirp falls by about 900 hertz and the saw jumps
        // back where the chirp is silent. A kind of 0.5 gives 12 a second around 3350 hertz.
        tape.Scatter(6, 0, 20, 0.7f, kind => Sine(2900 + 900 * kind + Saw(9 + 6 * kind) * -450) * Chirps(9 + 6 * kind) * Swell(0.7f) * 0.4f);
        // The kind also picks the seed; with a fixed one, each warble would follow the same
        // melody.
        tape.Scatter(5, 0, 20, 0.9f, kind => Sine(Wander(1900, 3300, 9, (int)(kind * 100))) * Chirps(4.5f) * Swell(0.9f) * 0.35f);
        tape.Scatter(9, 0, 20, 0.13f, kind => Sine(Glide(4600, 2400 + 700 * kind, 0.04f)) * Swell(0.13f) * 0.25f);
        tape.AddReverb(0.7f);
    }

    public static void Night(Tape tape)
    {
        tape.Fill(Noise().LowPass(350) * Wander(0.15f, 0.3f, 0.4f));
        tape.Scatter(26, 0, 14, 0.16f, _ => Sine(4100) * Chirps(31) * Swell(0.16f) * 0.14f);
        tape.Scatter(9, 0, 14, 0.6f, _ => Sine(3400) * Chirps(42) * Swell(0.6f) * 0.06f);
        foreach (var (at, seconds) in new[] { (4f, 0.4f), (4.9f, 0.15f), (5.15f, 0.7f) })
            tape.Add(at, seconds, Sine(Glide(420, 370, 0.2f)) * Swell(seconds) * 0.16f);
        tape.AddReverb(0.6f);
    }

    public static void Growl(Tape tape) =>
        tape.Fill(Throat((Saw(70 + Swell(1.3f) * 45) + Noise() * 1.2f) * (1 + Sine(27) * 0.8f), 380 + Swell(1.3f) * 350) * Swell(1.3f));

    public static void HyenaLaugh(Tape tape)
    {
        // The last yelp ends at 7 * 0.16 + 0.13 = 1.25 seconds, which leaves the rest of the 1.8
        // to the reverb.
        for (var yelp = 0; yelp < 8; yelp++)
            tape.Add(yelp * 0.16f, 0.13f, Throat(Saw(520 - 18 * yelp + Swell(0.13f) * tape.Any(180, 330)), 1100) * Swell(0.13f));
        tape.AddReverb(0.4f);
    }

    public static void Bellow(Tape tape)
    {
        tape.Add(0, 1.4f, Throat(Saw(105 + Swell(1.4f) * 45 + Wander(0, 6, 25)), 280 + Swell(1.4f) * 330) * Swell(1.4f));
        tape.AddReverb(0.4f);
    }

    /// <summary>
    /// Each half-turn of the sine is one chirp, and the even power makes them all positive and
    /// narrow, with near silence between.
    /// </summary>
    private static Signal Chirps(float perSecond) => new(time => MathF.Pow(MathF.Sin(MathF.PI * perSecond * time), 4));

    private static Signal Throat(Signal cords, Signal mouthHertz) => cords.LowPass(mouthHertz, 3).Overdriven(1.2f).HighPass(50);
}
