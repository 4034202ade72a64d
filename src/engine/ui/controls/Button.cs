namespace Mudline.Engine.Ui;

/// <summary>Raises its calls when it is clicked, or when one of its keys is pressed while a click could reach it.</summary>
public sealed class Button : Control
{
    public SceneEvent Clicked { get; } = new();

    /// <summary>Raised before <see cref="Clicked"/>, for the sound: a button with only this is still bound to nothing.</summary>
    public SceneEvent Feedback { get; } = new();

    public Key[] Keys { get; set; } = [];

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Owner.Get<Image>();

    internal void Press()
    {
        Flash();
        Runtime.Ui.NotePress(this);
        Feedback.Raise();
        Clicked.Raise();
    }

    protected internal override void OnClick(Touch touch) => Press();
}
