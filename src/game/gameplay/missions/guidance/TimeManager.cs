/*
 * Counts currentTime down from timeLimit once TimeStart is called; reaching zero raises nothing,
 * so whoever needs the end has to read currentTime.
 */
namespace Mudline.Game;

/// <summary>The countdown that the missions share.</summary>
public sealed class TimeManager : Component
{
    public static TimeManager? Instance;

    public required Label timerText;
    public float timeLimit = 30;
    public float currentTime;

    private readonly Readout readout = new(prefix: "Time: ");

    public void TimeStart() => currentTime = timeLimit;

    public void StopEarly() => (currentTime, timerText.Text) = (0, "Time:0");

    protected override void OnFirstFrame() => Instance = this;

    protected override void OnFrame()
    {
        // At zero the label is left alone, so the text that StopEarly writes stays.
        if (currentTime > 0) readout.Show(timerText, currentTime -= Time.Delta);
    }
}
