namespace Mudline.Desktop.Canvases;

/// <summary>The text to draw for one label. A racing counter is set anew only as often as the eye can follow it.</summary>
internal sealed class SteadyText
{
    private const double ShortestSeconds = 0.09;

    private string shown = "";
    private double changedAt = double.NegativeInfinity;

    public string Follow(string text, double now)
    {
        if (text != shown && now - changedAt >= ShortestSeconds) (shown, changedAt) = (text, now);
        return shown;
    }
}
