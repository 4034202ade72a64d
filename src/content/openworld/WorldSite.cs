using Mudline.Content.Landscape;
using Mudline.Content.Screens.Missions;

namespace Mudline.Content.OpenWorld;

/// <summary>The open world under construction. All under its root is asleep until it is complete, and the vehicle comes after that.</summary>
internal sealed record WorldSite(SceneObject Root, Land Land, GameManager Run, Open_World_Manager Hub, Borders Borders, Traffic Traffic)
{
    public MissionScreens Screens { get; } = new(Root, Run);

    /// <summary>Its object is active only while the district's missions are on offer.</summary>
    public OpenWorldMissionManager MissionsOf(District district) => Borders.Missions[district.Code - 1];

    /// <summary>What the arrow leads to in a district between missions.</summary>
    public List<SceneObject> ArrowTargetsIn(District district) =>
        district == WorldMap.Forest ? Hub.guidanceArrow.forestLocations
        : district == WorldMap.Snow ? Hub.guidanceArrow.snowLocations
        : Hub.guidanceArrow.desertLocations;

    /// <summary>Upright on the ground.</summary>
    public Pose Standing(Vector2 place, float heading) => new(Land.Ground(place), heading);
}
