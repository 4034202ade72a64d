namespace Mudline.Game;

/// <summary>Hours, minutes and seconds left, fit to be shown every frame: the text is made only when the second changes.</summary>
internal sealed class ClockReadout
{
    private int shown = -1;
    private string text = "";

    public void Show(Label label, double secondsLeft)
    {
        var seconds = (int)Math.Max(secondsLeft, 0);
        if (seconds != shown) (shown, text) = (seconds, FormattableString.Invariant($"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}"));
        label.Text = text;
    }
}
