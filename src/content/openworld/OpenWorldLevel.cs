/*
 * Build makes the level in a fixed order. The attractions first add their landforms to the plan,
 * the land is made from it, the hub and borders are set on the land, and only then is each
 * attraction built on the resulting site. View distances are limited last, when the models are
 * there to be found.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Missions;
using Mudline.Content.Texts;

namespace Mudline.Content.OpenWorld;

/// <summary>The level after the career's last: the land, the hub, and everything there is to see and do.</summary>
internal static class OpenWorldLevel
{
    /// <summary>
    /// How far the heart of each region lies from the middle of the map. A district has two, 30
    /// degrees to either side of its bearing.
    /// </summary>
    private const float RegionRadius = 275;
    private const float SizesInView = 20, ShortestView = 110;

    public static Template For(GameManager run) => new("Open World Map", root => Build(root, run));

    private static IAttraction[] Attractions() =>
    [
        .. Crossroads.Sights, .. ForestSights.All, .. SnowSights.All, .. DesertSights.All, new Wading(),
        new Guidance(),
        new Stunts(),
        new WoodYards(),
        new Races(),
        new BombSite(),
        new VehicleStops(),
    ];

    private static void Build(SceneObject root, GameManager run)
    {
        // The same instances are asked for their shape and later built, so one may keep what it
        // worked out in between.
        var attractions = Attractions();
        var land = new Land(Plan(attractions));
        land.AddTo(root, run.Grass);
        var site = AddHub(root, land, run);
        root.Add(new Climate(land));
        RadarArt.Fit(run.hUDNavigationSystem, land);
        // AddHub has to come before this, as it sets the spawn point that is read here.
        root.Add(new LevelManager { StartingPoint = run.CarSpawnPoint, openWorldbool = true });
        foreach (var attraction in attractions) attraction.Build(site);
        foreach (var model in root.FindAllBelow<Model>()) LimitView(model);
    }

    // From any hill the whole map is in sight, and small things on it would cost far more than they show.
    private static void LimitView(Model model)
    {
        if (model.Mesh is not { } mesh) return;
        var size = (mesh.Bounds.Size * model.Owner.Scale).Length();
        // A model 10 across is seen from 200 away, while one of 3 would get 60 and is raised to
        // 110. A shorter distance that the model already had is kept.
        model.ViewDistance = Math.Min(model.ViewDistance, Math.Max(size * SizesInView, ShortestView));
    }

    private static LandPlan Plan(IAttraction[] attractions) => new(Biome.Forest, WorldMap.Tracks)
    {
        Roaming = new Bounds(new Vector3(-WorldMap.HalfSize, 0, -WorldMap.HalfSize), new Vector3(WorldMap.HalfSize, 0, WorldMap.HalfSize)),
        Regions = [new(Crossroads.Meadows, Vector2.Zero), .. WorldMap.Districts.SelectMany(RegionsOf)],
        Landforms =
        [
            .. Relief.All, .. WorldMap.Districts.SelectMany(district => district.Plots),
            WorldMap.BombSite, WorldMap.Square, .. attractions.SelectMany(attraction => attraction.Shape()),
        ],
    };

    // Six hearts round the village leave it a hexagon of its own.
    private static IEnumerable<Region> RegionsOf(District district) =>
        ((float[])[-30, 30]).Select(turn => new Region(district.Biome, Vectors.FromHeading(district.Bearings.Heading + turn).OnMap() * RegionRadius));

    private static WorldSite AddHub(SceneObject root, Land land, GameManager run)
    {
        var centre = root.CreateChild("Hub");
        var hub = run.openWorldManager = centre.Add(new Open_World_Manager { guidanceArrow = centre.Add(new GuidanceArrow()) });
        centre.Add(new OpenWorldManager());
        // The order of WorldMap.Districts matters: the next line takes it as forest, snow, desert,
        // and Borders finds a district's missions at its code minus one.
        OpenWorldMissionManager[] missions = [.. WorldMap.Districts.Select(district => AddMissions(centre, district))];
        (hub.forestMissionManager, hub.snowMissionManager, hub.desertMissionManager) = (missions[0], missions[1], missions[2]);

        var borders = root.CreateChild("Borders").Add(new Borders { Missions = missions, Arrow = hub.guidanceArrow });
        foreach (var district in WorldMap.Districts)
        {
            hub.spawnPoints.Add(centre.CreateChild(district.Name + " Start", district.Start.Position, district.Start.Rotation));
            borders.Mark(district);
        }

        // The first district's start is the default, so this must follow the loop that fills the
        // list.
        run.CarSpawnPoint = hub.spawnPoints[0];
        return new WorldSite(root, land, run, hub, borders, WorldTraffic.Add(run));
    }

    private static OpenWorldMissionManager AddMissions(SceneObject parent, District district)
    {
        // The holder starts inactive, so a district offers nothing until it is switched on, as
        // Borders does on a crossing before raising ActiviteMissions.
        var holder = parent.CreateChild(district.Name + " Missions", isActive: false);
        // RaceSlot is the highest slot number, hence the one extra.
        List<SceneObject> slots = [.. Enumerable.Range(0, OpenWorldMissionManager.RaceSlot + 1).Select(slot => holder.CreateChild($"Slot {slot}"))];
        var missions = holder.Add(new OpenWorldMissionManager { MissionObjects = slots });
        missions.ActiviteMissions.Add(() => slots.ForEach(slot => slot.SetActive(true)));
        missions.DisableMissions.Add(() => slots.ForEach(slot => slot.SetActive(false)));
        return missions;
    }
}
