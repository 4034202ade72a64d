/*
 * Synthesises collisions, falls and blasts by layering signals on a Tape. A low thump, ring or
 * knock gives the body, filtered noise and crackle give the surface, and Scatter strews smaller
 * sounds behind as debris. Where there is reverb it comes last, so that it covers the layers
 * before it.
 */
using static Mudline.Content.Sounds.Signals;

namespace Mudline.Content.Sounds;

/// <summary>Things being hit, falling and blowing up.</summary>
internal static class Impacts
{
    public static void Bush(Tape tape)
    {
        // The band of noise slides down from 3600 to 1900 hertz while it fades, and Wander makes
        // it uneven, like leaves brushing past.
        tape.Fill(Noise().BandPass(Glide(3600, 1900, 0.2f)) * Wander(0.2f, 1, 45) * Rise(0.04f) * Decay(0.14f));
        tape.Fill(Crackle(90).BandPass(1700, 3) * Decay(0.18f));
    }

    public static void Tree(Tape tape)
    {
        tape.Fill(Thump(70, 0.09f) + Knock(190) * 0.8f);
        tape.Fill(Noise(5).BandPass(3000) * Wander(0.1f, 1, 30) * Rise(0.15f) * Decay(0.2f) * 0.3f);
    }

    public static void Vehicle(Tape tape)
    {
        tape.Fill(Thump(62, 0.09f) + Noise().BandPass(Glide(2200, 600, 0.1f)) * Wander(0.3f, 2.4f, 70) * Decay(0.11f));
        // The overtones are not whole multiples of 233, so the ear hears struck metal and not a
        // musical note.
        tape.Fill(Ring(233, 0.16f, 1.63f, 2.71f, 4.13f, 6.9f) * 0.5f);
        // The size raises the pitch, so the pieces differ: 0 would give 2400 hertz and 1 would
        // give 5000.
        tape.Scatter(7, 0.08f, 0.5f, 0.15f, size => Ring(2400 + 2600 * size, 0.025f, 1.41f) * 0.12f);
    }

    public static void Rock(Tape tape)
    {
        tape.Fill(Thump(80, 0.06f) + Noise().BandPass(1300) * Decay(0.035f) * 2.5f + Ring(340, 0.06f, 2.3f, 3.9f) * 0.35f);
        tape.Fill(Crackle(260).BandPass(2400, 2) * Decay(0.13f) * 0.6f);
    }

    public static void Fence(Tape tape)
    {
        tape.Fill(Knock(260) + Crackle(700).BandPass(1900, 2) * Decay(0.07f));
        tape.Scatter(5, 0.08f, 0.5f, 0.2f, size => Knock(280 + 300 * size) * 0.45f);
    }

    public static void Hut(Tape tape)
    {
        // The ring's low pitch and the muffled noise make this heavier than the fence, and the
        // knocks after it are loose boards.
        tape.Fill(Thump(58, 0.14f) + Ring(124, 0.15f, 1.5f, 2.2f, 3.4f) * 0.7f + Noise().LowPass(1100) * Decay(0.06f) * 2);
        tape.Scatter(6, 0.06f, 0.45f, 0.2f, size => Knock(170 + 200 * size) * 0.3f);
    }

    public static void Landing(Tape tape)
    {
        tape.Fill(Thump(54, 0.11f) + Noise().LowPass(Glide(1400, 300, 0.06f)) * Decay(0.09f) * 2);
        tape.Scatter(3, 0.04f, 0.22f, 0.15f, size => Ring(420 + 380 * size, 0.03f, 2.7f) * 0.2f);
    }

    public static void Splash(Tape tape)
    {
        tape.Fill(Noise().BandPass(Glide(2600, 1000, 0.3f), 0.7f) * Wander(0.5f, 1, 35) * Rise(0.05f) * Decay(0.3f));
        tape.Fill(Noise(4).LowPass(350) * Rise(0.03f) * Decay(0.16f) * 2);
        // Borrows the bubble from Surroundings, so a change to it there is heard here too.
        tape.Scatter(22, 0.1f, 1, 0.1f, size => Surroundings.Bubble(450 + 1100 * size) * 0.1f);
    }

    public static void RockFall(Tape tape)
    {
        // The rumble and the crackle swell over the same four seconds. Keep the two lengths equal,
        // or one would outlast the other.
        tape.Fill(Noise().LowPass(170) * Wander(2, 6, 9) * Swell(4));
        tape.Fill(Crackle(300).BandPass(1700) * Swell(4) * 0.2f);
        tape.Scatter(26, 0.1f, 3.3f, 0.4f, size => Thump(50 + 70 * size, 0.07f) * 0.6f + Noise().BandPass(500 + 900 * size) * Decay(0.03f) * 1.5f);
        tape.AddReverb(0.4f);
    }

    public static void FallingTree(Tape tape)
    {
        // The creak runs from 0 to 1.3 seconds, the cracking from 0.6 to 1.8, and the crash from
        // 1.7 to 3.1. Each overlaps the next, so a change to one start must keep the joins
        // covered.
        tape.Add(0, 1.3f, Saw(Glide(14, 75, 0.9f) * Wander(0.7f, 1.3f, 9)).BandPass(620, 6) * Swell(1.3f) * 1.6f);
        tape.Add(0.6f, 1.2f, Crackle(70).BandPass(1300, 3) * Swell(1.2f) * 1.3f + Noise(6).BandPass(2500) * Swell(1.2f) * 0.2f);
        tape.Add(1.7f, 1.4f, Thump(48, 0.22f) + Knock(150) + Noise().LowPass(Glide(4000, 700, 0.3f)) * Wander(0.3f, 1.3f, 40) * Decay(0.3f));
        tape.AddReverb(0.4f);
    }

    public static void Explosion(Tape tape)
    {
        // The brackets matter: thump and noise are overdriven together, so the loud start distorts
        // as one sound, while the crackle below stays clear of it.
        tape.Fill((Thump(38, 0.35f) + Noise().LowPass(Glide(4500, 160, 0.2f)) * Wander(2, 4, 22) * Decay(0.6f)).Overdriven(1.5f));
        tape.Fill(Crackle(60).BandPass(1500, 2) * Rise(0.5f) * Decay(0.6f) * 0.6f);
        tape.AddReverb(0.4f);
    }

    public static void Thunder(Tape tape)
    {
        tape.Fill(Noise().LowPass(Glide(4000, 400, 0.25f)) * Wander(0.1f, 1.2f, 38) * Decay(0.4f));
        // The rumble rises slowly beneath the opening crack and takes over as that decays.
        tape.Fill(Noise(7).LowPass(Glide(420, 110, 1.2f)) * Wander(1, 8, 6) * Rise(0.25f) * Gate(0.9f, 0.9f));
        tape.AddReverb(0.6f);
    }

    /// <summary>
    /// A short woody ring with a tap of noise at five times its pitch: Knock(190) puts the tap
    /// round 950 hertz. The noise decays faster than the ring, so it marks only the moment of
    /// contact.
    /// </summary>
    private static Signal Knock(float hertz) => Ring(hertz, 0.04f, 2.2f, 3.7f) + Noise().BandPass(hertz * 5) * Decay(0.012f) * 1.5f;
}
