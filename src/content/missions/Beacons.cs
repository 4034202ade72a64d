using Mudline.Content.OpenWorld;
using Mudline.Content.Screens.Missions;

namespace Mudline.Content.Missions;

/// <summary>The tall, labelled lights over the start zones.</summary>
internal static class Beacons
{
    private const float Radius = 8;
    private const float GemHeight = 5;

    private static readonly Mesh Light = LightShapes.Marker(Radius, columnRadius: 1.5f, height: 110);

    /// <summary>One in a slot of a district, which the arrow leads to.</summary>
    public static SceneObject Beacon(this WorldSite site, District district, int slot, MissionKind kind, Vector2 place)
    {
        var beacon = site.Beacon(site.MissionsOf(district).MissionObjects[slot], kind, place);
        site.ArrowTargetsIn(district).Add(beacon);
        return beacon;
    }

    /// <summary>
    /// Returns its trigger, for the start zone to be added to; its children are the column, the gem and the label.
    /// Every beacon is out from the start of any mission until its scoreboard is closed, which keeps the missions to one at a time.
    /// </summary>
    public static SceneObject Beacon(this WorldSite site, SceneObject parent, MissionKind kind, Vector2 place)
    {
        var beacon = parent.CreateChild($"{kind.Name} Beacon");
        beacon.Position = site.Land.Ground(place);
        beacon.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        beacon.Add(new RadarMarker { Radar = site.Run.hUDNavigationSystem, Colour = kind.Colour, Icon = kind.Icon });
        beacon.CreateChild("Column").Add(new Model(Light, LightShapes.Glowing(kind.Colour)) { CastsShadow = false });
        beacon.CreateChild("Gem").Hovering(LightShapes.Gem(kind.Colour), GemHeight).LocalScale = new Vector3(1.3f);
        beacon.CreateChild("Label", Vector3.UnitY * (GemHeight + 2)).Add(new BeaconLabel(site.Screens.Labels, kind));
        site.Screens.Started.Add(() => beacon.SetActive(false));
        site.Screens.Finished.Add(() => beacon.SetActive(true));
        return beacon;
    }
}
