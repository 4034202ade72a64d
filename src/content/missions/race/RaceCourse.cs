using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;

namespace Mudline.Content.Missions;

/// <summary>Where everything lies on the race round a district's loop, in metres along it. The player has the right lane, the rival the left.</summary>
public sealed record RaceCourse(District District)
{
    public const float Lane = 2.3f;
    public const int CheckpointCount = 10;

    private const float Stride = 8;

    /// <summary>By the number of the route.</summary>
    public static IReadOnlyList<RaceCourse> All { get; } = [.. WorldMap.Districts.Select(district => new RaceCourse(district))];

    public Route Road => District.Loop.Route;
    public float Start => District.RaceStart.Distance;
    public float Finish => Road.Length - 60;
    public float Grid => Start - 9;

    /// <summary>The rival sets off four seconds after "GO!", so it waits up the road: the player is on its tail as it goes.</summary>
    public float RivalGrid => Start + 55;

    /// <summary>The last is the finish.</summary>
    public IEnumerable<RoutePoint> Checkpoints => Road.Every((Finish - Start) / CheckpointCount, Start, Finish).Skip(1);

    public IEnumerable<Vector3> Line(float across, float from, float to) => Road.Every(Stride, from, to).Select(point => point.Beside(across));
}
