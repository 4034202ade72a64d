using Mudline.Desktop.Text;
using Mudline.Desktop.Windowing;

namespace Mudline.Playtest;

/// <summary>Saves pictures of a session, and reports the labels in them that cannot be read.</summary>
public sealed class Photographer(PlaySession session, GameWindow window, string folder) : IDisposable
{
    // What has been scaled is rasterised sharply only once it has been seen at rest.
    private const int FramesToSharpen = 5;

    private readonly Typesetter typesetter = new();

    public int IllegibleLabels { get; private set; }

    /// <summary>Waits first, for whatever is easing in.</summary>
    public void Shoot(string name, float afterSeconds = 0.6f)
    {
        session.RunSeconds(afterSeconds);
        for (var frame = 0; frame < FramesToSharpen; frame++) window.Show(session.Runtime);
        var path = Path.Combine(folder, $"{name}.png");
        window.SavePicture(session.Runtime, path);
        Console.WriteLine($"shot={path}");
        foreach (var label in session.Runtime.Ui.Arrange().Graphics.Select(placed => placed.Item).OfType<Label>()) Check(label);
    }

    public void Dispose() => typesetter.Dispose();

    private void Check(Label label)
    {
        if (typesetter.Fit(label) is not { IsLegible: false } fit) return;
        IllegibleLabels++;
        Console.WriteLine(FormattableString.Invariant(
            $"illegible=\"{label.Text}\" in=\"{label.Owner}\" size={fit.FontSize:0.0} overflows={fit.Overflows} lacks_glyphs={fit.LacksGlyphs}"));
    }
}
