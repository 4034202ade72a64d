namespace Mudline.Content.Screens.Art;

/// <summary>Where a level lies on the map, the colour of the land there, the symbol that covers it, and the view while it loads.</summary>
internal sealed record MapStop(Vector2 Place, uint Land, Figure Glyph, uint Ink, Postcard View);
