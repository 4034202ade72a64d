/*
 * Replaces the owner's height and tilt late in each frame, from four probes at the corners of its
 * Stance, so a driver need only move and turn it.
 */
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>Stands a vehicle that has no wheel physics on whatever is under its four wheels, and leaves it its heading.</summary>
internal sealed class GroundHugger : Component
{
    private const float ProbeRise = 1, ProbeLength = 6;

    /// <summary>
    /// Leaves out the layer the vehicle itself is on, or the probes would hit its own hull.
    /// </summary>
    private static readonly LayerMask Footing = LayerMask.All.Without(Layers.Vehicle);

    public required Stance Stance { get; init; }

    protected override void OnLateFrame()
    {
        // Drops last frame's tilt, so that it doesn't affect where the probes start.
        var level = new Pose(Owner.Position, Owner.Forward.Heading());
        var (frontLeft, frontRight, rearLeft, rearRight) = (Under(level, -1, 1), Under(level, 1, 1), Under(level, -1, -1), Under(level, 1, -1));
        var (ahead, right) = (frontLeft + frontRight - rearLeft - rearRight, frontRight + rearRight - frontLeft - rearLeft);
        var height = (frontLeft.Y + frontRight.Y + rearLeft.Y + rearRight.Y) / 4 + OtherVehicle.OriginHeight;
        // Ahead crossed with right points up; swapped, they would turn the vehicle over.
        Owner.Pose = new Pose(level.Position with { Y = height }, Rotations.LookAlong(ahead, Vector3.Cross(ahead, right)));
    }

    private Vector3 Under(Pose level, int side, int end)
    {
        var probe = level.ToWorld(new Vector3(side * Stance.Track / 2, ProbeRise, end * Stance.Wheelbase / 2));
        // Where nothing is hit, the terrain's height serves.
        return Physics.Raycast(probe, -Vector3.UnitY, ProbeLength, Footing, out var hit) ? hit.Point : probe with { Y = Physics.TerrainHeightAt(probe.OnMap()) };
    }
}
