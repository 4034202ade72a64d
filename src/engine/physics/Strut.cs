namespace Mudline.Engine.Physics;

/// <summary>The spring, damper and bump stop of one wheel during a step.</summary>
internal struct Strut
{
    // A damper that answered a boulder at speed in full would throw the vehicle over.
    private const float FastestDampedSpeed = 3.5f;
    private const float FastestPushOut = 1;
    private const float PushOutRate = 10;

    private Lever lever;
    private float springImpulse;
    private float stopImpulse;
    private float allowedClosingSpeed;

    /// <summary>All that presses the tyre to the ground in this step.</summary>
    public readonly float Impulse => springImpulse + stopImpulse;

    public static Strut Press(WheelCollider wheel, Hit ground, ref Momentum motion)
    {
        var (body, lever) = (wheel.Body!, motion.LeverAt(ground.Point - motion.Frame.Position, ground.Normal));
        var openingSpeed = Vector3.Dot(body.Velocity, lever.Direction) + Vector3.Dot(body.AngularVelocity, lever.Arm);

        // On a very light body the full damper would overshoot, and shake it more in every step.
        var damping = Math.Min(wheel.Damper, 0.5f / (lever.Give * Clock.StepSeconds)) * Math.Max(openingSpeed, -FastestDampedSpeed);
        var impulse = Math.Max(0, wheel.Spring * Math.Min(wheel.Squash, wheel.Travel) - damping) * Clock.StepSeconds;
        motion.Push(lever, impulse);

        var room = wheel.Travel - wheel.Squash;
        var allowed = room > 0 ? room / Clock.StepSeconds : Math.Max(room * PushOutRate, -FastestPushOut);
        return new Strut { lever = lever, springImpulse = impulse, allowedClosingSpeed = allowed };
    }

    public void HoldBumpStop(ref Momentum motion)
    {
        var wanted = Math.Max(0, stopImpulse - (motion.SpeedAlong(lever) + allowedClosingSpeed) / lever.Give);
        motion.Push(lever, wanted - stopImpulse);
        stopImpulse = wanted;
    }
}
