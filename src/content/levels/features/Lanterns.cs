/*
 * Sets lanterns half a metre outside the trail's edge, on the two sides in turn, each turned a
 * quarter from the route's heading.
 */
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>Lanterns on alternate verges, each over its pool of light.</summary>
public sealed record Lanterns(float From, float To, float Spacing) : Feature
{
    private const float PoolRadius = 7;

    public override void Build(LevelSite site)
    {
        foreach (var (index, point) in site.Route.Every(Spacing, From, To).Index())
        {
            var side = index % 2 == 0 ? 1 : -1;
            var foot = site.Surface(point.Distance, side * (point.Width / 2 + 0.5f));
            Camp.Lantern.Place(site.Root, new Pose(foot, point.Heading - side * 90));
            // The pool's centre is moved 1 m from the foot towards the trail, so more light falls
            // there.
            Glow.AddPool(site.Root, site.Land.Field, (foot - point.Right * side).OnMap(), PoolRadius, Glow.Warm.WithAlpha(0.22f));
        }
    }
}
