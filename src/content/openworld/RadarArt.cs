/*
 * Builds the radar's face and hands it to the radar. Fit lays out the layers under the radar's own
 * box, then sets radar.Face to a RadarFace that holds the map, the ground it covers and DrawMarker
 * as the callback for its markers. DrawMap fills the texture through ColourAt once, so the map
 * shows the land as it stands when Fit runs.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Screens;

namespace Mudline.Content.OpenWorld;

/// <summary>The radar's face: a shaded map of the land in a dark bezel.</summary>
internal static class RadarArt
{
    private const int MapPixels = 640;
    private const float BezelWidth = 5;
    private const float MarkerRadius = 78;
    private const float BadgeSize = 24, DotSize = 10;

    private static readonly Colour Water = Colour.Hex(0x4696BE);
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.6f, 0.6f, 0.5f));
    /// <summary>
    /// The ink ring covers radii 82.5 to 89.5, and the steel line, at 87.75 to 89.25, lies just
    /// within its outer edge.
    /// </summary>
    private static readonly Picture Bezel = new(180, 180, Figure.Circle(90, 90, 86).Stroked(Theme.Ink, 7), Figure.Circle(90, 90, 88.5f).Stroked(Theme.Steel, 1.5f));
    private static readonly Picture Disc = new(24, 24, Figure.Circle(12, 12, 11).Filled(Colour.White).Stroked(Theme.Ink, 2));
    private static readonly Picture Pointer = new(20, 20, new Figure("M10 1L17 18L10 14L3 18z").Filled(Theme.Amber).Stroked(Theme.Ink, 2));

    public static void Fit(Radar radar, Land land)
    {
        var (box, field) = (radar.Owner, land.Field);
        var map = box.CreateBox("Map", Place.Fill(BezelWidth)).Add(new Porthole(DrawMap(land)));
        box.Art("Bezel", Bezel, Place.Fill());
        var markers = box.CreateBox("Markers", Place.Fill());
        box.Art("Player", Pointer, Place.Centre(0, 0, 20, 20));
        // These bounds span the ground that DrawMap samples, from the field's origin to its far
        // corner. Change both together, or markers no longer match the map.
        radar.Face = new RadarFace(map, new Bounds(field.Origin.AtHeight(0), (field.Origin + field.Size).AtHeight(0)), markers, MarkerRadius, DrawMarker);
    }

    private static SceneObject DrawMarker(SceneObject parent, RadarMarker marker)
    {
        var size = marker.Icon is null ? DotSize : BadgeSize;
        var disc = parent.Art("Marker", Disc, Place.Centre(0, 0, size, size), marker.Colour).Owner;
        if (marker.Icon is { } icon) disc.Icon(icon, Place.Fill(BadgeSize / 5), Theme.Ink);
        return disc;
    }

    private static Texture DrawMap(Land land)
    {
        // The scale comes from the X size and serves both axes, so the map covers the whole field
        // only if that is square.
        var (pixels, metres) = (new uint[MapPixels * MapPixels], land.Field.Size.X / MapPixels);
        // Rows run on several threads. Each writes only its own 640 entries, so no lock is needed
        // as long as ColourAt just reads.
        Parallel.For(0, MapPixels, row =>
        {
            for (var column = 0; column < MapPixels; column++)
                pixels[row * MapPixels + column] = ColourAt(land, land.Field.Origin + new Vector2(column + 0.5f, row + 0.5f) * metres).Pack();
        });
        return new Texture(MapPixels, MapPixels, pixels);
    }

    // The land is kept dark, so that roads and markers stand out even on snow.
    private static Colour ColourAt(Land land, Vector2 place)
    {
        var (shares, ground, spot) = (land.Lies.At(place).Biomes, Vector4.Zero, land.SpotAt(place));
        for (var index = 0; index < land.Lies.Biomes.Count; index++) ground += land.Lies.Biomes[index].Palette.Lush.ToVector() * shares[index];
        // On flat ground the dot product is about 0.61, which gives a shade near 0.66, or 0.76
        // where the ground is fully cleared.
        var shade = 0.36f + 0.5f * Vector3.Dot(land.Field.NormalAt(place), Light) + 0.1f * spot.Cleared;
        var colour = Colour.Lerp(new Colour(ground.X, ground.Y, ground.Z).Shade(shade), Water, land.WaterDepthAt(place) * 4);
        // The steps run backwards: nothing from 3 m outside a road, full strength from 1 m inside.
        // The stronger of road and paving wins, so overlaps don't add up.
        var road = Math.Max(0.9f * Maths.SmoothStep(3, -1, land.VergeAt(place)), 0.35f * Maths.SmoothStep(2, -1, spot.PavingVerge));
        return Colour.Lerp(colour, Theme.Cream, road);
    }
}
