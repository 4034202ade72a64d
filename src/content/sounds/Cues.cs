/*
 * Synthesises the short sounds of the interface and the race onto a Tape. Signals are added to mix
 * them and multiplied by an envelope to shape them in time. Chime plays the tuned runs of notes,
 * while the whole countdown and its separate beep and last note share AddBeep and AddGo, so they
 * sound alike. Reverb comes last, after the notes it has to cover.
 */
using static Mudline.Content.Sounds.Signals;

namespace Mudline.Content.Sounds;

/// <summary>The sounds that tell the player something. The tuned ones are in C, so they agree with the fanfare.</summary>
internal static class Cues
{
    /// <summary>
    /// Doubling a frequency raises it an octave, so C6 is 1046.5.
    /// </summary>
    private const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, C6 = 2 * C5, E6 = 2 * E5, G6 = 2 * G5;

    public static void Click(Tape tape) => tape.Fill(Ring(G5, 0.014f, 2.4f) + Thump(210, 0.015f) * 0.6f);

    public static void WheelTick(Tape tape) => tape.Fill(Ring(1250, 0.007f, 1.7f) + Noise().BandPass(2600) * Decay(0.004f));

    public static void BombTick(Tape tape) => tape.Fill(Sine(G6) * Gate(0.06f, 0.012f) + Noise().BandPass(3000) * Decay(0.004f));

    public static void CardFlip(Tape tape)
    {
        // The sweep lasts 0.14 seconds and the snap starts at 0.12, so they overlap slightly and
        // are heard as one movement.
        tape.Add(0, 0.14f, Noise().BandPass(Glide(900, 4200, 0.1f), 1.5f) * Swell(0.14f));
        tape.Add(0.12f, 0.08f, Noise().BandPass(1500) * Decay(0.012f) * 2);
    }

    public static void Coin(Tape tape) => Chime(tape, 0.06f, 0.1f, E6, 2 * C6);

    public static void Checkpoint(Tape tape) => Chime(tape, 0.1f, 0.18f, C5, G5, C6);

    public static void Reward(Tape tape) => Chime(tape, 0.07f, 0.24f, C5, E5, G5, C6, E6, G6, 2 * C6);

    public static void Countdown(Tape tape)
    {
        // Beeps start at 0, 1 and 2 seconds, and the last note at 3.
        for (var second = 0; second < 3; second++) AddBeep(tape, second);
        AddGo(tape, 3);
        tape.AddReverb(0.2f);
    }

    /// <summary>One of the countdown's beeps, for a start that counts on its own.</summary>
    public static void Beep(Tape tape)
    {
        AddBeep(tape, 0);
        tape.AddReverb(0.2f);
    }

    /// <summary>The countdown's last note.</summary>
    public static void Go(Tape tape)
    {
        AddGo(tape, 0);
        tape.AddReverb(0.2f);
    }

    public static void Alarm(Tape tape)
    {
        // The blasts start a third of a second apart and last 0.3, so they do not overlap. The
        // divisor must stay a float, or whole-number division would put three blasts on one start.
        for (var blast = 0; blast < 6; blast++) tape.Add(blast / 3f, 0.3f, Pulse(blast % 2 == 0 ? G5 : 587, 0.35f).LowPass(2200) * Gate(0.23f, 0.02f));
    }

    public static void Siren(Tape tape)
    {
        foreach (var (at, seconds) in new[] { (0f, 0.3f), (0.38f, 0.7f) })
            tape.Add(at, seconds, Pulse(560 + Swell(seconds * 1.3f) * 750).LowPass(2400) * Rise(0.03f) * Gate(seconds - 0.1f));
        tape.AddReverb(0.4f);
    }

    private static void Chime(Tape tape, float gapSeconds, float ringSeconds, params float[] pitches)
    {
        // Notes get six times their ring to die away, and so overlap. The last of Reward's seven
        // starts at 0.42 and ends at 1.86 seconds.
        for (var index = 0; index < pitches.Length; index++)
            tape.Add(index * gapSeconds, ringSeconds * 6, Ring(pitches[index], ringSeconds, 2, 3.01f));
        tape.AddReverb(0.25f);
    }

    /// <summary>
    /// Leaves the reverb to the caller, so that Countdown can apply it once to the whole sequence.
    /// </summary>
    private static void AddBeep(Tape tape, float at) => tape.Add(at, 0.4f, Pulse(C5).LowPass(1800) * Gate(0.18f));

    private static void AddGo(Tape tape, float at) => tape.Add(at, 0.5f, (Pulse(C6) + Pulse(G5) * 0.4f).LowPass(3200) * Gate(0.32f));
}
