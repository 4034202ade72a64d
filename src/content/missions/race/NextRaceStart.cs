namespace Mudline.Content.Missions;

/// <summary>Offers the race at the start of the route that is next and nowhere else, from the first frame and after every scoreboard.</summary>
internal sealed class NextRaceStart : Component
{
    public required RaceMissionManager Race { get; init; }

    /// <summary>By the number of the route.</summary>
    public required IReadOnlyList<RaceStart> ByRoute { get; init; }

    public void Offer()
    {
        for (var route = 0; route < ByRoute.Count; route++) ByRoute[route].Offer(route == Race.NextRoute);
    }

    protected override void OnCreated() => Offer();
}
