namespace Mudline.Engine.Ui;

/// <summary>Fills the label on its object with text of either direction: a paragraph that reads from the right also starts there.</summary>
public sealed class RightToLeftText : Component
{
    public string Text
    {
        get => Owner.Get<Label>().Text;
        set
        {
            var label = Owner.Get<Label>();
            label.Text = value;
            if (label is { Wraps: true, Alignment: Alignment.Left } && ReadsFromTheRight(value)) label.Alignment = Alignment.Right;
        }
    }

    /// <summary>The Hebrew and Arabic scripts, with their presentation forms.</summary>
    public static bool IsRightToLeft(char letter) => letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    // Going by the first letter would turn an Arabic sentence around whenever it opens with a name.
    public static bool ReadsFromTheRight(string text) => text.Any(IsRightToLeft);
}
