/*
 * Synthesises an engine sample by sample. SetParameter stores what the game reports, and Render
 * turns it into sound, running Update once in 64 samples to move the gearbox, pitch and filters.
 * Between updates, Combustion, Tyres and ReverseWhine carry their phases and filters from one
 * sample to the next, and from one call of Render to the next, so an instance serves one
 * continuous stream.
 */
namespace Mudline.Content.Sounds;

/// <summary>A running engine: a puff for each cylinder that fires, rung through an exhaust, over the rumble of the tyres.</summary>
internal sealed class EngineNote(EngineCharacter character) : ISynthesiser
{
    private const float SpeedUnitsPerMetre = 150;
    private const float FastSpeed = 22;
    private const float WhineHertzPerSpeed = 70;
    private const int SamplesPerUpdate = 64;

    // How much harder than the rest each cylinder fires; this unevenness is the burble.
    private static readonly float[] Imbalance = [1, -0.7f, 0.3f, -0.6f, -0.2f, 0.9f, -1, 0.3f];

    private readonly Gearbox gearbox = new();
    /// <summary>
    /// Volatile, so that values set on one thread are seen by a renderer on another.
    /// </summary>
    private volatile float torque, speed, reverse;
    private WhiteNoise noise = new(1);
    private Filter exhaust = new(character.ExhaustHertz, 2.5f);
    private Filter manifold = new(character.ExhaustHertz * 2.7f, 2);
    private Filter centring = new(30), subsonic = new(20);
    private Filter muffler, tyres;
    /// <summary>
    /// The strength starts at 0, so no puff sounds until the first cylinder fires.
    /// </summary>
    private float phase, whinePhase, strength, firingHertz, hunting, roadSpeed;
    private int cylinder, untilUpdate;

    public void SetParameter(string name, float value)
    {
        // The value called RPM is used as torque; the revs come from the gearbox. Unknown names
        // are ignored.
        if (name == "RPM") torque = value;
        else if (name == "Speed") speed = MathF.Abs(value) / SpeedUnitsPerMetre;
        else if (name == "Reverse") reverse = value;
    }

    public void Render(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            // The counter starts at 0, so the first sample runs Update and tunes the filters
            // before they are used. Update sets it to 63, which makes a cycle of 64.
            if (untilUpdate-- == 0) Update();
            sample = Combustion() + Tyres() + ReverseWhine();
        }
    }

    private void Update()
    {
        const float seconds = SamplesPerUpdate * Signals.SampleSeconds;
        untilUpdate = SamplesPerUpdate - 1;
        roadSpeed = Maths.Lerp(roadSpeed, speed, 10 * seconds);
        gearbox.Follow(torque, roadSpeed, reverse > 0.5f, seconds);

        // A pitch that holds perfectly still tires the ear within a minute.
        hunting += noise.Next() * 0.0012f - hunting * 3 * seconds;
        firingHertz = float.Lerp(character.IdleHertz, character.TopHertz, gearbox.Revs) * (1 + hunting);
        muffler.Tune(520 + 700 * gearbox.Revs + 900 * gearbox.Load);
        tyres.Tune(180 + 28 * Math.Min(roadSpeed, FastSpeed));
    }

    private float Combustion()
    {
        phase += firingHertz * Signals.SampleSeconds;
        if (phase >= 1) Fire();
        var sharpness = float.Lerp(22, 10, gearbox.Revs);
        // With x as phase times sharpness, x * e^(1 - x) peaks at 1 when x is 1. That is 1/22 of
        // the way through a firing at idle and 1/10 flat out.
        var puff = strength * phase * sharpness * MathF.Exp(1 - phase * sharpness);
        var gas = puff * (1 + noise.Next() * character.Rasp * (1 + gearbox.Load));
        var note = muffler.LowPass(0.55f * gas + 1.5f * exhaust.BandPass(gas) + 1.7f * manifold.BandPass(gas));
        // The offset is removed first so that the tanh bends both halves of the wave alike, and
        // what the bending adds is filtered out after it.
        var saturated = subsonic.HighPass(MathF.Tanh(centring.HighPass(note) * 1.6f));
        return saturated * (0.24f + 0.05f * gearbox.Revs + 0.11f * gearbox.Load);
    }

    private void Fire()
    {
        // Subtracting 1 keeps the remainder, which holds the average pitch true between samples.
        phase -= 1;
        cylinder = (cylinder + 1) % character.Cylinders;
        // Imbalance has eight entries, so an engine may have at most eight cylinders. A lope of
        // 0.5 and an entry of -0.7 give 0.65 before the noise.
        strength = 1 + character.Lope * Imbalance[cylinder] + 0.12f * noise.Next();
    }

    private float Tyres() => tyres.LowPass(noise.Next()) * 0.3f * Maths.Clamp01(roadSpeed / FastSpeed);

    private float ReverseWhine()
    {
        // Runs on even when no whine is heard, so the tone resumes without a jump in phase.
        whinePhase = (whinePhase + roadSpeed * WhineHertzPerSpeed * Signals.SampleSeconds) % 1;
        return gearbox.IsInReverse ? MathF.Sin(MathF.Tau * whinePhase) * 0.02f * gearbox.Load * Maths.Clamp01(roadSpeed / 3) : 0;
    }
}
