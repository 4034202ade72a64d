/*
 * Counts down from StartLoading in OnFrame and turns the time left into a fill and a percentage.
 * Subclasses start it, may react in OnProgress, and must say in OnTimerEnd what follows.
 */
namespace Mudline.Game;

/// <summary>A bar that fills over a set time. It measures no work.</summary>
public abstract class LoadingBar : Component
{
    protected const float DefaultSeconds = 10;

    private readonly Readout percentage = new(suffix: "%");

    public required Image fillImage;
    public required Label loadingTxt;
    public float countdownTime = DefaultSeconds;
    public float currentTime;
    public bool startLoading;
    public bool showAd;

    public void StartLoading(float loadingTime)
    {
        (currentTime, startLoading, showAd) = (loadingTime, true, false);
        Show(0);
    }

    protected override void OnFrame()
    {
        if (!startLoading) return;
        // A loading time of zero goes straight to the end, so the division below is not reached.
        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            // With 4 of 10 seconds left, this gives 0.6, shown as 60%.
            Show(1 - currentTime / countdownTime);
            OnProgress(fillImage.Fill);
            return;
        }

        // Cleared before OnTimerEnd, so that the end is reported once and a subclass may start the
        // bar again from there.
        startLoading = false;
        Show(1);
        Log.Debug("Countdown Finished!");
        OnTimerEnd();
    }

    protected virtual void OnProgress(float progress) { }

    protected abstract void OnTimerEnd();

    /// <summary>A banner that fails must never strand the player on a loading screen.</summary>
    protected void Attempt(Action bannerCall) => Runtime.Guard(bannerCall, static call => call());

    private void Show(float progress)
    {
        fillImage.Fill = progress;
        // Reads the fill back from the image, so that the text agrees with the bar.
        percentage.Show(loadingTxt, fillImage.Fill * 100);
    }
}
