using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>
/// Watches, frame by frame, the line from the camera to the middle of the player's vehicle, and keeps the longest stretch in which
/// scenery drawn opaque stood on it. Cutscenes are left out, and so is the finish unless it is asked for.
/// </summary>
public sealed class SightWatch
{
    private readonly Runtime runtime;
    private readonly DrawnScenery scenery;
    private float stretch;

    private SightWatch(Runtime runtime) => (this.runtime, scenery) = (runtime, new DrawnScenery(runtime.Stage));

    /// <summary>Seconds of real time.</summary>
    public float LongestHidden { get; private set; }

    /// <summary>What hid the vehicle in the longest stretch, and where.</summary>
    public string Worst { get; private set; } = "";

    /// <summary>The camera that films the finish also counts.</summary>
    public bool WatchesFinish { get; set; }

    /// <summary>Looks after every frame that the session plays.</summary>
    public static SightWatch Over(PlaySession session)
    {
        var watch = new SightWatch(session.Runtime);
        var playFrame = session.PlayFrame;
        session.PlayFrame = () =>
        {
            playFrame();
            watch.Look();
        };
        return watch;
    }

    public string Field => FormattableString.Invariant($" hidden_s={LongestHidden:0.00}");

    private void Look()
    {
        var camera = runtime.Stage.ActiveCamera;
        var vehicle = OffroadCarController.instance.IfExists()?.Owner;
        if (camera is null || vehicle is null || (camera.Priority > 0 && !WatchesFinish) || !vehicle.IsActiveInScene)
        {
            stretch = 0;
            return;
        }

        var centre = ClearView.MiddleOf(vehicle);
        if (!scenery.Hides(camera.Owner.DrawnPose.Position, camera.ClearSightTo, centre, vehicle))
        {
            stretch = 0;
            return;
        }

        stretch += runtime.Time.RealDelta;
        if (stretch <= LongestHidden) return;
        LongestHidden = stretch;
        Worst = FormattableString.Invariant($"{scenery.LastHider} at {centre.X:0},{centre.Y:0},{centre.Z:0} {(camera.Priority > 0 ? "filming the finish" : $"camera mode {CameraController.instance.IfExists()?.CamType}")}");
    }
}
