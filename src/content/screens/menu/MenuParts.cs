namespace Mudline.Content.Screens.Menu;

/// <summary>What the menu's pages have in common.</summary>
internal static class MenuParts
{
    public const float Margin = 24;

    private static readonly Picture TopShadow = new(box =>
        [Figure.Box(0, 0, box.X, box.Y).Filled(Brush.Vertical(Theme.Ink.WithAlpha(0.45f), Theme.Ink.WithAlpha(0)))]);

    /// <summary>Where every page has its main button.</summary>
    public static Place MainAction => Place.BottomRight(Margin, Margin, 300, 76);

    /// <summary>A hidden page that fills the screen, with its title at the top left.</summary>
    public static SceneObject Page(this SceneObject screen, string name, string title)
    {
        var page = screen.CreateBox(name, Place.Fill(), isActive: false).FadeIn();
        page.Art("Shadow", TopShadow, Place.TopStrip(0, 90));
        page.Heading(title, Place.TopLeft(102, 14, 296, 56), 42).Aligned(Alignment.Left).Outlined();
        return page;
    }

    public static Button BackButton(this SceneObject page) => page.IconButton("Back", Icons.Back, Place.TopLeft(Margin, 16, 64, 56)).OnKeys(Key.Escape);

    /// <summary>A slider under its name.</summary>
    public static Slider Setting(this SceneObject parent, string name, string text, float y, float minimum = 0, float maximum = 1)
    {
        parent.Caption(text, Place.TopStrip(y, 26, margin: 28)).Aligned(Alignment.Left);
        return parent.Slider(name, Place.TopStrip(y + 24, 40, margin: 38), minimum, maximum);
    }
}
