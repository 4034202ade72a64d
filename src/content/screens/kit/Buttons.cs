/*
 * Makes the game's buttons and the chained calls that set them up. The makers all end in Button,
 * which adds the component and the click sound; those with words go on to Captioned, which fits
 * icon and text to the button's size. The other extensions return the same button, so that calls
 * can be strung together. OnClick adds to what is there, whereas OnKeys replaces it.
 */
using Mudline.Content.Sounds;

namespace Mudline.Content.Screens;

/// <summary>The buttons. A screen has one main button; whatever costs an ad is an ad button.</summary>
public static class Buttons
{
    private const float Padding = 14;

    // A button this wide can spare its icon's room on both sides, and keep its words in the middle.
    private const float WideFrom = 300;

    public static Button MainButton(this SceneObject parent, string name, string text, Place place, Picture? icon = null) =>
        parent.Button(name, Plates.MainButton, place).Captioned(text, icon, Theme.Ink);

    public static Button SecondaryButton(this SceneObject parent, string name, string text, Place place, Picture? icon = null) =>
        parent.Button(name, Plates.SecondaryButton, place).Captioned(text, icon, Theme.Cream);

    public static Button AdButton(this SceneObject parent, string name, string text, Place place) =>
        parent.Button(name, Plates.AdButton, place).Captioned(text, Icons.Video, Colour.White).NeedingAd();

    /// <summary>Makes any button look disabled while no rewarded ad can be shown.</summary>
    public static Button NeedingAd(this Button button)
    {
        // Fades the button with all it contains, and changes only the opacity. Each call adds
        // another group and watcher, so use it once for a button.
        button.Owner.Add(new AdAvailability { Group = button.Owner.Add(new CanvasGroup()) });
        return button;
    }

    public static Button IconButton(this SceneObject parent, string name, Picture icon, Place place)
    {
        var button = parent.Button(name, Plates.SecondaryButton, place);
        // Sized from the shorter side, so it fits an oblong button too; 60 by 60 gives 33.6. It is
        // then lifted by half the lip, to sit in the middle of the raised face.
        var side = Math.Min(place.Size.X, place.Size.Y) * 0.56f;
        button.Owner.Icon(icon, Place.Centre(0, -Plates.Lip / 2, side, side));
        return button;
    }

    /// <summary>Any picture as a button: a card, a tile, a disc.</summary>
    public static Button Button(this SceneObject parent, string name, Picture? picture, Place place)
    {
        var button = parent.Art(name, picture, place).Owner.Add(new Button());
        button.Feedback.Add(() => parent.Runtime.Audio.PlayInterfaceSound(SoundBank.Click));
        return button;
    }

    /// <summary>
    /// Callers count on the calls running in the order given, as the pause panel does when it holds
    /// the clock again after a skip.
    /// </summary>
    public static Button OnClick(this Button button, params ReadOnlySpan<Action> calls)
    {
        button.Clicked.Add(calls);
        return button;
    }

    /// <summary>
    /// The object is captured now, so it must already exist. For one that is built later, pass
    /// OnClick a lambda that looks it up.
    /// </summary>
    public static Button Shows(this Button button, SceneObject shown) => button.OnClick(() => shown.SetActive(true));

    public static Button Hides(this Button button, SceneObject hidden) => button.OnClick(() => hidden.SetActive(false));

    /// <summary>
    /// A second call discards the keys of the first, so name them all at once.
    /// </summary>
    public static Button OnKeys(this Button button, params Key[] keys)
    {
        button.Keys = keys;
        return button;
    }

    public static Button Shining(this Button button)
    {
        button.Owner.Add(new Shine());
        return button;
    }

    /// <summary>The words on a button.</summary>
    public static Label Words(this Button button) => button.Owner.FindAllBelow<Label>().First();

    /// <summary>
    /// Measures the button's own place, which therefore needs its size set beforehand. The lip is
    /// taken off the height, so that icon and words centre on the face above it.
    /// </summary>
    private static Button Captioned(this Button button, string text, Picture? icon, Colour colour)
    {
        var size = button.Owner.Get<Rect>().Place.Size;
        var face = size.Y - Plates.Lip;
        var side = icon is null ? 0 : face * 0.52f;
        if (icon is not null) button.Owner.Icon(icon, Place.Left(Padding + 2, -Plates.Lip / 2, side, side), colour);
        var indent = icon is null ? Padding : Padding + side + 8;
        // Above 300 wide, the icon's indent is repeated on the right and the words stay centred on
        // the button; at 300 or less only the padding of 14 is kept there, which leaves them more
        // room.
        var words = Place.Fill(indent, 2, size.X > WideFrom ? indent : Padding, Plates.Lip + 2);
        // The floor of 18 takes over once the face is lower than 37.5.
        button.Owner.Heading(text, words, Math.Max(face * 0.48f, 18)).Coloured(colour);
        return button;
    }
}
