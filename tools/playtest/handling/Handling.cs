/*
 * Puts one vehicle through fixed driving tests and turns the results into figures and a verdict.
 * The constructor runs the tests, so an instance is complete once it exists, at the cost of
 * minutes of simulated time. Each test drives on a ProvingGround of its own and disposes it, so no
 * state passes between them except Rollovers, to which the corner and drift tests both add.
 * IsSound then holds the figures against fixed limits.
 */
namespace Mudline.Playtest;

/// <summary>How a vehicle drives, measured on the proving ground, and whether that is good enough to ship.</summary>
public sealed class Handling
{
    private const float RunUpSeconds = 10;
    private const float Still = 0.1f;

    public Handling(Template vehicle)
    {
        MeasureStraight(vehicle);
        MeasureCorners(vehicle);
        MeasureDrift(vehicle);
        // Keeps the worse of two cases: level ground with no key held, and a 20 degree slope on
        // the hand brake.
        RestDriftMillimetres = Math.Max(RestDrift(vehicle, degrees: 0), RestDrift(vehicle, degrees: 20, Key.Space));
        // Tries 25, 30 and so on up to 60 degrees, each on fresh ground, and stops at the first
        // failure. A vehicle that climbs 35 but not 40 gets 35, and one that fails at 25 gets 0.
        ClimbDegrees = Enumerable.Range(5, 8).Select(step => step * 5).TakeWhile(degrees => Climbs(vehicle, degrees)).LastOrDefault();
    }

    public float TopSpeed { get; private set; }
    public float SecondsToTen { get; private set; }
    public float BrakeMetres { get; private set; }
    public int ClimbDegrees { get; }
    public float RestDriftMillimetres { get; }
    public int Rollovers { get; private set; }
    public float FullLockSpeed { get; private set; }
    public float DriftSlipDegrees { get; private set; }
    public float DriftSpeed { get; private set; }

    /// <summary>From letting go of the steering in a drift until the vehicle runs straight again.</summary>
    public float CatchSeconds { get; private set; }

    public bool IsSound => TopSpeed is >= 14 and <= 22 && SecondsToTen <= 3 && ClimbDegrees >= 35 && RestDriftMillimetres < 1 && Rollovers == 0
        && FullLockSpeed > 10 && DriftSlipDegrees is >= 15 and <= 40 && DriftSpeed > 10 && CatchSeconds < 1.5f;

    public override string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"top_speed={TopSpeed:F1} to_10={SecondsToTen:F2} brake_metres={BrakeMetres:F1} climb_degrees={ClimbDegrees} "
        + $"rest_drift_mm={RestDriftMillimetres:F2} rollovers={Rollovers} drift_slip_degrees={DriftSlipDegrees:F0} "
        + $"full_lock_speed={FullLockSpeed:F1} drift_speed={DriftSpeed:F1} catch_s={CatchSeconds:F2}");

    private static float RestDrift(Template vehicle, float degrees, params Key[] keys)
    {
        using var ground = new ProvingGround(vehicle, ProvingGround.Slope(degrees));
        var start = ground.Vehicle.Position;
        ground.Hold(30, keys);
        // The straight line from start to end, so creeping away and back again would cancel out.
        return Vector3.Distance(start, ground.Vehicle.Position) * 1000;
    }

    private static bool Climbs(Template vehicle, int degrees)
    {
        using var ground = new ProvingGround(vehicle, ProvingGround.Slope(degrees));
        var start = ground.Vehicle.Position.Y;
        ground.Hold(RunUpSeconds, Key.Up);
        // Ten metres of height take about 24 m of driving at 25 degrees. Rolling over on the way
        // counts as a failure.
        return ground.Vehicle.Position.Y > start + 10 && ground.Rollovers == 0;
    }

    private void MeasureStraight(Template vehicle)
    {
        using var ground = new ProvingGround(vehicle);
        // A vehicle that never gets to 10 scores the full 10 s limit, which IsSound rejects.
        SecondsToTen = ground.HoldUntil(() => ground.Body.Speed >= 10, RunUpSeconds, Key.Up);
        ground.Hold(RunUpSeconds, Key.Up);
        (TopSpeed, var brakingPoint) = (ground.Body.Speed, ground.MetresDriven);
        // Velocity along z has a sign, unlike Speed, so this also ends if a frame carries the
        // vehicle past standstill into reverse.
        ground.HoldUntil(() => ground.Body.Velocity.Z < Still, RunUpSeconds, Key.Down);
        BrakeMetres = ground.MetresDriven - brakingPoint;
    }

    private void MeasureCorners(Template vehicle)
    {
        using var ground = new ProvingGround(vehicle);
        ground.Hold(RunUpSeconds, Key.Up);
        ground.Slalom(turns: 8, secondsEach: 0.6f);
        ground.Slalom(turns: 6, secondsEach: 1.2f);
        ground.Hold(RunUpSeconds, Key.Up, Key.Right);
        FullLockSpeed = ground.Body.Speed;
        Rollovers += ground.Rollovers;
    }

    private void MeasureDrift(Template vehicle)
    {
        using var ground = new ProvingGround(vehicle);
        // Has to come before the driving, so that the whole run is made on the drift values.
        ground.Controller.SetWheelcolliderValuesDrift();
        ground.Hold(3, Key.Up);
        ground.Hold(RunUpSeconds, Key.Up, Key.Right);
        (DriftSlipDegrees, DriftSpeed) = (ground.Slip, ground.Body.Speed);
        // Slip reads 0 at low speed, so nearly stopping also counts as caught. A vehicle that
        // never slid gets 0 s here, but fails on DriftSlipDegrees.
        CatchSeconds = ground.HoldUntil(() => ground.Slip < 3, RunUpSeconds, Key.Up);
        ground.Slalom(turns: 6, secondsEach: 1.5f);
        Rollovers += ground.Rollovers;
    }
}
