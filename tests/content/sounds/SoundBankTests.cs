/*
 * Synthesises the game's sounds and tests the raw samples. One-shots and loops are checked for
 * level and for clean ends; the engine is checked by pitch, which FiringHertz obtains by rendering
 * it under set parameters and passing the last second to Pitch.
 */
using Mudline.Content.Sounds;

namespace Mudline.Tests.Content;

public sealed class SoundBankTests
{
    [Fact]
    public void OneShotsAreAudibleUnclippedAndBeginAndEndInSilence() => Assert.All(SoundBank.OneShots, sound =>
    {
        var samples = sound.Synthesise();
        AssertHealthy(samples);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
    });

    [Fact]
    public void LoopsAreAudibleUnclippedAndSeamless() => Assert.All(SoundBank.Loops, sound =>
    {
        var samples = sound.Synthesise();
        AssertHealthy(samples);
        // The jump from the last sample back to the first is compared with the 400 steps before
        // it, so a loud, quickly changing loop is allowed a larger one.
        var largestStepBeforeSeam = Enumerable.Range(1, 400).Max(back => MathF.Abs(samples[^back] - samples[^(back + 1)]));
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * largestStepBeforeSeam);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void TheEngineFollowsTheThrottleAndTheGears(int vehicle)
    {
        var idle = FiringHertz(vehicle, rpm: 0, metresPerSecond: 0);
        var pullingAway = FiringHertz(vehicle, rpm: 2500, metresPerSecond: 0);
        var topOfFirstGear = FiringHertz(vehicle, rpm: 2500, metresPerSecond: 5.8f);
        var secondGear = FiringHertz(vehicle, rpm: 2500, metresPerSecond: 6.5f);
        var braking = FiringHertz(vehicle, rpm: 5.8f * 150, metresPerSecond: 5.8f, reverse: 1, rollsFirst: true);
        var reversing = FiringHertz(vehicle, rpm: 150, metresPerSecond: 1, reverse: 1);

        // At the same 2500 rpm the pitch must rise with road speed in first gear, then drop once
        // 6.5 m/s has brought second gear.
        Assert.InRange(pullingAway, 1.5f * idle, 0.8f * topOfFirstGear);
        Assert.InRange(secondGear, pullingAway, 0.9f * topOfFirstGear);
        Assert.InRange(braking, idle, 0.8f * topOfFirstGear);
        Assert.True(reversing > 1.5f * idle);
    }

    /// <summary>
    /// Max passes over NaN when other numbers are present, so a sample that is not finite is turned
    /// into 2, which fails the upper bound.
    /// </summary>
    private static void AssertHealthy(float[] samples) => Assert.InRange(samples.Max(sample => float.IsFinite(sample) ? MathF.Abs(sample) : 2), 0.05f, 0.95f);

    private static float FiringHertz(int vehicle, float rpm, float metresPerSecond, float reverse = 0, bool rollsFirst = false)
    {
        var engine = SoundBank.Engine(vehicle)();
        var second = new float[Sound.SampleRate];
        engine.SetParameter("Speed", metresPerSecond * 150);
        // Rolling for a second before Reverse is set makes the pedal mean braking, not backing
        // away.
        if (rollsFirst) engine.Render(second);
        engine.SetParameter("RPM", rpm);
        engine.SetParameter("Reverse", reverse);
        // Each render overwrites the last; only the third is measured, after the pitch has had
        // time to settle.
        engine.Render(second);
        engine.Render(second);
        engine.Render(second);
        AssertHealthy(second);
        return Pitch(second);
    }

    // The period is the shortest delay at which the wave is nearly as like itself as it ever gets.
    private static float Pitch(float[] samples)
    {
        // Delays run from 250 to 1749 samples, so the buffer must hold at least 9749.
        var likeness = Enumerable.Range(250, 1500)
            .Select(delay => (Delay: delay, Score: Enumerable.Range(0, 8000).Sum(index => samples[index] * samples[index + delay]))).ToArray();
        // A wave with a period of 400 also matches itself at 800 and 1200; taking the first delay
        // above 0.7 of the best avoids those multiples.
        var best = likeness.Max(match => match.Score);
        return (float)Sound.SampleRate / likeness.First(match => match.Score > 0.7f * best).Delay;
    }
}
