/*
 * Drives to a list of places on the open world's roads and photographs each on arrival. All builds
 * the tours: one for each district from a shared list of distances, and some with hand-picked
 * places. Take uses a single Roaming for the whole list, so the places are driven in the order
 * given, and pictures are numbered from 1 in that order.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>A drive through one part of the open world, with a picture at each of some places on its roads.</summary>
public sealed class OpenWorldTour(string name, District start, params (Track Road, float Distance)[] places) : ITour
{
    /// <summary>
    /// The districts share the same five distances, so picture 1 is at 230 on the spoke and
    /// pictures 2 to 5 are on the loop, whichever the district.
    /// </summary>
    public static IEnumerable<ITour> All =>
    [
        .. WorldMap.Districts.Select(district => new OpenWorldTour("world-" + district.Name.ToLowerInvariant(), district,
            (district.Spoke, 230), (district.Loop, 100), (district.Loop, 380), (district.Loop, 760), (district.Loop, 1000))),
        new OpenWorldTour("world-village", WorldMap.Forest, (WorldMap.Forest.Spoke, 100), (WorldMap.Forest.Spoke, 25), (WorldMap.Snow.Spoke, 35)),
        new OpenWorldTour("world-river", WorldMap.Forest, (WorldMap.FordTrail, 100), (WorldMap.BridgeRoad, 270)),
        new OpenWorldTour("world-forest-cameras", WorldMap.Forest, (WorldMap.Forest.Loop, 100), (WorldMap.Forest.Loop, 380), (WorldMap.Forest.Loop, 760))
        {
            IsInEveryCameraMode = true,
        },
    ];

    private const float SettlingSeconds = 1.5f;

    public string Name => name;

    /// <summary>At each place, a picture in each of the camera's modes.</summary>
    public bool IsInEveryCameraMode { get; init; }

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        var visit = new Roaming(player, start);
        foreach (var (index, place) in places.Index())
        {
            visit.DriveTo(place.Road, place.Distance);
            if (!IsInEveryCameraMode) camera.Shoot($"{name}-{index + 1}", afterSeconds: 0);
            else ShootInEveryMode(player, camera, $"{name}-{index + 1}");
        }
    }

    private static void ShootInEveryMode(ScriptedPlayer player, Photographer camera, string place)
    {
        // The tap comes before the picture, so the mode that was on at arrival is not the first
        // one shot. The name is read from CamType after the tap, which labels the picture with the
        // mode that is really on.
        for (var turn = 0; turn < CameraController.CameraTypes.Length; turn++)
        {
            player.Tap(Key.C);
            player.Session.RunSeconds(SettlingSeconds);
            var mode = CameraController.CameraTypes[CameraController.instance.CamType].ToLowerInvariant().Replace(' ', '-');
            camera.Shoot($"{place}-{mode}", afterSeconds: 0);
        }
    }
}
