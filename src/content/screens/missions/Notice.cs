/*
 * Builds hidden plates with an icon and a line of text, and hands back both panel and label, so
 * that the holder can change the words and switch the plate on. Hints slide in and take their text
 * later if none is given. Win and loss notices go through one banner builder and differ in icon,
 * colour and sound.
 */
using Mudline.Content.Sounds;

namespace Mudline.Content.Screens.Missions;

/// <summary>A line of text on a plate across the top of the picture. It starts hidden.</summary>
internal sealed record Notice(SceneObject Panel, Label Text)
{
    public static Notice Hint(SceneObject parent, string text = "")
    {
        var panel = parent.Glass("Hint", Place.Top(0, 104, 580, 50)).Hidden().SlideIn(0, -14);
        panel.Icon(Icons.Flag, Place.Left(16, 0, 26, 26), Theme.Gold);
        return new Notice(panel, panel.Caption(text, Place.Fill(52, 4, 24, 4), 24));
    }

    public static Notice Win(SceneObject parent, string text) => Banner(parent, text, Icons.Trophy, Theme.Green, SoundBank.Fanfare);

    public static Notice Loss(SceneObject parent, string text) => Banner(parent, text, Icons.Warning, Theme.Red, SoundBank.Fail);

    public static Notice Banner(SceneObject parent, string text, Picture icon, Colour colour, Sound? jingle = null)
    {
        var plate = Plates.Flat(colour.Shade(0.72f), Theme.Cream, 2);
        var panel = parent.Art("Result Banner", plate, Place.Top(0, 98, 640, 76)).Owner.Hidden().PopIn(from: 0.4f, seconds: 0.4f);
        panel.Icon(icon, Place.Left(22, 0, 46, 46), Theme.Gold);
        var words = panel.Heading(text, Place.Fill(88, 6, 28, 6), 44);
        words.Wraps = true;
        // The sound hangs on the panel being shown, so whoever activates the banner needn't play
        // it.
        if (jingle is not null) panel.Add(new WhenShown(() => parent.Runtime.Audio.PlayInterfaceSound(jingle)));
        return new Notice(panel, words);
    }
}
