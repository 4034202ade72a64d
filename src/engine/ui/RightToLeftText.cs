namespace Mudline.Engine.Ui;

/// <summary>Marks the label on its object as one that may be given a translation, whichever way that reads.</summary>
public sealed class RightToLeftText : Component
{
    public string Text { get => Owner.Get<Label>().Text; set => Owner.Get<Label>().Text = value; }
}
