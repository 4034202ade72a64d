/*
 * Twice a second Refill turns off cars more than 280 m from the player and puts at most one
 * inactive car back on a route. Whether a car's object is active is the only record here of its
 * being in use. Spawn tries random points, IsGoodPlace judges them by distance and headway, and
 * TrafficCar.Join places and activates the car.
 */
namespace Mudline.Engine.Toolkit;

/// <summary>Keeps a handful of cars on the routes round the player: one that is left behind comes back from somewhere out of sight.</summary>
public sealed class Traffic : Component
{
    private const float SecondsBetweenSpawns = 0.5f;
    private const int PlacesTried = 24;
    /// <summary>
    /// Furthest stays below LeftBehind, so a car placed at 250 m has 30 m to spare before Refill
    /// takes it away.
    /// </summary>
    private const float NearestBehind = 90, NearestAhead = 190, Furthest = 250, LeftBehind = 280;
    private const float Headway = 70;

    private bool areCarsOff;

    /// <summary>Each on an inactive object.</summary>
    public required IReadOnlyList<TrafficCar> Cars { get; init; }

    public required IReadOnlyList<TrafficRoute> Routes { get; init; }
    public required Func<SceneObject> Player { get; init; }
    public Func<bool> MaySpawn { get; set; } = static () => true;

    public void TurnAllCarsOff()
    {
        // Without the flag the next Refill could bring a car back within half a second.
        areCarsOff = true;
        foreach (var car in Cars) car.Owner.SetActive(false);
    }

    public void TurnAllCarsOn() => areCarsOff = false;

    protected override void OnCreated() => Repeat(Refill, SecondsBetweenSpawns, SecondsBetweenSpawns);

    private void Refill()
    {
        if (!IsRunning || areCarsOff) return;
        var player = Player().Pose;
        TrafficCar? spare = null;
        for (var index = 0; index < Cars.Count; index++)
        {
            var car = Cars[index].Owner;
            if (Vector3.Distance(car.Position, player.Position) > LeftBehind) car.SetActive(false);
            // A car turned off just above counts as spare at once.
            if (!car.IsActive) spare = Cars[index];
        }

        if (spare is not null && MaySpawn()) Spawn(spare, player);
    }

    // The cosmetic stream, so that passing cars never change what a mission draws.
    private void Spawn(TrafficCar car, Pose player)
    {
        // If all the tries fail, the car stays inactive until a later Refill.
        for (var attempt = 0; attempt < PlacesTried; attempt++)
        {
            var route = Runtime.CosmeticRandom.Pick(Routes);
            var distance = Runtime.CosmeticRandom.Range(0, route.Lane.Length);
            if (!route.IsRunning || !IsGoodPlace(route.Lane.PointAt(distance), player)) continue;
            car.Player = Player();
            car.Join(route, distance);
            return;
        }
    }

    private bool IsGoodPlace(Vector3 place, Pose player)
    {
        var offset = place - player.Position;
        // At 100 m a place behind passes and one ahead fails; exactly abreast counts as behind.
        if (offset.Length() > Furthest || offset.Length() < (Vector3.Dot(offset, player.Forward) > 0 ? NearestAhead : NearestBehind)) return false;
        for (var index = 0; index < Cars.Count; index++)
            if (Cars[index].Owner.IsActive && Vector3.Distance(Cars[index].Owner.Position, place) < Headway) return false;
        return true;
    }
}
