using System.Globalization;

namespace Mudline.Game;

/// <summary>A whole number between two fixed texts, fit to be shown every frame: the text is made only when the number changes.</summary>
public sealed class Readout(string prefix = "", string suffix = "")
{
    private int shown;
    private string? text;

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    public void Show(Label label, float value)
    {
        var whole = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (text is null || whole != shown) (shown, text) = (whole, prefix + Digits(whole) + suffix);
        label.Text = text;
    }
}
