/*
 * Drives a TestScene through set lengths of real time to check delayed calls, sequences, fixed
 * steps and frame hitches. The Probe owns the delays and sequences, and their callbacks add words
 * to done, so a missing word shows a call that was dropped.
 */
namespace Mudline.Tests.Engine;

public sealed class TimerTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<string> done = [];
    private readonly Probe probe;

    public TimerTests() => probe = test.Add(new Probe("probe", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void ADelayedCallSurvivesDeactivationButNotCancellingOrItsComponent()
    {
        probe.Delay(() => done.Add("kept"), 1);
        probe.Delay(Cancelled, 1);
        probe.Delay(() => done.Add("outlived"), 2);
        probe.CancelDelayed(Cancelled);
        probe.Owner.SetActive(false);
        test.RunSeconds(0.98f);
        Assert.Empty(done);

        test.RunFrames();
        // The call due at 2 s is still waiting here, so destroying its component is what stops it.
        probe.Destroy();
        test.RunSeconds(2);
        Assert.Equal(["kept"], done);
    }

    [Fact]
    public void ASequenceStartsAtOnceWaitsOnTheRightClockAndEndsWithItsObject()
    {
        test.Runtime.Time.Scale = 0;
        var sequence = probe.StartSequence(Steps());
        Assert.Equal(["begun"], done);

        // At scale 0 the real wait ends, but the game wait after it makes no headway.
        test.RunSeconds(5);
        Assert.Equal(["begun", "real"], done);

        test.Runtime.Time.Scale = 0.5f;
        // 2 real seconds at half speed make the 1 game second that Steps waits for.
        test.RunSeconds(2);
        Assert.Equal(["begun", "real", "game"], done);

        // Steps now waits on NextFrame; switching off ends it, and switching on again does not
        // resume it.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        test.RunSeconds(1);
        Assert.False(sequence.IsRunning);
        Assert.Equal(3, done.Count);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 0.05f)]
    public void EveryKeyTapIsSeenByExactlyOneStep(int framesPerSecond, float timeScale)
    {
        var (presses, releases) = (0, 0);
        var input = test.Runtime.Input;
        (test.FramesPerSecond, test.Runtime.Time.Scale) = (framesPerSecond, timeScale);
        probe.EachStep = () => (presses, releases) = (presses + (input.WasPressed(Key.C) ? 1 : 0), releases + (input.WasReleased(Key.C) ? 1 : 0));
        for (var tap = 0; tap < 7; tap++)
        {
            // Both events arrive before a step runs, so neither may hide the other. At scale 0.05,
            // 0.51 s still gives 0.0255 game seconds, enough for one 0.02 s step.
            input.SendKey(Key.C, isDown: true);
            input.SendKey(Key.C, isDown: false);
            test.RunSeconds(0.51f);
        }

        Assert.Equal((7, 7), (presses, releases));
    }

    [Fact]
    public void AHitchCountsForATenthOfASecondAndAHoldForNothing()
    {
        var time = test.Runtime.Time;
        // The 3 s frame counts as 0.1 s, or 5 steps, yet RealNow gets all of it: 3 + 1 = 4.
        test.Runtime.RunFrame(3);
        time.Hold();
        test.RunSeconds(1);
        Assert.Equal((5L, 1f), (time.Step, time.Scale));
        Assert.Equal(4, time.RealNow, 0.001);
    }

    private void Cancelled() => done.Add("cancelled");

    private IEnumerable<Wait> Steps()
    {
        done.Add("begun");
        yield return Wait.RealSeconds(1);
        done.Add("real");
        yield return Wait.Seconds(1);
        done.Add("game");
        yield return Wait.NextFrame;
        done.Add("too late");
    }
}
