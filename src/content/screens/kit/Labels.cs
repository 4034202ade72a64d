/*
 * Puts styled text on a screen. Heading, Caption and Paragraph each pick a style and leave the
 * rest to Write, which makes the box and binds the label to the text table; Coloured, Aligned and
 * Outlined then change that label and return it, so that calls can be chained.
 */
using Mudline.Content.Texts;

namespace Mudline.Content.Screens;

/// <summary>Text on a screen. A text from the text table is translated; any other, such as a number, stays as it is.</summary>
public static class Labels
{
    public static Label Heading(this SceneObject parent, string text, Place place, float size = 32) =>
        parent.Write(text, place, new Label { FontSize = size, Lettering = Lettering.Heading });

    public static Label Caption(this SceneObject parent, string text, Place place, float size = 20) =>
        parent.Write(text, place, new Label { FontSize = size, Lettering = Lettering.Bold });

    public static Label Paragraph(this SceneObject parent, string text, Place place, float size = 22) =>
        parent.Write(text, place, new Label { FontSize = size, Wraps = true });

    public static Label Coloured(this Label label, Colour colour)
    {
        label.Colour = colour;
        return label;
    }

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Outlined(this Label label)
    {
        label.IsOutlined = true;
        return label;
    }

    /// <summary>
    /// The text is set before the bind, which needs it to look up. Cream replaces any colour on the
    /// label passed in, so recolour the result instead.
    /// </summary>
    private static Label Write(this SceneObject parent, string text, Place place, Label label)
    {
        (label.Text, label.Colour) = (text, Theme.Cream);
        TextTable.Bind(parent.CreateBox("Label", place).Add(label));
        return label;
    }
}
