/*
 * Along cuts a track's route into stations 5 m apart and gives each one a lie for its left and its
 * right, eased along the trail so that one stretch passes gradually into the next. LieMap blends
 * these lies by DistanceTo and Across, and Sculptor uses the distance to find the trails near a
 * tile.
 */
namespace Mudline.Content.Landscape;

/// <summary>A short piece of a trail, with the lie that it asks for on either side.</summary>
internal sealed record Station(Track Track, int Number, float Distance, Vector2 Place, Vector2 Forward, float HalfWidth, Lie Left, Lie Right)
{
    public const float Length = 5;

    private const int FlankEasing = 2;
    private const int BiomeEasing = 8;

    public static IEnumerable<Station> Along(Track track, Func<Biome?, Vector4> shareOf)
    {
        var points = track.Route.Every(Length).ToArray();
        var stretches = points.Select(point => track.StretchAt(point.Distance)).ToArray();
        var biomes = stretches.Select(stretch => shareOf(stretch.Biome)).ToArray().Eased(BiomeEasing);
        var (left, right) = (Side(stretch => stretch.Left!), Side(stretch => stretch.Right!));
        return points.Select((point, index) =>
            new Station(track, index, point.Distance, point.Position.OnMap(), Vector2.Normalize(point.Forward.OnMap()), point.Width / 2, left[index], right[index]));

        Lie[] Side(Func<Stretch, Flank> flankOf)
        {
            var flanks = stretches.Select(flankOf).ToArray();
            var steps = flanks.Select(flank => new Vector4(flank.Shoulder, flank.Rise, flank.Run, flank.Beyond)).ToArray().Eased(FlankEasing);
            var country = flanks.Select(flank => new Vector4(flank.Relief, flank.Terraces, flank.Trees, 0)).ToArray().Eased(FlankEasing);
            // The height goes in after the easing, so it stays that of the route itself. The verge
            // is left at 0 because LieMap works it out for each place.
            return [.. points.Select((point, index) => new Lie(steps[index], country[index] with { W = point.Position.Y }, biomes[index], 0))];
        }
    }

    public float DistanceTo(Vector2 place)
    {
        var offset = place - Place;
        // Measures to a 5 m segment and not to its midpoint: a place 10 m straight ahead is 7.5 m
        // away.
        return (offset - Forward * Math.Clamp(Vector2.Dot(offset, Forward), -Length / 2, Length / 2)).Length();
    }

    /// <summary>
    /// Positive to the right of the direction of travel, which callers rely on to choose between
    /// the two lies.
    /// </summary>
    public float Across(Vector2 place) => (place.X - Place.X) * Forward.Y - (place.Y - Place.Y) * Forward.X;
}
