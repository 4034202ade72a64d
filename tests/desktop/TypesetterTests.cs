/*
 * Fits labels with the real typesetter and checks the font size, the reported problems and where
 * links can be hit. Add places a label in a box of a given size on a new canvas.
 */
using Mudline.Desktop.Text;

namespace Mudline.Tests.Desktop;

public sealed class TypesetterTests : IDisposable
{
    private readonly TestScene scene = new();
    private readonly Typesetter typesetter = new();

    [Fact]
    public void TextWrapsBeforeItShrinksAndTheHopelessIsReported()
    {
        const string Sentence = "Follow the forest trail to the finish line";
        Assert.Equal(24, typesetter.Fit(Add(new Label { Text = Sentence, Wraps = true }, 300, 100)).FontSize);
        Assert.InRange(typesetter.Fit(Add(new Label { Text = Sentence }, 300, 100)).FontSize, 11, 20);
        Assert.True(typesetter.Fit(Add(new Label { Text = Sentence }, 40, 20)).Overflows);
        Assert.True(typesetter.Fit(Add(new Label { Text = "\U000E0FFF\U00050000" }, 300, 100)).LacksGlyphs);
    }

    /// <summary>
    /// In right-to-left text the first link lies furthest right, but a run of Latin words keeps its
    /// own order: hence dbca, not dcba.
    /// </summary>
    [Theory]
    [InlineData("<link=a>Read</link> the <link=\"b\">terms</link>", "ab")]
    [InlineData("<link=a>אסוף</link> <link=b>12</link> <link=c>מטבעות</link>", "cba")]
    [InlineData("<link=a>اذهب</link> <link=b>Pine</link> <link=c>Hollow</link> <link=d>الآن</link>", "dbca")]
    public void LinksLieInReadingOrder(string text, string fromLeftToRight)
    {
        scene.Runtime.Ui.Typesetter = typesetter;
        var label = Add(new Label { Text = text, IsRich = true }, 600, 40);

        // Probes every 5 units across the box; gaps give null, which adds nothing, and Distinct
        // keeps the order of first sight.
        Assert.Equal(fromLeftToRight, string.Concat(Enumerable.Range(0, 120).Select(step => label.LinkAt(new Vector2(step * 5, 20))).Distinct()));
        Assert.Null(label.LinkAt(new Vector2(5, 20)));
    }

    public void Dispose()
    {
        // The scene goes first, since its Ui may still hold the typesetter.
        scene.Dispose();
        typesetter.Dispose();
    }

    private Label Add(Label label, float width, float height) =>
        scene.Add(new Canvas()).Owner.CreateBox("Label", Place.TopLeft(0, 0, width, height)).Add(label);
}
