/*
 * The trails are cut into stations, and their lies are blended once at every node of a coarse
 * grid, so that a later question at any place costs only a blend of four nodes. The constructor
 * first collects stations and biomes on one thread, then surveys the grid in parallel tiles. Each
 * tile picks the stations its nodes could hear, and Blend weighs them node by node. Where the plan
 * has regions, these replace the biome shares that the trails gave.
 */
namespace Mudline.Content.Landscape;

/// <summary>
/// The lie of the land all over a map. Every place listens to all the stations that are nearly as close as its closest one:
/// going by the closest alone would tear the ground open between the legs of a hairpin.
/// </summary>
internal sealed class LieMap
{
    /// <summary>
    /// A lie keeps its shares in a Vector4, one component for each biome.
    /// </summary>
    private const int MostBiomes = 4;
    private const float Spacing = 4;
    private const int TileNodes = 8;
    private const float BorderWidth = 110;
    private const float MetresPerStride = 24;

    private readonly LandPlan plan;
    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly Lie[] lies;

    public LieMap(LandPlan plan, HeightField field)
    {
        (this.plan, origin) = (plan, field.Origin);
        (columns, rows) = ((int)(field.Size.X / Spacing) + 2, (int)(field.Size.Y / Spacing) + 2);
        lies = new Lie[columns * rows];
        // ShareOf fills Biomes as a side effect, in order of first use, so the stations must be
        // collected here in full. The regions' biomes follow for the same reason: the parallel
        // survey only looks indices up and must find the list finished.
        Stations = [.. plan.Tracks.SelectMany(track => Station.Along(track, biome => ShareOf(biome ?? plan.Biome)))];
        foreach (var region in plan.Regions) ShareOf(region.Biome);
        var tilesAcross = columns / TileNodes + 1;
        Parallel.For(0, tilesAcross * (rows / TileNodes + 1), tile => Survey(tile % tilesAcross * TileNodes, tile / tilesAcross * TileNodes));
    }

    /// <summary>In the order of a lie's shares.</summary>
    public List<Biome> Biomes { get; } = [];

    public Station[] Stations { get; }

    public Lie At(Vector2 place)
    {
        // Stopping at 1.01 short of the count keeps the next column and row inside the array: with
        // 102 columns grid.X ends at 100.99, between nodes 100 and 101. Places off the map get the
        // values of its edge.
        var grid = Vector2.Clamp((place - origin) / Spacing, Vector2.Zero, new Vector2(columns - 1.01f, rows - 1.01f));
        var (index, across) = ((int)grid.Y * columns + (int)grid.X, grid.X - (int)grid.X);
        var (near, far) = (Lie.Lerp(lies[index], lies[index + 1], across), Lie.Lerp(lies[index + columns], lies[index + columns + 1], across));
        return Lie.Lerp(near, far, grid.Y - (int)grid.Y);
    }

    private static float Earshot(float nearest) => 6 + 0.7f * nearest;

    private static Lie Blend(Vector2 place, Station[] stations, Span<float> distances)
    {
        var (nearest, verge) = (float.MaxValue, float.MaxValue);
        for (var index = 0; index < stations.Length; index++)
        {
            var distance = distances[index] = stations[index].DistanceTo(place);
            if (distance < nearest) nearest = distance;
            if (distance - stations[index].HalfWidth < verge) verge = distance - stations[index].HalfWidth;
        }

        var (step, country, biomes, total, fading) = (Vector4.Zero, Vector4.Zero, Vector4.Zero, 0f, 1 / Earshot(nearest));
        for (var index = 0; index < stations.Length; index++)
        {
            // The closest station has closeness 1 and the rest fade to 0 over the earshot. With
            // the nearest at 10 m the earshot is 13 m, so a station at 16.5 m has closeness 0.5
            // and weighs 0.125.
            var closeness = 1 - (distances[index] - nearest) * fading;
            if (closeness <= 0) continue;
            var (station, weight) = (stations[index], closeness * closeness * closeness);
            // Across over distance tells how squarely the place lies to one side. At a third or
            // more the near side alone counts, and on the centre line both count half; the 0.1
            // avoids a division by zero there.
            var toRight = Maths.Clamp01(0.5f + station.Across(place) / (distances[index] + 0.1f) * 1.5f);
            step += Vector4.Lerp(station.Left.Step, station.Right.Step, toRight) * weight;
            country += Vector4.Lerp(station.Left.Country, station.Right.Country, toRight) * weight;
            // Both sides of a station carry the same biome shares, so the left one will do.
            biomes += station.Left.Biomes * weight;
            total += weight;
        }

        return new Lie(step / total, country / total, biomes / total, verge);
    }

    // From afar a trail is heard as a whole, and a few of its stations speak for all.
    private static Station[] Thinned(Station[] stations, int stride) =>
        stride <= 1 ? stations : Array.FindAll(stations, station => station.Number % stride == 0);

    private Vector4 ShareOf(Biome biome)
    {
        if (!Biomes.Contains(biome)) Biomes.Add(biome);
        if (Biomes.Count > MostBiomes) throw new InvalidOperationException($"A map has room for {MostBiomes} biomes.");
        return Vector4.Zero.WithElement(Biomes.IndexOf(biome), 1);
    }

    private void Survey(int firstColumn, int firstRow)
    {
        const float TileRadius = TileNodes * Spacing * 0.71f;
        var centre = origin + new Vector2(firstColumn + TileNodes / 2, firstRow + TileNodes / 2) * Spacing;
        // The tile's radius is added to get an upper bound for each of its nodes. The filter below
        // adds it once more, as a station may be that much nearer to a corner than to the centre;
        // without it, tiles would show seams.
        var nearest = Stations.Min(station => station.DistanceTo(centre)) + TileRadius;
        var heard = Array.FindAll(Stations, station => station.DistanceTo(centre) < nearest + Earshot(nearest) + TileRadius);
        // Two radii off gives the least distance from any node to a trail. If the centre is 100 m
        // away that is about 77 m, so the stride is 4; close by, the quotient truncates to 0 and
        // every station stays.
        heard = Thinned(heard, stride: (int)((nearest - 2 * TileRadius) / MetresPerStride) + 1);
        var distances = new float[heard.Length];
        for (var row = firstRow; row < Math.Min(firstRow + TileNodes, rows); row++)
            for (var column = firstColumn; column < Math.Min(firstColumn + TileNodes, columns); column++)
            {
                var place = origin + new Vector2(column, row) * Spacing;
                var lie = Blend(place, heard, distances);
                lies[row * columns + column] = plan.Regions.Count == 0 ? lie : lie with { Biomes = RegionsAt(place) };
            }
    }

    private Vector4 RegionsAt(Vector2 place)
    {
        place += 30 * new Vector2(Noise.At(place / 90, plan.Seed + 30), Noise.At(place / 90, plan.Seed + 31));
        var (nearest, shares) = (float.MaxValue, Vector4.Zero);
        for (var index = 0; index < plan.Regions.Count; index++) nearest = Math.Min(nearest, Vector2.Distance(place, plan.Regions[index].Centre));
        // The nearest region scores 1 and others fade out as they get up to 110 m further away.
        // One that is 55 m further scores 0.5, which makes the shares 0.67 and 0.33. Scores are
        // added up because regions may share a biome.
        for (var index = 0; index < plan.Regions.Count; index++)
            shares[Biomes.IndexOf(plan.Regions[index].Biome)] += Maths.SmoothStep(BorderWidth, 0, Vector2.Distance(place, plan.Regions[index].Centre) - nearest);
        return shares / Vector4.Dot(shares, Vector4.One);
    }
}
