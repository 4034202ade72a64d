using Mudline.Content.Landscape;
using Mudline.Content.Sounds;

namespace Mudline.Content.OpenWorld;

/// <summary>Makes every lake and river splash wherever it is driven into, and the rivers heard.</summary>
internal sealed class Wading : IAttraction
{
    private const float Cell = 8;
    private const float Shallowest = 0.2f;
    private const float MetresBetweenSounds = 110;

    public void Build(WorldSite site)
    {
        foreach (var water in Relief.All.OfType<Waterbody>())
        {
            var splashes = AddZone(site, water, above: 1);
            splashes.Tag = Tags.Water;
            splashes.Add(new WaterSplashes());

            // The wheels look down from their hubs to see what to throw up, so the top of this one lies under them.
            AddZone(site, water, above: -Shallowest).Layer = Layers.Water;
            if (water is River river) AddSounds(site.Root, river);
        }
    }

    private static SceneObject AddZone(WorldSite site, Waterbody water, float above)
    {
        const float Thickness = 3;
        var cells = Enumerable.Range(-(int)(water.Reach / Cell), 2 * (int)(water.Reach / Cell)).ToArray();
        var pieces = from column in cells
                     from row in cells
                     let place = water.Centre + new Vector2(column, row) * Cell
                     where site.Land.WaterDepthAt(place) > Shallowest && water.ShoreDistance(place) < 0
                     select Obstacle.Box(new Pose(place.AtHeight(water.Level + above - Thickness / 2)), new Vector3(Cell, Thickness, Cell));
        return site.Root.CreateChild("Water").Add(new ObstacleCollider([.. pieces]) { IsTrigger = true }).Owner;
    }

    private static void AddSounds(SceneObject parent, River river)
    {
        foreach (var point in river.Course.Every(MetresBetweenSounds))
            parent.CreateChild("River", point.Position).Add(
                new SoundSource { Clip = SoundBank.Stream, Loops = true, PlaysWhenEnabled = true, SpatialBlend = 1, MinDistance = 15, MaxDistance = 80 });
    }
}
