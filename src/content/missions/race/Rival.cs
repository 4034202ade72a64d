using Mudline.Content.Vehicles;

namespace Mudline.Content.Missions;

/// <summary>The race's opponent. It waits on its mark, leads for most of the lap, and then its engine boils: a clean run catches it.</summary>
internal sealed class Rival : Component
{
    // Newton metres at each wheel. The player's vehicles all pull with about 2,500 at full speed.
    private const float SprintPower = 2740, CruisePower = 2490, BoilingPower = 1930;

    // Shares of the lap.
    private const float SprintFades = 0.12f, SprintEnds = 0.25f, BoilingStarts = 0.55f, BoilsFrom = 0.7f;

    // Miles an hour. It is more than the engine gives, so that one nudge does not decide the race.
    private const float TopSpeed = 46;

    private const float LaneRoom = 0.8f;

    public required CarController Car { get; init; }
    public required AIBasedCar Driver { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Overheating => Maths.SmoothStep(BoilingStarts, BoilsFrom, Progress);

    private float Progress => (float)Car.spline.Percent;

    public static Rival Add(SceneObject parent, Spline line, Radar radar)
    {
        var owner = parent.CreateChild("Rival", isActive: false);
        owner.Tag = Tags.OtherVehicle;
        var car = SplineCar.Build(owner, VehicleCatalogue.RaceOpponent, Tunings.Caracal, line);

        // The whole lap counts as street. A street zone would change the gravity for the player too.
        (car._grounded, car.OffsetXLimit) = (true, LaneRoom);
        var driver = owner.Add(new AIBasedCar());
        car.spline.Restarted.Add(() => driver.IsEnabled = true);
        var rival = owner.Add(new Rival { Car = car, Driver = driver });
        owner.Add(new RadarMarker { Radar = radar, Colour = TargetMarker.Red });
        RivalEffects.AddTo(rival);
        return rival;
    }

    /// <summary>Stands it on its mark as good as new, until its follower is restarted.</summary>
    public void LineUp()
    {
        Car.spline.Restart();
        (Car.m_Topspeed, Car.OffsetX, Car.OffsetRotationY) = (TopSpeed, 0, 0);
        (Driver.IsEnabled, Driver.accels, Driver.h) = (false, 0, 0);
        Owner.SetActive(true);
    }

    protected override void OnPhysicsStep()
    {
        var power = float.Lerp(SprintPower, CruisePower, Maths.SmoothStep(SprintFades, SprintEnds, Progress));
        Car.m_FullTorqueOverAllWheels = float.Lerp(power, BoilingPower, Overheating) * Car.m_WheelColliders.Length;
        if (!Driver.IsEnabled) Car.MoveAI(0, 0, 0, handbrake: true);
        SteerIntoBend();
    }

    // Its driver knows nothing of bends, and would be dragged round them on straight wheels.
    private void SteerIntoBend()
    {
        var (line, at, wheelbase) = (Car.spline.Spline, Car.spline.Distance, VehicleCatalogue.RaceOpponent.Stance.Wheelbase);
        var bend = Maths.DeltaAngle(line.DirectionAt(at).Heading(), line.DirectionAt(at + wheelbase).Heading());
        Car.m_WheelColliders[0].SteerAngle = Car.m_WheelColliders[1].SteerAngle = Car.CurrentSteerAngle + bend;
    }
}
