/*
 * Runs one traffic car on a circular lane and checks how it treats parked vehicles, the player's
 * vehicle, a shove, a post and the switches that allow traffic. Build lays out the scene and fills
 * the fields that the tests use. Each driving test first runs 2 s so that the car is out on the
 * lane, then puts something in its way and judges it by position, speed and counted touches.
 */
namespace Mudline.Tests.Toolkit;

public sealed class TrafficTests : IDisposable
{
    private const int VehicleLayer = 9;
    private const float Radius = 220;
    /// <summary>
    /// PullingOut is how far off the lane, in metres, counts as having begun to go round. PostAhead
    /// is measured from the car's centre: with its half length of 2.05 and the post's 0.2, it
    /// leaves a gap of 2.25 m.
    /// </summary>
    private const float PullingOut = 0.2f, PostAhead = 4.5f;

    private readonly TestScene scene;
    private Traffic traffic = null!;
    private TrafficRoute route = null!;
    private SceneObject vehicle = null!;

    public TrafficTests() => scene = new TestScene(Build);

    private TrafficCar Car => traffic.Cars[0];

    /// <summary>
    /// Height is dropped from both points, so only sideways distance counts.
    /// </summary>
    private float OffTheLane => Vector3.Distance(Car.Owner.Position.Flat(), route.Lane.PointAt(route.Lane.DistanceOf(Car.Owner.Position)).Flat());

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ACarKeepsItsLaneWaitsForWhatIsAheadAndComesBackFromAShove()
    {
        scene.RunSeconds(2);
        var block = ParkAhead(metres: 50);
        scene.RunSeconds(12);
        Assert.True(Car.Body.Speed < 0.3f);
        // The half lengths are 2.05 and 1, so the centres would be 3.05 m apart at a touch; 4 asks
        // for a real gap, and 9 that the car did not stop far too early.
        Assert.InRange(Vector3.Distance(Car.Owner.Position, block.Position), 4, 9);

        block.SetActive(false);
        // The lane circles the origin, so the direction of the car's position points straight
        // outwards, off the lane.
        Car.Body.Velocity = Car.Owner.Position.Flat().Direction() * 8;
        scene.RunSeconds(1);
        Assert.True(Car.Owner.Position.Length() > Radius + 2);
        scene.RunSeconds(8);
        Assert.Equal(Radius, Car.Owner.Position.Length(), tolerance: 0.5f);
        Assert.True(Car.Body.Speed > 8);
    }

    // Where it would wait for ever behind a parked car, it pulls out round the player, on the side that is clear.
    [Theory]
    [InlineData(0f)]
    [InlineData(-1.2f)]
    public void ACarSlowsForThePlayersVehicleInItsLaneGoesRoundItWithoutATouchAndGoesBackToItsLane(float aside)
    {
        scene.RunSeconds(2);
        var (touches, at) = (vehicle.Add(new Touches()), route.Lane.DistanceOf(Car.Owner.Position) + 60);
        var lane = route.Lane.PoseAt(at);
        // With -1.2 the vehicle stands to the left of the lane's middle, which changes the side
        // that has room.
        vehicle.Pose = lane with { Position = lane.Position + lane.Right * aside };
        var slowest = float.MaxValue;
        // Ends once the car is 15 m past the vehicle; the limit of 25 s keeps a stuck car from
        // looping for ever, and the check after the loop then fails.
        for (var second = 0; second < 25 && route.Lane.DistanceOf(Car.Owner.Position) < at + 15; second++)
        {
            scene.RunSeconds(1);
            slowest = Math.Min(slowest, Car.Body.Speed);
        }

        // Slowing below 5 shows that the car noticed the vehicle, and staying above 1 that it did
        // not stop behind it.
        Assert.InRange(slowest, 1, 5);
        Assert.True(route.Lane.DistanceOf(Car.Owner.Position) > at + 15);
        Assert.Equal(0, touches.Count);
        scene.RunSeconds(8);
        Assert.Equal(Radius, Car.Owner.Position.Length(), tolerance: 0.5f);
        Assert.True(Car.Body.Speed > 8);
    }

    [Fact]
    public void ACarThatWaitsDoesNotDriveIntoThePlayersVehicleThatPullsInCloseInFrontOfIt()
    {
        scene.RunSeconds(2);
        var block = ParkAhead(metres: 50);
        scene.RunSeconds(12);

        var touches = vehicle.Add(new Touches());
        // 5 m between centres leaves 5 - 2.05 - 2.2 = 0.75 m between bumpers.
        vehicle.Pose = Car.Owner.Pose with { Position = Car.Owner.Position + Car.Owner.Forward * 5 };
        // The block goes before another frame runs, so from here only the player's vehicle holds
        // the car back.
        block.SetActive(false);
        scene.RunSeconds(6);
        Assert.Equal(0, touches.Count);
        Assert.True(Vector3.Dot(vehicle.Position - Car.Owner.Position, Car.Owner.Forward) > 4);
    }

    // Its eyes are on the way beside the lane that it is pulling out into, so its bumper has to watch what its bonnet swings towards.
    [Fact]
    public void ACarThatPullsOutRoundThePlayersVehicleStopsShortOfAPostInFrontOfItsBonnet()
    {
        scene.RunSeconds(2);
        vehicle.Pose = route.Lane.PoseAt(route.Lane.DistanceOf(Car.Owner.Position) + 60);
        // Goes frame by frame to catch the car just as it starts to swing out, since the post has
        // to stand in line with its heading at that moment.
        for (var frame = 0; frame < 1500 && OffTheLane < PullingOut; frame++) scene.RunFrames(1);
        Assert.True(OffTheLane >= PullingOut);

        var post = scene.Scene.Create("Post");
        (post.Layer, post.Position) = (VehicleLayer, Car.Owner.Position + Car.Owner.Forward * PostAhead);
        post.Add(new BoxCollider { Centre = Vector3.UnitY, Size = new Vector3(0.4f, 2, 0.4f) });
        var touches = post.Add(new Touches());
        scene.RunSeconds(3);
        Assert.Equal(0, touches.Count);
    }

    [Fact]
    public void CarsComeOnlyOnAnOpenRouteWhileTheyAreOnAndAllowed()
    {
        // Each switch is tried alone: the first is left on before the second is turned off.
        Action<bool>[] switches = [isOn => route.IsEnabled = isOn, isOn => traffic.MaySpawn = () => isOn];
        foreach (var turn in switches)
        {
            traffic.TurnAllCarsOff();
            Assert.False(IsCarOutAfterAWhile());
            traffic.TurnAllCarsOn();
            // Turned off before any frame runs, so no car can slip out after TurnAllCarsOn.
            turn(false);
            Assert.False(IsCarOutAfterAWhile());
            turn(true);
            Assert.True(IsCarOutAfterAWhile());
        }
    }

    // A stopped vehicle in the car's lane, some way in front of it.
    private SceneObject ParkAhead(float metres)
    {
        var block = scene.Scene.Create("Parked");
        (block.Layer, block.Pose) = (VehicleLayer, route.Lane.PoseAt(route.Lane.DistanceOf(Car.Owner.Position) + metres));
        block.Add(new BoxCollider { Size = new Vector3(2, 4, 2) });
        return block;
    }

    private bool IsCarOutAfterAWhile()
    {
        scene.RunSeconds(2);
        return Car.IsRunning;
    }

    private void Build(Scene built)
    {
        built.Create("Ground").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(600, 2, 600) });
        // Starts inactive, so a running car shows that Traffic has put it out.
        var car = built.Create("Car", isActive: false);
        car.Layer = VehicleLayer;
        car.Add(new BoxCollider { Centre = Vector3.UnitY * 0.85f, Size = new Vector3(1.8f, 1.3f, 4.1f) });
        var driver = car.Add(new TrafficCar { Body = car.Add(new Body { UsesGravity = false }), Roadway = LayerMask.Of(0), Obstacles = LayerMask.Of(VehicleLayer) });
        vehicle = built.Create("Player");
        vehicle.Layer = VehicleLayer;
        vehicle.Add(new BoxCollider { Centre = Vector3.UnitY, Size = new Vector3(2.2f, 1.8f, 4.4f) });
        // 36 points, one for each 10 degrees, close into a ring that the 600 m ground holds with
        // room for the shove.
        route = vehicle.Add(new TrafficRoute { Lane = new Spline(Enumerable.Range(0, 36).Select(step => Vectors.FromHeading(step * 10) * Radius), isClosed: true) });
        traffic = vehicle.Add(new Traffic { Cars = [driver], Routes = [route], Player = () => vehicle });
    }

    private sealed class Touches : Component
    {
        public int Count { get; private set; }

        protected override void OnCollisionStarted(Collider other) => Count++;
    }
}
