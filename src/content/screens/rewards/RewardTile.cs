namespace Mudline.Content.Screens.Rewards;

/// <summary>The tiles of the main menu that lead to the rewards, two to a row.</summary>
internal static class RewardTile
{
    private const float Width = 94;
    private const float Height = 98;
    private const float Gap = 8;
    private const float ShakeSeconds = 0.7f;

    private static readonly Picture Plate = Plates.Raised(Colour.Hex(0x343A44));

    public static Button Tile(this SceneObject slot, string name, string text, Picture emblem)
    {
        var index = slot.Children.Count;
        var tile = slot.Button(name, Plate, Place.TopLeft(index % 2 * (Width + Gap), index / 2 * (Height + Gap), Width, Height));
        tile.Owner.Art("Emblem", emblem, Place.Top(0, 7, 60, 60));
        tile.Owner.Heading(text, Place.BottomStrip(Plates.Lip + 2, 23, margin: 6), 16);
        tile.Owner.Dealt(index);
        return tile;
    }

    /// <summary>A low tile across both columns, in a row counted from the last of the square ones.</summary>
    public static Button Strip(this SceneObject slot, string name, string text, Picture emblem, int row)
    {
        var strip = slot.Button(name, Plate, Place.TopStrip(3 * (Height + Gap) + row * 56, 50));
        strip.Owner.Art("Emblem", emblem, Place.Left(8, -3, 50, 42));
        strip.Owner.Heading(text, Place.Fill(62, 4, 12, Plates.Lip + 4), 21);
        strip.Owner.Dealt(slot.Children.Count);
        return strip;
    }

    public static Button MarkedWhile(this Button tile, Func<bool> hasClaim)
    {
        tile.Owner.AttentionMark().ShownWhile(hasClaim);
        return tile;
    }

    /// <summary>Marks the tile while any of its screen's buttons can be pressed, and shakes it if the player does not notice.</summary>
    public static Button MarkedFor(this Button tile, Button[] claims)
    {
        var emblem = tile.Owner.Children[0];
        var shake = emblem.Add(new Animator
        {
            Motion = progress => emblem.LocalEuler = new Vector3(0, 0, 14 * Maths.Sin(progress * 1080) * (1 - progress)),
            Seconds = ShakeSeconds,
        });
        foreach (var claim in claims) emblem.Add(new forExclaimationMark { Exclaim = claim }).onEnable.Add(shake.Restart);
        return tile.MarkedWhile(() => Array.Exists(claims, static claim => claim.IsInteractable));
    }
}
