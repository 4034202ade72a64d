/*
 * Paint turns the finished heights and the sculptor's spots into one GroundPaint per sample, with
 * rows shared among threads. It has to run after the sculpting, since slope and openness read the
 * heights of neighbouring samples, and the spots must be in the same row by row order as the
 * field. PaintSpot mixes two colours, turf and bare ground, and their alpha channels carry
 * rockiness and ruts instead of opacity.
 */
namespace Mudline.Content.Landscape;

/// <summary>Colours the ground by biome, slope, height and wetness.</summary>
internal sealed class Painter(Land land)
{
    /// <summary>
    /// No ramp below looks further than 12 m, so the cap changes none of them, and it tames a
    /// PavingVerge that is still float.MaxValue.
    /// </summary>
    private const float FarVerge = 12;

    private static readonly Colour MudColour = Colour.Hex(0x45301F);

    private readonly HeightField field = land.Field;
    private readonly int seed = land.Plan.Seed;

    public GroundPaint[] Paint(Spot[] spots)
    {
        var paint = new GroundPaint[spots.Length];
        Parallel.For(0, field.Rows, row =>
        {
            for (int column = 0, index = row * field.Columns; column < field.Columns; column++, index++) paint[index] = PaintSpot(column, row, spots[index]);
        });
        return paint;
    }

    private GroundPaint PaintSpot(int column, int row, in Spot spot)
    {
        var (place, height) = (field.PlaceOf(column, row), field[column, row]);
        var (lie, slope, openness) = (land.Lies.At(place), SlopeAt(column, row), Openness(column, row));
        var (patches, mottle) = (Noise.At(place / 31, seed + 20), Noise.At(place / 7, seed + 21));
        var palette = PaletteOf(lie.Biomes, mottle);
        var verge = Math.Min(Math.Min(spot.Verge, spot.PavingVerge), FarVerge);

        var turf = Colour.Lerp(palette.Lush, palette.Dry, 0.42f + 0.6f * patches + 0.25f * mottle);
        turf = Colour.Lerp(turf, palette.Floor, 0.8f * land.WoodsAt(place) * Math.Min(lie.Trees, 1) * Maths.SmoothStep(1, 12, verge) * (1 - spot.Cleared));
        turf = Colour.Lerp(turf, palette.Earth, 0.4f * Maths.SmoothStep(2.5f, -0.5f, verge + mottle * 1.5f));
        // Height is counted from the trail nearby, so a trail high up is not buried in the peak
        // colour. It comes in from 55 to 85 m above, or 7 m lower where patches is 0.5.
        turf = Colour.Lerp(turf, palette.Peak, Maths.SmoothStep(55, 85, height - lie.TrailHeight + 14 * patches)).Shade(openness);

        // The noise runs along height alone, which gives level bands; patches bends them by up to
        // a few metres.
        var strata = Maths.SmoothStep(-0.5f, 0.5f, Noise.At(new Vector2(height / 6.5f + 0.7f * patches, 0.5f), seed + 22));
        var stone = Colour.Lerp(palette.Rock, palette.Strata, strata).Shade(openness + 0.1f * mottle);
        var earth = (spot.Surface?.Colour ?? palette.Earth).Shade(1 + 0.05f * mottle + 0.06f * patches);
        var bare = Colour.Lerp(earth, stone, Maths.SmoothStep(1, 2.6f, verge) * Maths.SmoothStep(0.3f, 0.55f, slope));

        // Starts where the ground is 0.55 m above the water and is full at 0.1 m above it. Without
        // water the level is so low that this stays 0.
        var shore = Maths.SmoothStep(-0.55f, -0.1f, spot.WaterLevel - height + 0.15f * mottle);
        var (rockiness, ruts) = (Maths.SmoothStep(0.6f, 1.15f, slope + 0.12f * mottle), spot.Verge < 3 ? spot.Surface?.Ruts ?? 0 : 0);
        var wetness = Math.Max(Math.Max(spot.Mud, shore * 0.5f), verge < 1 ? spot.Surface?.Wetness ?? 0 : 0);
        return new GroundPaint(Soak(turf, palette, shore, spot.Mud).WithAlpha(rockiness).Pack(),
            Soak(bare, palette, shore, spot.Mud).WithAlpha(ruts).Pack(), verge, spot.Across, wetness);
    }

    private static Colour Soak(Colour dry, in Palette palette, float shore, float mud) => Colour.Lerp(Colour.Lerp(dry, palette.Shore, shore), MudColour, mud);

    // The mottle makes a border patchy, as snow lies in patches before it closes.
    private Palette PaletteOf(Vector4 shares, float mottle)
    {
        var biomes = land.Lies.Biomes;
        var (palette, total) = (biomes[0].Palette, shares.X);
        for (var index = 1; index < biomes.Count; index++)
        {
            // Also keeps the division below from meeting a total of 0.
            if (shares[index] < 0.001f) continue;
            total += shares[index];
            // The ramp sharpens borders: without mottle, a quarter of the total shows nothing and
            // three quarters shows fully. If the first biome has no share, the next one's ratio is
            // 1 and it replaces the starting palette.
            palette = Palette.Lerp(palette, biomes[index].Palette, Maths.SmoothStep(0.25f, 0.75f, shares[index] / total + 0.25f * mottle));
        }

        return palette;
    }

    private float SlopeAt(int column, int row) =>
        new Vector2(HeightAt(column + 1, row) - HeightAt(column - 1, row), HeightAt(column, row + 1) - HeightAt(column, row - 1)).Length() / (2 * field.Spacing);

    // Hollows see less of the sky than crests do, which shows the relief where no shadow reaches.
    private float Openness(int column, int row)
    {
        // A sample 1 m above its surroundings is shaded by 1.09, and one 3 m below them stops at
        // 0.8.
        var around = (HeightAt(column - 3, row) + HeightAt(column + 3, row) + HeightAt(column, row - 3) + HeightAt(column, row + 3)) / 4;
        return 1 + Math.Clamp((field[column, row] - around) * 0.09f, -0.2f, 0.1f);
    }

    private float HeightAt(int column, int row) => field[Math.Clamp(column, 0, field.Columns - 1), Math.Clamp(row, 0, field.Rows - 1)];
}
