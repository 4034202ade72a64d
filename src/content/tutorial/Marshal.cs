using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>Nobody fails the school: a vehicle that is astray, overturned, wedged or heading home is put back on the trail.</summary>
internal sealed class Marshal : Component
{
    // Well inside the lessons' gates, so that none can be driven round.
    private const float FurthestVerge = 10;
    private const float PatienceSeconds = 2.5f;
    private const float CrawlingSpeed = 0.7f;
    private const float SetBackMetres = 4;

    private float distance = Level.StartDistance;
    private float secondsInTrouble;

    public required LevelSite Site { get; init; }
    public required OffroadCarController Vehicle { get; init; }
    public required SceneObject Notice { get; init; }

    public void PutBack()
    {
        Vehicle.m_rigidbody.Stop();
        Vehicle.Owner.Teleport(Site.VehiclePose(Math.Clamp(distance - SetBackMetres, Level.StartDistance, SchoolTrail.LastChance)));
        secondsInTrouble = 0;
    }

    protected override void OnPhysicsStep()
    {
        var place = Vehicle.Owner.Position.OnMap();
        var nearest = Site.Route.Nearest(place, distance);
        distance = nearest.Distance;
        secondsInTrouble = IsInTrouble(nearest) ? secondsInTrouble + Time.Delta : 0;
        if (secondsInTrouble < PatienceSeconds && nearest.Verge(place) < FurthestVerge) return;
        PutBack();
        Notice.SetActive(true);
    }

    private bool IsInTrouble(RoutePoint nearest)
    {
        var isWedged = Input.Controls.Axis(Axes.Vertical) != 0 && Vehicle.m_rigidbody.Speed < CrawlingSpeed;
        return isWedged || Vehicle.Owner.Up.Y < 0.5f || Vector3.Dot(Vehicle.Owner.Forward, nearest.Forward) < 0;
    }
}
