namespace Mudline.Content.Missions;

/// <summary>The start zone of one route: its beacon, inside a holder of its own, and the arrow's targets of its district.</summary>
internal sealed record RaceStart(SceneObject Beacon, List<SceneObject> ArrowTargets)
{
    /// <summary>The column of light, which the race puts out while it is live.</summary>
    public SceneObject Marker => Beacon.Children[0];

    /// <summary>
    /// Out of turn it has neither beacon nor blip on the radar, and the arrow leaves it out. The holder does it, so that it keeps out of
    /// the way of the beacon's own going out while a mission runs.
    /// </summary>
    public void Offer(bool isOffered)
    {
        Beacon.Parent!.SetActive(isOffered);
        ArrowTargets.Remove(Beacon);
        if (isOffered) ArrowTargets.Add(Beacon);
    }
}
