namespace Mudline.Content.Screens;

/// <summary>The screens, and the surfaces and pictures on them.</summary>
public static class Panels
{
    private const float ShadeOpacity = 0.62f;

    /// <summary>A canvas whose labels are put into the player's language.</summary>
    public static SceneObject Screen(this SceneObject parent, string name, int depth = 0, bool isActive = true, bool isCapturing = false)
    {
        var screen = parent.CreateChild(name, isActive);
        screen.Add(new Canvas { Depth = depth, IsCapturing = isCapturing });
        screen.Add(new LocalizedGroup { runtimeLanguage = LocalizedGroup.LanguageOf(parent.Runtime) });
        screen.Add(new LanguageManager());
        return screen;
    }

    /// <summary>A titled panel that eases in over a shade. It starts hidden.</summary>
    public static Dialog Dialog(this SceneObject screen, string name, string title, Place place)
    {
        var root = screen.Shade(name);
        var panel = root.Art("Panel", Plates.TitledPanel, place).Owner.PopIn();
        var heading = panel.Heading(title, Place.TopStrip(6, Plates.HeaderHeight - 16, margin: 70), 40);
        return new Dialog(root, panel, panel.CreateBox("Body", Place.Fill(0, Plates.HeaderHeight, 0, 0)), heading);
    }

    /// <summary>Fades in, darkens all beneath it and keeps the pointer and the keys from it. It starts hidden.</summary>
    public static SceneObject Shade(this SceneObject screen, string name, float opacity = ShadeOpacity)
    {
        var shade = screen.CreateBox(name, Place.Fill(), isActive: false);
        shade.Add(new Image { Colour = Theme.Ink.WithAlpha(opacity) });
        return shade.Blocking().FadeIn();
    }

    public static SceneObject Panel(this SceneObject parent, string name, Place place) => parent.Art(name, Plates.Panel, place).Owner.Blocking();

    public static SceneObject Card(this SceneObject parent, string name, Place place) => parent.Art(name, Plates.Card, place).Owner;

    public static SceneObject Well(this SceneObject parent, string name, Place place) => parent.Art(name, Plates.Well, place).Owner;

    public static SceneObject Glass(this SceneObject parent, string name, Place place) => parent.Art(name, Plates.Glass, place).Owner;

    /// <summary>A picture in its own colours, unless it is given a tint.</summary>
    public static Image Art(this SceneObject parent, string name, Picture? picture, Place place, Colour? tint = null) =>
        parent.CreateBox(name, place).Add(new Image { Picture = picture, Colour = tint ?? Colour.White });

    public static Image Icon(this SceneObject parent, Picture icon, Place place, Colour? tint = null) =>
        parent.Art("Icon", icon, place, tint ?? Theme.Cream);

    public static SceneObject Blocking(this SceneObject box)
    {
        box.Add(new PointerTarget());
        return box;
    }

    /// <summary>Shows a box for as long as something holds. Its parent does the watching, since a hidden box cannot.</summary>
    public static SceneObject ShownWhile(this SceneObject box, Func<bool> holds)
    {
        box.Parent!.Add(new Refresher(() => box.SetActive(holds())));
        return box.Hidden();
    }

    public static SceneObject Hidden(this SceneObject box)
    {
        box.SetActive(false);
        return box;
    }
}
