/*
 * Drives the vehicle along a course frame by frame until a condition holds or time or rescues run
 * out. Each frame finds the vehicle's place on the line, queues a key state in Reflexes if a
 * decision is due, sends the keys that are due, runs the game and then measures headway. The stall
 * clock kept there decides both backing out and rescue.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Drives along a course with on/off keys. It backs out of trouble, and as a last resort asks to be rescued.</summary>
public sealed class Driver(ScriptedPlayer player)
{
    private const float NearestAimMetres = 5;
    private const float AimSeconds = 0.45f;
    private const float SearchMetres = 20;
    private const float HeadwayMetres = 1;
    private const float StalledSeconds = 3;
    private const float BackingSeconds = 1.6f;
    private const float RescueAfterSeconds = 15;
    /// <summary>
    /// The drive ends once the count exceeds this, so a fourth rescue is still asked for. Follow
    /// does not reset the count.
    /// </summary>
    private const int MostRescues = 3;

    private readonly Reflexes reflexes = new(player);
    private float furthest;
    private float secondsWithoutHeadway;

    /// <summary>Metres along the course being driven.</summary>
    public float Distance { get; private set; }

    public int Rescues { get; private set; }

    /// <summary>The game time during which the vehicle answered to the keys.</summary>
    public float SecondsDriven { get; private set; }

    public bool UsesBoost { get; init; } = true;
    public bool AsksForRescue { get; init; } = true;

    private static OffroadCarController Vehicle => OffroadCarController.instance;
    /// <summary>
    /// Without headway it pushes forwards for 3 s, backs until 4.6 s, pushes again until 7.6 s, and
    /// so on.
    /// </summary>
    private bool IsBackingOut => secondsWithoutHeadway % (StalledSeconds + BackingSeconds) > StalledSeconds;

    /// <summary>Returns false if the time or the rescues ran out before the condition came true.</summary>
    public bool Follow(Course course, Func<bool> until, float seconds = 400)
    {
        Distance = furthest = course.Line.DistanceOf(Vehicle.Owner.Position);
        secondsWithoutHeadway = 0;
        var deadline = player.Runtime.Time.RealNow + seconds;
        while (!until() && player.Runtime.Time.RealNow < deadline && Rescues <= MostRescues) DriveFrame(course);
        reflexes.LetGo();
        return until();
    }

    private void DriveFrame(Course course)
    {
        Distance = course.Line.DistanceOf(Vehicle.Owner.Position, Distance, SearchMetres);
        if (reflexes.IsReadyToDecide) Decide(course);
        reflexes.MoveFingers();
        player.Session.RunFrame();
        WatchHeadway();
    }

    private void Decide(Course course)
    {
        var speed = Vector3.Dot(Vehicle.Owner.Get<Body>().Velocity, Vehicle.Owner.Forward);
        // Looks further ahead at speed: at 10 m/s, 5 + 10 * 0.6 = 11 m. In reverse it stays at 5
        // m.
        var aim = course.Line.PointAt(Distance + NearestAimMetres + Math.Max(speed, 0) * (AimSeconds + Reflexes.ReactionSeconds));
        var wantedSpeed = course.SafeSpeedAt(Distance + speed * Reflexes.ReactionSeconds);
        var steering = Helm.Steer(Vehicle, aim, reflexes.ForeseeSteering(), IsBackingOut);
        reflexes.Decide(new KeyState(steering, IsBackingOut ? -1 : Helm.Throttle(speed, wantedSpeed)));

        player.CloseAnyAd();
        // Asking only while B is up releases it at the next decision, so each try is a fresh
        // press.
        player.Hold(Key.B, WantsBoost() && !player.Runtime.Input.IsHeld(Key.B));
    }

    // The first mud holds the game until the boost has been tried.
    private bool WantsBoost() =>
        GameManager.instance.IfExists()?.boost4x4btn.IsInteractable == true
        && !Vehicle.Boost
        && (UsesBoost || UIManager.Instance.BlackShade.IsActiveInScene);

    private void WatchHeadway()
    {
        // Time without throttle, brake or movement must not count as stalled.
        var hasControls = player.Runtime.Input.Controls.Axis(Axes.Vertical) != 0 || Vehicle.Owner.Get<Body>().Speed > HeadwayMetres;
        if (!hasControls) return;
        SecondsDriven += player.Runtime.Time.Delta;
        secondsWithoutHeadway += player.Runtime.Time.Delta;
        // The mark moves only after a gain of over 1 m, so slow creeping adds up but jitter does
        // not reset the clock.
        if (Distance > furthest + HeadwayMetres) (furthest, secondsWithoutHeadway) = (Distance, 0);
        if (AsksForRescue && secondsWithoutHeadway > RescueAfterSeconds) AskForRescue();
    }

    /// <summary>
    /// Resetting the mark to the lowest float lets any place the rescue leaves the vehicle, even
    /// further back, count as headway.
    /// </summary>
    private void AskForRescue()
    {
        Rescues++;
        reflexes.LetGo();
        // Below 0.5 the vehicle is tilted more than 60 degrees.
        if (Vehicle.Owner.Up.Y < 0.5f || !player.CanPress("Revive")) player.Tap(Key.R);
        else player.PressAndWatchAd("Revive");
        (furthest, secondsWithoutHeadway) = (float.MinValue, 0);
    }
}
