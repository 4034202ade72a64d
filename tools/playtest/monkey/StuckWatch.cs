using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>
/// How long the vehicle stayed in one place although its driver held the throttle for some seconds and reversed for as long: a
/// vehicle pushed against a tree that backs away at the first try is not stuck.
/// </summary>
internal sealed class StuckWatch
{
    private const float FreeMetres = 2;

    /// <summary>What a player tries each way before calling the vehicle stuck.</summary>
    private const float TrySeconds = 3;

    private OffroadCarController? vehicle;
    private Vector3 anchor;
    private double since;
    private float forwardsSeconds, backwardsSeconds;

    /// <summary>Seconds of game time.</summary>
    public float LongestSeconds { get; private set; }

    /// <summary>Where the vehicle was when it was stuck the longest, and how far it leant over, in degrees.</summary>
    public (Vector3 Position, float Tilt) LongestAt { get; private set; }

    public void Watch(Runtime runtime)
    {
        if (OffroadCarController.instance.IfExists() is not { IsRunning: true } driven || driven.m_rigidbody.Constraints != BodyConstraints.None) return;
        var position = driven.Owner.Position;
        if (driven != vehicle || Vector3.Distance(position, anchor) > FreeMetres)
        {
            (vehicle, anchor, since, forwardsSeconds, backwardsSeconds) = (driven, position, runtime.Time.Now, 0, 0);
            return;
        }

        var throttle = runtime.Input.Controls.Axis(Axes.Vertical);
        if (throttle > 0) forwardsSeconds += runtime.Time.Delta;
        if (throttle < 0) backwardsSeconds += runtime.Time.Delta;
        var seconds = (float)(runtime.Time.Now - since);
        if (forwardsSeconds >= TrySeconds && backwardsSeconds >= TrySeconds && seconds > LongestSeconds)
            (LongestSeconds, LongestAt) = (seconds, (position, Vectors.DegreesBetween(driven.Owner.Up, Vector3.UnitY)));
    }
}
