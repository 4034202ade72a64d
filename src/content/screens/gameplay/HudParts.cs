namespace Mudline.Content.Screens.Gameplay;

/// <summary>The pieces that the HUD's controls share.</summary>
public static class HudParts
{
    /// <summary>A round, see-through button with an icon.</summary>
    public static Button DiscButton(this SceneObject parent, string name, Picture icon, Place place)
    {
        var button = parent.Button(name, Plates.Disc, place);
        button.Owner.Icon(icon, Place.Fill(place.Size.X * 0.22f));
        return button;
    }

    /// <summary>Its name beneath a round button.</summary>
    public static Button Named(this Button button, string text)
    {
        button.Owner.Caption(text, Place.Bottom(0, -21, 74, 20), 14).Outlined();
        return button;
    }

    /// <summary>Shows a control's key on its corner, where there is a keyboard.</summary>
    public static T Hinted<T>(this T control, string key) where T : Control
    {
        if (!control.Owner.Runtime.Host.IsMobile) control.Owner.KeyCap(key, Place.TopRight(-7, -5, 12 + 8 * key.Length, 21));
        return control;
    }
}
