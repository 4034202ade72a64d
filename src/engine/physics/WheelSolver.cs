namespace Mudline.Engine.Physics;

/// <summary>
/// Finds the impulses of a vehicle's wheels together, a few passes over them all. Plain tyre forces do not
/// work at our step length: a braked vehicle slides down every slope.
/// </summary>
internal static class WheelSolver
{
    private const int Passes = 6;

    public static void Run(List<WheelCollider> wheels, ref Momentum motion, bool isFree)
    {
        foreach (var wheel in wheels) wheel.FindGround();
        if (!isFree) return;
        foreach (var wheel in wheels) wheel.Tyre.Begin(ref motion);

        // Turn and turn about, or the wheel that goes first would steer the vehicle its way.
        for (var pass = 0; pass < Passes; pass++)
            for (var index = 0; index < wheels.Count; index++)
                wheels[pass % 2 == 0 ? index : wheels.Count - 1 - index].Tyre.Solve(ref motion);
        foreach (var wheel in wheels) wheel.Tyre.End(motion);
    }
}
