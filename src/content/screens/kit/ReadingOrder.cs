using Mudline.Game;

namespace Mudline.Content.Screens;

/// <summary>Screens keep their layout in every language, but boxes that are read as one phrase, such as "Level 3", must not be read backwards.</summary>
public static class ReadingOrder
{
    /// <summary>Mirrors what the box holds so far, if the player reads from the right.</summary>
    public static void PutInReadingOrder(this SceneObject box)
    {
        if (LocalizedGroup.LanguageOf(box.Runtime) is not (GameLanguage.Arabic or GameLanguage.Hebrew or GameLanguage.Urdu)) return;
        foreach (var child in box.Children)
        {
            if (child.Find<Rect>() is { } rect) rect.Place = Mirrored(rect.Place);
            if (child.Find<Label>() is { } label) label.Alignment = Mirrored(label.Alignment);
        }
    }

    private static Place Mirrored(Place place) => place with
    {
        AnchorMin = place.AnchorMin with { X = 1 - place.AnchorMax.X },
        AnchorMax = place.AnchorMax with { X = 1 - place.AnchorMin.X },
        Offset = place.Offset with { X = -place.Offset.X },
    };

    private static Alignment Mirrored(Alignment alignment) => alignment switch
    {
        Alignment.Left => Alignment.Right,
        Alignment.Right => Alignment.Left,
        _ => alignment,
    };
}
