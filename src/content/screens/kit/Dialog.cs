namespace Mudline.Content.Screens;

/// <summary>A panel over a shade that takes all input. Switch <paramref name="Root"/>; put things in <paramref name="Body"/>, below the title.</summary>
public sealed record Dialog(SceneObject Root, SceneObject Panel, SceneObject Body, Label Title)
{
    public void Open() => Root.SetActive(true);

    public void Close() => Root.SetActive(false);

    /// <summary>A cross in the title bar, which Esc presses too. It does only what it is given to do.</summary>
    public Button CloseButton(string name = "Close") => Panel.IconButton(name, Icons.Close, Place.TopRight(12, 10, 50, 50)).OnKeys(Key.Escape);
}
