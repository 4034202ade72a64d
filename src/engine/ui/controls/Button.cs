namespace Mudline.Engine.Ui;

/// <summary>Raises its calls when it is clicked, or when one of its keys is pressed while a click could reach it.</summary>
public sealed class Button : Control
{
    public SceneEvent Clicked { get; } = new();
    public Key[] Keys { get; set; } = [];

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Owner.Get<Image>();

    internal void Press()
    {
        Flash();
        Runtime.Ui.NotePress(this);
        Clicked.Raise();
    }

    protected internal override void OnClick(Touch touch) => Press();
}
