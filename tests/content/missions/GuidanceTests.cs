/*
 * Turns the vehicle on the spot through a full circle in steps of 30 degrees and checks the
 * village pointer on screen at each. The controls' boxes are taken once at the start; the
 * pointer's box is measured again after every turn.
 */
using Mudline.Content.OpenWorld;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class GuidanceTests
{
    private const float CameraSettlingSeconds = 2;

    [Fact]
    public Task TheVillagePointerKeepsClearOfTheControlsAndShowsWhichWayToTurn() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        _ = new Roaming(new ScriptedPlayer(session), WorldMap.Forest);
        var (pointer, vehicle, screen) = (MissionWaypoint.instance!, GameManager.instance.CurrentVehicle.Owner, session.Runtime.Host.ScreenSize);
        var controls = session.Runtime.Ui.Arrange().Targets.Select(target => (target.Item.Owner.Name, Box: Box(target.Frame))).ToList();
        // Without this, an empty list would let the overlap checks pass.
        Assert.Contains(controls, control => control.Name == "Boost");

        var turns = new HashSet<bool>();
        // Frozen so that only the teleports turn the vehicle and its place stays the same.
        GameManager.instance.VehicleBody.Constraints = BodyConstraints.FreezeAll;
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            vehicle.Teleport(new Pose(vehicle.Position, yaw));
            session.RunSeconds(CameraSettlingSeconds);
            var (way, shown) = (pointer.target.Position - vehicle.Position, Box(Frame.Of(pointer.img.Owner)));
            Assert.True(pointer.img.Owner.IsActiveInScene, $"hidden at {yaw} degrees");
            Assert.DoesNotContain(controls, control => Overlap(control.Box, shown));

            // The side is checked only when the target is behind; ahead, it is enough that the
            // pointer is shown and clear of the controls.
            if (Vector3.Dot(way, vehicle.Forward) >= 0) continue;
            var isToTheRight = Vector3.Dot(way, vehicle.Right) > 0;
            // The two edges add up to twice the centre, hence the whole width: edges 900 and 1000
            // on a width of 1600 give 1900, so right.
            Assert.True(isToTheRight == (shown.Least.X + shown.Most.X > screen.X), $"on the wrong side at {yaw} degrees");
            turns.Add(isToTheRight);
        }

        // Both sides must have come up, or half of the check was never made.
        Assert.Equal(2, turns.Count);
    });

    private static (Vector2 Least, Vector2 Most) Box(Frame frame) => (frame.Centre - frame.Size * frame.Zoom / 2, frame.Centre + frame.Size * frame.Zoom / 2);

    /// <summary>
    /// Strict comparisons, so boxes that merely touch don't overlap.
    /// </summary>
    private static bool Overlap((Vector2 Least, Vector2 Most) one, (Vector2 Least, Vector2 Most) other) =>
        Vector2.LessThanAll(one.Least, other.Most) && Vector2.LessThanAll(other.Least, one.Most);
}
