/*
 * Hangs one garland model across the trail every 12 m, choosing bulbs or pennants by whether the
 * level's sky has any night in it.
 */
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>Strings hung over a length of trail: of bulbs after dark, and of pennants by day.</summary>
public sealed record Garlands(float From, float To) : Feature
{
    private const float Spacing = 12;
    private const float Skew = 14;

    public override void Build(LevelSite site)
    {
        // The width is taken once, at the middle of the stretch, so the trail should keep about
        // the same width throughout.
        var (width, isDark) = (site.Route.At((From + To) / 2).Width + 1.6f, site.Level.Daylight.Sky.Night > 0);
        var garland = isDark ? Waymarks.Bulbs(width) : Waymarks.Pennants(width);
        foreach (var (index, point) in site.Route.Every(Spacing, From, To).Index())
        {
            // Turning alternate strings 14 degrees either way makes them zigzag instead of hanging
            // parallel.
            var hung = garland.Place(site.Root, new Pose(point.Position, point.Heading + (index % 2 == 0 ? Skew : -Skew)));
            if (!isDark) continue;
            hung.CreateChild("Light", Vector3.UnitY * 5).Add(new Light { Kind = LightKind.Point, Colour = Glow.Warm, Range = 15, Intensity = 0.6f });
            Glow.AddPool(site.Root, site.Land.Field, point.Position.OnMap(), width, Glow.Warm.WithAlpha(0.14f));
        }
    }
}
