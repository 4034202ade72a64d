namespace Mudline.Desktop.Text;

/// <summary>All that decides how a label looks, apart from its colour.</summary>
internal readonly record struct TextRequest(
    string Text, Vector2 Box, float FontSize, Lettering Lettering, Alignment Alignment, bool Wraps, bool IsOutlined, bool IsRich, string Language)
{
    public static TextRequest For(Label label, Vector2 box) => new(
        label.Text, box, label.FontSize, label.Lettering, label.Alignment, label.Wraps, label.IsOutlined, label.IsRich, label.Owner.Runtime.Ui.Language);
}
