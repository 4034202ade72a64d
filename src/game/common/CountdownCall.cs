namespace Mudline.Game;

/// <summary>What a countdown to a start shows on its label: the seconds left as a whole number, and then the call to go.</summary>
public sealed class CountdownCall
{
    public const string Go = "GO!";

    /// <summary>How long the call to go stays up before the countdown is put away.</summary>
    public const float GoSeconds = 1;

    private readonly Readout seconds = new();

    /// <returns>Whether the number shown has changed.</returns>
    public bool ShowSeconds(Label label, float left)
    {
        var shown = label.Text;
        seconds.Show(label, left);
        return label.Text != shown;
    }

    public static void CallGo(Label label) => label.Text = Go;
}
