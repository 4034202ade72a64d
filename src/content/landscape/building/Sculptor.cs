/*
 * Sculpt works through the field in parallel tiles, writing the heights into it and returning a
 * spot for every sample in the same order. SculptTile gathers the stations and landforms that can
 * touch its tile, and SculptSpot makes each height from them. It works out the trail's bed and the
 * country beside it, lets the landforms change the spot, and only then blends bed and land by the
 * verge. The lies must be ready beforehand. The samples do not read each other's heights, so tiles
 * may run in any order.
 */
namespace Mudline.Content.Landscape;

/// <summary>Gives the ground its heights: the flanks of the trails, the rim, the landforms, and last the trails' own beds.</summary>
internal sealed class Sculptor(Land land)
{
    private const int TileCells = 16;
    private const float TrailReach = 12;
    private const float BedDepth = 0.3f;
    private const float TerraceHeight = 8;
    private const float NoWater = -10_000;

    // Metres from a trail. Small shapes further out would cost many triangles and hardly be seen.
    private const float PlainBeyond = 75;

    private readonly HeightField field = land.Field;
    private readonly int seed = land.Plan.Seed;
    private readonly Spot[] spots = new Spot[land.Field.Heights.Length];

    public Spot[] Sculpt()
    {
        var tilesAcross = field.Columns / TileCells + 1;
        Parallel.For(0, tilesAcross * (field.Rows / TileCells + 1), tile => SculptTile(tile % tilesAcross * TileCells, tile / tilesAcross * TileCells));
        return spots;
    }

    private void SculptTile(int firstColumn, int firstRow)
    {
        var centre = field.PlaceOf(firstColumn + TileCells / 2, firstRow + TileCells / 2);
        var radius = TileCells * field.Spacing * 0.71f;
        // The plan's order is kept, and each landform finds the spot as the one before left it.
        var landforms = land.Plan.Landforms.Where(landform => landform.Touches(centre, radius)).ToArray();
        var tracks = land.Lies.Stations.Where(station => station.DistanceTo(centre) < radius + station.HalfWidth + TrailReach)
            .GroupBy(station => station.Track, (_, stations) => stations.ToArray()).ToArray();
        for (var row = firstRow; row < Math.Min(firstRow + TileCells, field.Rows); row++)
            for (var column = firstColumn; column < Math.Min(firstColumn + TileCells, field.Columns); column++)
                field[column, row] = SculptSpot(field.PlaceOf(column, row), ref spots[row * field.Columns + column], tracks, landforms);
    }

    private float SculptSpot(Vector2 place, ref Spot spot, Station[][] tracks, Landform[] landforms)
    {
        var lie = land.Lies.At(place);
        spot = new Spot { Verge = lie.Verge, PavingVerge = float.MaxValue, Ceiling = float.MaxValue, WaterLevel = NoWater };
        // The verge in a lie is interpolated and may be a little off. Staying 2 m within the reach
        // that stations were gathered by makes room for that, as BedAt needs at least one trail to
        // divide by its weight.
        var bed = lie.Verge < TrailReach - 2 ? BedAt(place, ref spot, tracks) : lie.TrailHeight;
        // Ledges come in from 3 to 9 m off the trail and fade out from 25 to 75 m, at half
        // strength by 50 m.
        var ledges = lie.Terraces * Maths.SmoothStep(3, 9, spot.Verge) * Maths.SmoothStep(PlainBeyond, PlainBeyond / 3, spot.Verge);
        spot.Height = Terraced(Country(place, lie, spot.Verge), place, ledges) + Rim(place);
        foreach (var landform in landforms) landform.Shape(place, ref spot);
        // Up to 0.6 m from the edge the bed alone counts, and from 4.5 m the land alone.
        // Spot.Height keeps the land's own height, while the field gets this result.
        return Math.Min(float.Lerp(bed, spot.Height, Maths.SmoothStep(0.6f, 4.5f, spot.Verge)) + spot.Lift, spot.Ceiling);
    }

    // Where trails meet, their beds are blended, and the spot belongs to the one it lies deepest in.
    private float BedAt(Vector2 place, ref Spot spot, Station[][] tracks)
    {
        var (height, total) = (0f, 0f);
        // Drops the interpolated verge, so that the measured one of the first trail always takes
        // its place.
        spot.Verge = float.MaxValue;
        foreach (var stations in tracks)
        {
            var station = Closest(stations, place);
            var point = station.Track.Route.Nearest(place, station.Distance, within: 0);
            var (verge, across, surface) = (point.Verge(place), point.Across(place), station.Track.StretchAt(point.Distance).Surface!);
            if (verge < spot.Verge) (spot.Verge, spot.Across, spot.Surface) = (verge, across, surface);
            // Grows steeply with depth inside a trail: 3 m within one and 1 m outside another
            // weigh 20 to 0.37, so the first has 98 % of the say.
            var weight = MathF.Exp(-verge);
            // The cross slope goes on for half a width past either edge and stays level from
            // there.
            height += weight * (point.Position.Y + point.Bank * Math.Clamp(across, -point.Width, point.Width) + surface.Bumps * Bumps(place));
            total += weight;
        }

        return height / total;
    }

    private static Station Closest(Station[] stations, Vector2 place)
    {
        var (closest, least) = (stations[0], float.MaxValue);
        foreach (var station in stations)
            if (station.DistanceTo(place) is var distance && distance < least) (closest, least) = (station, distance);
        return closest;
    }

    private float Bumps(Vector2 place) => Noise.At(place / 9, seed + 1) + 0.5f * Noise.At(place / 3.7f, seed + 2);

    private float Country(Vector2 place, in Lie lie, float verge)
    {
        // Measured unevenly, so that walls and banks have bays and buttresses and do not run beside the trail like a kerb.
        var detail = Maths.SmoothStep(PlainBeyond, PlainBeyond / 3, verge);
        var (coarse, fine) = (Noise.At(place / 37, seed + 3) * (0.3f + 0.7f * detail), detail > 0 ? Noise.At(place / 11, seed + 4) * detail : 0);
        var outwards = Math.Max(verge - lie.Shoulder, 0);
        // Both shifts are limited by a part of the distance itself, so they begin at nothing on
        // the shoulder and leave no break. At 8 m out, a coarse of 0.5 adds half of 4 m, which
        // makes 10.
        outwards += coarse * Math.Min(outwards * 0.5f, 12) + fine * Math.Min(outwards * 0.35f, 2.5f);
        if (lie.Terraces > 0.1f && outwards < lie.Run) outwards += Fissures(place) * Math.Min(outwards, 2.4f) * lie.Terraces;
        var step = lie.Rise * (1 + 0.18f * coarse) * Maths.SmoothStep(0, lie.Run, outwards);
        var hills = lie.Relief * Noise.Layered(place / 130, 3, seed + 5) * Maths.SmoothStep(0, 70, verge);
        var hummocks = (0.4f * fine + 0.9f * coarse) * Maths.SmoothStep(1, 14, verge);
        return lie.TrailHeight + BedDepth + step + lie.Beyond * Maths.SmoothStep(0, 150, outwards) + hills + hummocks;
    }

    /// <summary>
    /// Lowest where the noise crosses zero, which draws thin lines of -0.8 that cut clefts into the
    /// step; above a third of either sign it pushes outwards.
    /// </summary>
    private float Fissures(Vector2 place) => 2.4f * MathF.Abs(Noise.At(place / 7.3f, seed + 8)) - 0.8f;

    private float Terraced(float height, Vector2 place, float strength)
    {
        if (strength < 0.01f) return height;
        var level = height / TerraceHeight + 0.35f * Noise.At(place / 60, seed + 9);
        var part = level - MathF.Floor(level);
        // Flattens the lowest and highest quarter of each 8 m level and steepens the middle. At
        // full strength a part of 0.25 sinks by 2 m to the level's floor, 0.5 stays, and 0.75
        // rises by 2 m; both ends stay put, so levels join up.
        return height + (Maths.SmoothStep(0.25f, 0.75f, part) - part) * TerraceHeight * strength;
    }

    /// <summary>
    /// An absolute value with its sharp fold rounded off: at 0 it gives about 0.14. Taken away from
    /// a constant, it leaves ridges along the lines where the noise crosses zero.
    /// </summary>
    private static float Crease(float noise) => MathF.Sqrt(noise * noise + 0.02f);

    private float Rim(Vector2 place)
    {
        var inside = Vector2.Min(place - field.Origin, field.Origin + field.Size - place);
        // Above zero within 215 m of an edge. Near a corner both axes count, which rounds the rim
        // off there. It reaches full height 30 m before the edge.
        var outwards = Vector2.Max(new Vector2(215) - inside, Vector2.Zero).Length();
        if (outwards <= 0) return 0;
        var peaks = 1.15f - 0.9f * Crease(Noise.At(place / 210, seed + 10)) - 0.25f * Crease(Noise.At(place / 90, seed + 11));
        return land.Plan.RimHeight * peaks * Maths.SmoothStep(0, 185, outwards);
    }
}
