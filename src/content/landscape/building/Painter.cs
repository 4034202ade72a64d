using System.Runtime.CompilerServices;

namespace Mudline.Content.Landscape;

/// <summary>Colours the ground by biome, slope, height and wetness.</summary>
internal sealed class Painter(Land land)
{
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private GroundPaint PaintSpot(int column, int row, in Spot spot)
    {
        var (place, height) = (field.PlaceOf(column, row), field[column, row]);
        var lie = land.Lies.At(place);
        var (patches, mottle) = (Noise.At(place / 31, seed + 20), Noise.At(place / 7, seed + 21));
        var palette = PaletteOf(lie.Biomes, mottle);

        var ground = Colour.Lerp(palette.Lush, palette.Dry, 0.42f + 0.6f * patches + 0.25f * mottle);
        ground = Colour.Lerp(ground, palette.Floor, land.WoodsAt(place) * Math.Min(lie.Trees, 1) * Maths.SmoothStep(1, 12, spot.Verge) * (1 - spot.Cleared) * 0.8f);
        ground = Colour.Lerp(ground, palette.Earth, 0.4f * Maths.SmoothStep(2.5f, -0.5f, spot.Verge + mottle * 1.5f));
        ground = Colour.Lerp(ground, palette.Peak, Maths.SmoothStep(55, 85, height - lie.TrailHeight + 14 * patches));

        var rockiness = Maths.SmoothStep(0.8f, 1.05f, SlopeAt(column, row) + 0.12f * mottle);
        var strata = Maths.SmoothStep(-0.5f, 0.5f, Noise.At(new Vector2(height / 6.5f + 0.7f * patches, 0.5f), seed + 22));
        ground = Colour.Lerp(ground, Colour.Lerp(palette.Rock, palette.Strata, strata).Shade(1 + 0.1f * mottle), rockiness);

        var shore = Maths.SmoothStep(-0.55f, -0.1f, spot.WaterLevel - height + 0.15f * mottle);
        var trail = (spot.Surface?.Colour ?? palette.Earth).Shade(1 + 0.05f * mottle + 0.06f * patches);
        (ground, trail) = (Soak(ground.Shade(Openness(column, row)), palette, shore, spot.Mud), Soak(trail, palette, shore, spot.Mud));
        var wetness = Math.Max(Math.Max(spot.Mud, shore * 0.5f), spot.Verge < 1 ? spot.Surface?.Wetness ?? 0 : 0);
        var (verge, ruts) = (Math.Min(Math.Min(spot.Verge, spot.PavingVerge), FarVerge), spot.Verge < 3 ? spot.Surface?.Ruts ?? 0 : 0);
        return new GroundPaint(ground.WithAlpha(rockiness).Pack(), trail.WithAlpha(ruts).Pack(), verge, spot.Across, wetness);
    }

    private static Colour Soak(Colour dry, in Palette palette, float shore, float mud) => Colour.Lerp(Colour.Lerp(dry, palette.Shore, shore), MudColour, mud);

    // The mottle makes a border patchy, as snow lies in patches before it closes.
    private Palette PaletteOf(Vector4 shares, float mottle)
    {
        var biomes = land.Lies.Biomes;
        var (palette, total) = (biomes[0].Palette, shares.X);
        for (var index = 1; index < biomes.Count; index++)
        {
            if (shares[index] < 0.001f) continue;
            total += shares[index];
            palette = Palette.Lerp(palette, biomes[index].Palette, Maths.SmoothStep(0.25f, 0.75f, shares[index] / total + 0.25f * mottle));
        }

        return palette;
    }

    private float SlopeAt(int column, int row) =>
        new Vector2(HeightAt(column + 1, row) - HeightAt(column - 1, row), HeightAt(column, row + 1) - HeightAt(column, row - 1)).Length() / (2 * field.Spacing);

    // Hollows see less of the sky than crests do, which shows the relief where no shadow reaches.
    private float Openness(int column, int row)
    {
        var around = (HeightAt(column - 3, row) + HeightAt(column + 3, row) + HeightAt(column, row - 3) + HeightAt(column, row + 3)) / 4;
        return 1 + Math.Clamp((field[column, row] - around) * 0.09f, -0.2f, 0.1f);
    }

    private float HeightAt(int column, int row) => field[Math.Clamp(column, 0, field.Columns - 1), Math.Clamp(row, 0, field.Rows - 1)];
}
