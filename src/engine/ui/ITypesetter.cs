namespace Mudline.Engine.Ui;

/// <summary>Knows the fonts, and so where a label's words come to lie.</summary>
public interface ITypesetter
{
    bool HasFontFor(string languageCode);

    /// <summary>The point is in canvas units from the top left of the box.</summary>
    string? LinkAt(Label label, Vector2 box, Vector2 point);
}
