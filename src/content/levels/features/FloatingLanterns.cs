/*
 * Tries 200 random places round a point, keeps those over water deeper than 0.3 m, and draws a
 * lantern on the waterline at each.
 */
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>Paper lanterns adrift on whatever water lies within a radius of a place.</summary>
public sealed record FloatingLanterns(float At, float Across, float Radius) : Feature
{
    private const int Tries = 200;
    private const float LeastDepth = 0.3f;

    public override void Build(LevelSite site)
    {
        // Seeding from At gives the same lanterns at each build. The query below draws lazily, so
        // read it once: a second pass would continue the stream and find other places.
        var (centre, random) = (site.Route.At(At).Beside(Across), new RandomStream((int)At));
        var copies = Enumerable.Range(0, Tries).Select(_ => (centre + random.InBox(new Vector3(Radius))).OnMap())
            .Where(place => site.Land.WaterDepthAt(place) > LeastDepth)
            .Select(place => new Scatter.Copy(site.Land.Waterline(place), random.Range(0.8f, 1.3f),
                Rotations.FromEuler(0, random.Range(0f, 90f), 0), Colour.White.Pack()));
        site.Root.CreateChild("Floating lanterns").Add(new Scatter([new(Waymarks.FloatingLantern, 260)], [.. copies]) { CastsShadow = false });
    }
}
