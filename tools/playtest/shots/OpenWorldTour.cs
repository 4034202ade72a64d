using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;

namespace Mudline.Playtest;

/// <summary>A drive through one part of the open world, with a picture at each of some places on its roads.</summary>
public sealed class OpenWorldTour(string name, District start, params (Track Road, float Distance)[] places) : ITour
{
    public static IEnumerable<ITour> All =>
    [
        .. WorldMap.Districts.Select(district => new OpenWorldTour("world-" + district.Name.ToLowerInvariant(), district,
            (district.Spoke, 230), (district.Loop, 100), (district.Loop, 380), (district.Loop, 760), (district.Loop, 1000))),
        new OpenWorldTour("world-village", WorldMap.Forest, (WorldMap.Forest.Spoke, 100), (WorldMap.Forest.Spoke, 25), (WorldMap.Snow.Spoke, 35)),
        new OpenWorldTour("world-river", WorldMap.Forest, (WorldMap.FordTrail, 100), (WorldMap.BridgeRoad, 270)),
    ];

    public string Name => name;

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        var visit = new Roaming(player, start);
        foreach (var (index, place) in places.Index())
        {
            visit.DriveTo(place.Road, place.Distance);
            camera.Shoot($"{name}-{index + 1}", afterSeconds: 0);
        }
    }
}
