using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;

namespace Mudline.Content.Missions;

/// <summary>What sets one district's missions apart from another's.</summary>
/// <param name="LipDegrees">The slope at which its ramps end.</param>
/// <param name="AirSteps">Physics steps in the air that win the hill jumps.</param>
internal sealed record Venue(District District, Surface DriftSurface, float LipDegrees, float HillHeight, int AirSteps, Prop Lodge, Paint Livery)
{
    public static IReadOnlyList<Venue> All { get; } =
    [
        new(WorldMap.Forest, Surface.Asphalt, LipDegrees: 21, HillHeight: 2.2f, AirSteps: 300, Dwellings.LogCabin, BuildingPaints.Red),
        new(WorldMap.Snow, Surface.Ice, LipDegrees: 24, HillHeight: 2.4f, AirSteps: 325, Dwellings.Chalet, BuildingPaints.Orange),
        new(WorldMap.Desert, Surface.Asphalt, LipDegrees: 27, HillHeight: 2.6f, AirSteps: 350, Dwellings.AdobeHouse, BuildingPaints.Blue),
    ];
}
