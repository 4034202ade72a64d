/*
 * Drives cars along a straight spline by touch or by computer, and checks lanes, pads, collisions,
 * the camera and the touch input. Every test has its own TestScene, over a ground laid by the
 * constructor. Car spawns a spline car with a given driver, Zone lays a trigger, and Touch moves
 * one finger whose position is kept between calls. TouchCar joins a street zone and a car that the
 * finger drives.
 */
using Mudline.Content.Vehicles;
using Mudline.Game;

namespace Mudline.Tests.Game;

public sealed class SplineCarTests : IDisposable
{
    private const int Finger = 1;

    private static readonly Spline Straight = new([Vector3.Zero, Vector3.UnitZ * 900]);

    private readonly TestScene test = new();
    private Vector2 finger = new(400, 500);

    /// <summary>
    /// The top of the ground lies at height 0 and runs from Z -50 to 950, past both ends of the
    /// spline.
    /// </summary>
    public SplineCarTests() => test.Add(new BoxCollider { Centre = new(0, -1, 450), Size = new(60, 2, 1000) });

    public void Dispose() => test.Dispose();

    [Fact]
    public void HoldingDrivesAndASwipeCarriesTheCarToTheEdgeOfItsLane()
    {
        var car = TouchCar();
        car.camera = test.Add(new VirtualCamera { Target = car.Owner });
        Touch(PointerPhase.Pressed);
        // Eight seconds bring the car up to speed, so that the second measured next is steady
        // driving.
        test.RunSeconds(8);
        var (from, wheel) = (car.Owner.Position.Z, car.m_WheelColliders[3]);
        test.RunSeconds(1);
        // Divides the distance covered by the distance the wheel rolled: turns per second times
        // circumference. At 300 rpm and a radius of 0.5 that is 5 times 3.14, or 15.7. A ratio of
        // 1 means no slip, and 0.9 allows a tenth of wheelspin.
        Assert.InRange((car.Owner.Position.Z - from) / (wheel.Rpm / 60 * MathF.Tau * wheel.Radius), 0.9f, 1);
        Assert.InRange(car.CurrentSpeed, 40, 60);

        Touch(PointerPhase.Moved, right: 30);
        test.RunSeconds(3);
        Assert.Equal(car.OffsetXLimit + 0.1f, car.Owner.Position.X, tolerance: 0.4);
        Assert.Equal(0.75f, car.camera.TrackedOffset.X);
        Assert.All(car.m_WheelEffects, effects => Assert.True(effects.skidding));

        // Three back to the left is enough to send the car over to the other side, though the
        // finger is still 27 right of where it began.
        Touch(PointerPhase.Moved, right: -3);
        Touch(PointerPhase.Released);
        test.RunSeconds(10);
        Assert.InRange(car.CurrentSpeed, 0, 2);
        Assert.InRange(car.Owner.Position.X, -3.5f, -2.5f);
        Assert.DoesNotContain(car.m_WheelEffects, effects => effects.skidding);
    }

    [Fact]
    public void ACarThatStandsAskewDoesNotDrift()
    {
        var car = TouchCar();
        test.RunSeconds(1);
        (car.OffsetRotationY, car.Owner.Get<CarUserControl>().h) = (10, 1);
        // With the car turned by 10, steering must not shift it sideways.
        test.RunSeconds(2);
        Assert.Equal(0, car.OffsetX);
    }

    [Fact]
    public void PadsChangeTheCarOnlyWhileItIsOnThemAndTheStreetRulesGravity()
    {
        var car = TouchCar(streetEnds: 400);
        car.m_Topspeed = 25;
        Zone(40, 100).Add(new SpeedBooster { _Maxspeed = 40, YRotOff = true });
        // The offset is a share of the spline: 0.2 of 900 is 180, which takes a car entering at
        // 150 to about 330.
        var loop = Zone(150, 160).Add(new SpeedBooster { _Maxspeed = 25, _360on = true, _offsetpercent = 0.2f });
        Zone(360, 370).Add(new SpeedBooster { _Maxspeed = 25, upBoost = true, _DownwardForce = 5, _UpwardForce = 25 });
        Touch(PointerPhase.Pressed);

        DriveTo(car, 90);
        // Halving, rounding and doubling accepts speeds from 39 to 41. The limit of 0 shows that
        // the pad holds the car to the middle of its lane.
        Assert.Equal((40, 0), (MathF.Round(car.CurrentSpeed / 2) * 2, car.OffsetXLimit));
        DriveTo(car, 120);
        // Past the pad's end at 100, the top speed set above and the lane limit of 3 are back.
        Assert.Equal((25, 3), (car.m_Topspeed, car.OffsetXLimit));
        DriveTo(car, 170);
        Assert.InRange(car.Owner.Position.Z, 325, 332);
        // The pad's collider is off after use, so it cannot send the car on again.
        Assert.False(loop.Owner.Get<BoxCollider>().IsEnabled);
        DriveTo(car, 376);
        Assert.True(car.Owner.Position.Y > 0.6f);
        DriveTo(car, 410);
        // The street ended at 400, so the car is no longer grounded, and gravity and downforce
        // have the values for being off it.
        Assert.Equal((false, -20, 100), (car._grounded, test.Scene.Physics.Gravity.Y, car.m_Downforce));
    }

    [Fact]
    public void AComputerDriverSwervesForACarAheadAndABumpSlowsBoth()
    {
        var (chaser, slow) = (Car(Tags.AICar, new AIBasedCar()), Car(Tags.AICar, new CarUserControl { SteerAmountText = new Label() }));
        // Puts the slow car 45 ahead, at 5% of the 900.
        slow.spline.Percent = 0.05;
        // Runs until the bump changes the chaser's top speed from 200, or gives up after 500
        // rounds.
        for (var step = 0; step < 500 && chaser.m_Topspeed == 200; step++) test.RunFrames();

        Assert.True(chaser.Owner.Get<AIBasedCar>().h > 0.1f);

        // Each takes a sixth off its own speed and sets the other's, in whichever order they hear of it.
        Assert.All([chaser, slow], car => Assert.InRange(car.m_Topspeed, 30 / 1.2f - 0.01f, 31));
    }

    [Fact]
    public void TheCameraTrailsTheCarAndTossesItOnlyOnce()
    {
        var car = TouchCar();
        var camera = test.Add(new VehicleCamera { target = car.Owner });
        test.RunSeconds(3);
        // The camera looks from a point 1 above the car, 5 away and pitched up by 20, on the side
        // the car comes from.
        var expected = car.Owner.Position + new Vector3(0, 1 + 5 * Maths.Sin(20), -5 * Maths.Cos(20));
        Assert.InRange(Vector3.Distance(expected, camera.Owner.Position), 0, 0.15f);

        camera.RestCar();
        camera.RestCar();
        // The second call must add nothing to the upward speed of 4 that the first one gave.
        Assert.Equal(4, car.Owner.Get<Body>().Velocity.Y, tolerance: 0.1);
    }

    [Fact]
    public void AReceiverHearsEachActionOnceUntilItIsReplacedOrMaskedOut()
    {
        using var input = new NewInput(test.Runtime.Input);
        var (first, second) = (new Receiver(), new Receiver());
        input.Enable();
        input.TouchInput.AddCallbacks(first);
        // Adding the same receiver again must not make it hear things twice.
        input.TouchInput.AddCallbacks(first);
        Touch(PointerPhase.Pressed);
        // Puts the second receiver in place of the first, which must hear nothing from here on.
        input.TouchInput.SetCallbacks(second);
        Assert.Equal(2, input.FindBinding(new InputBinding(Action: "PrimaryTouchDelta"), out var delta));
        input.bindingMask = delta!.Binding;
        test.RunFrames();
        // Forgets what was heard before the mask took effect, so the list holds the move alone.
        second.Heard.Clear();
        Touch(PointerPhase.Moved, right: 12);

        Assert.Equal(["contact <1, 0>", "contact <1, 0>", "hold <1, 0>"], first.Heard);
        // The mask lets only the delta binding through, so the same move brings no position or
        // contact.
        Assert.Equal(["delta <1, 0>", "delta <1, 0>"], second.Heard);
    }

    private CarController TouchCar(float streetEnds = 900)
    {
        // The street begins behind the start, so the car stands on it from the first frame.
        Zone(-10, streetEnds).Tag = Tags.Street;
        return Car(Tags.Player, new CarUserControl { SteerAmountText = new Label() });
    }

    private CarController Car(string tag, Component driver) => test.Scene.Spawn(new Template("Car", car =>
    {
        car.Tag = tag;
        SplineCar.Build(car, VehicleCatalogue.RaceOpponent, Tunings.Caracal with { Power = 4000 }, Straight);
        car.Add(driver);
    })).Get<CarController>();

    /// <summary>
    /// A trigger 20 wide and 20 high between two distances: 40 to 100 gives a centre at 70 and a
    /// length of 60.
    /// </summary>
    private SceneObject Zone(float from, float to) =>
        test.Add(new BoxCollider { Centre = Vector3.UnitZ * (from + to) / 2, Size = new(20, 20, to - from), IsTrigger = true }).Owner;

    private void Touch(PointerPhase phase, float right = 0)
    {
        // The shift is added to the stored position, so moves build on each other: 400, then 430,
        // then 427.
        test.Runtime.Input.SendPointer(new PointerEvent(Finger, phase, finger += Vector2.UnitX * right));
        test.RunFrames();
    }

    private void DriveTo(CarController car, float distance)
    {
        // Stops on the first round past the distance. A car that never gets there ends the loop
        // after 1500, and the assertion that follows has to catch it.
        for (var step = 0; step < 1500 && car.Owner.Position.Z < distance; step++) test.RunFrames();
    }

    private sealed class Receiver : NewInput.ITouchInputActions
    {
        public List<string> Heard { get; } = [];

        public void OnPrimaryTouchContact(ActionContext context) => Heard.Add($"contact {context.Value}");

        public void OnPrimaryTouch(ActionContext context) => Heard.Add($"hold {context.Value}");

        public void OnPrimaryTouchDelta(ActionContext context) => Heard.Add($"delta {context.Value}");

        public void OnPrimaryTouchPosition(ActionContext context) => Heard.Add($"position {context.Value}");
    }
}
