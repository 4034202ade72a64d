/*
 * Counts down once enabled, then closes itself, shows claimMultiplyer and asks for an ad. MissOut
 * does the closing without the ad. OnEnabled fills the time, OnFrame lowers it, and TimerEnded
 * runs on the frame after it reaches zero.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>A few seconds of real time in which to turn down an ad that otherwise starts by itself.</summary>
public sealed class CountdownTimer : Component
{
    public required Label timerText;
    public required SceneObject claimMultiplyer;
    public float countdownDuration = 4;
    public float currentTime;
    public bool startCountdown;

    private readonly Readout readout = new();

    public void MissOut()
    {
        (currentTime, startCountdown) = (countdownDuration, false);
        Reward();
    }

    public void Reward()
    {
        Owner.SetActive(false);
        claimMultiplyer.SetActive(true);
    }

    protected override void OnEnabled()
    {
        startCountdown = true;
        Show(countdownDuration);
    }

    protected override void OnFrame()
    {
        if (!startCountdown) return;
        if (currentTime > 0) Show(currentTime - Time.RealDelta);
        else TimerEnded();
    }

    private void Show(float seconds)
    {
        currentTime = Math.Max(seconds, 0);
        // Rounding up keeps 1 on show until the time is gone: 3.2 reads as 4.
        readout.Show(timerText, MathF.Ceiling(currentTime));
    }

    private void TimerEnded()
    {
        Log.Debug("Timer Finished!");
        // Cleared so that the ad is asked for once per countdown.
        startCountdown = false;
        Reward();
        AdsHandler.Instance.ShowRewardedVideoAd2(Reward);
    }
}
