/*
 * Runs one cycle in each physics step: raise the throttle, cast boxes ahead and to both sides, let
 * each hit change the stored steering h, then hand the result to the car. A car that is felt
 * pushes h away from zero or back across it, while scenery lets it fade. What reaches MoveAI is h
 * times WanderSensitivity, which is zero except when the wander timer runs out, so h can build up
 * over many steps before it shows.
 */
namespace Mudline.Game;

/// <summary>Drives a spline car flat out. It feels for other cars ahead and beside it, and now and then swerves by what it has felt.</summary>
public sealed class AIBasedCar : Component
{
    private const float ThrottleStep = 0.02f;
    private const float m_MaxDistance = 10;
    /// <summary>
    /// A seventh of the forward range, about 1.43.
    /// </summary>
    private const float SideRange = m_MaxDistance / 7;

    // How much a second each sensor adds to the steering, or takes off it for scenery.
    private const float SwerveRight = 0.5f, SwerveLeft = 2, EdgeAway = 0.1f, Relax = 0.1f, RelaxOnTheLeft = 0.2f;

    /// <summary>
    /// The clock runs faster than real time: a wait of 5 at 1.2 a second lasts about 4.2 seconds.
    /// The timer starts at 0, so the first step already wanders.
    /// </summary>
    private const float Wander = 0.3f, WanderWait = 5, WanderClockRate = 1.2f;

    private static readonly Vector3 FrontSensor = new(2.7f, 1.7f, 1.7f), SideSensor = new(0.75f, 0.75f, 2);

    public float accels;
    public bool handbrake;

    /// <summary>The steering that the sensors have built up.</summary>
    public float h;

    private float WanderSensitivity;
    private float timer;
    private bool m_HitDetectForward, m_HitDetectRight, m_HitDetectLeft;
    private Hit m_HitForward, m_HitRight, m_HitLeft;
    private ConvexCollider m_Collider = null!;
    private SplineFollower spline = null!;
    private CarController m_car = null!;

    private float Offset => spline.Motion.Offset.X;

    protected override void OnFirstFrame() =>
        (h, spline, m_car, m_Collider) = (0, Owner.Get<SplineFollower>(), Owner.Get<CarController>(), Owner.Get<ConvexCollider>());

    protected override void OnPhysicsStep()
    {
        // Goes from 0 to full throttle in about 50 physics steps. The step is not scaled by time,
        // so another physics rate would change how long that takes.
        accels = Maths.Clamp01(accels + ThrottleStep);
        handbrake = accels <= 0;
        // Must come before the three checks, which read the hits of this same step. If no sensor
        // hits anything, h neither grows nor fades.
        Sense();
        if (m_HitDetectForward) HeedAhead();
        if (m_HitDetectRight) HeedBeside(m_HitRight, -EdgeAway, Relax, "Right Hit");
        if (m_HitDetectLeft) HeedBeside(m_HitLeft, EdgeAway, RelaxOnTheLeft, "Left Hit");
        CountDownToWander();
        m_car.MoveAI(WanderSensitivity * h, accels, accels, handbrake);
    }

    protected override void OnCollisionStarted(Collider other) => Owner.Get<CarController>().Bump(other);

    protected override void OnCollisionEnded(Collider other)
    {
        if (CarController.IsCar(other)) Log.Debug("CarAiiiiii");
    }

    private void Sense()
    {
        var middle = new Pose(m_Collider.WorldCentre, Owner.Rotation);
        m_HitDetectForward = Physics.BoxCast(Owner.Pose, FrontSensor, Owner.Forward, m_MaxDistance, LayerMask.All, out m_HitForward);
        m_HitDetectRight = Physics.BoxCast(middle, SideSensor, Owner.Right, SideRange, LayerMask.All, out m_HitRight);
        m_HitDetectLeft = Physics.BoxCast(middle, SideSensor, -Owner.Right, SideRange, LayerMask.All, out m_HitLeft);
    }

    private void HeedAhead()
    {
        if (!CarController.IsCar(m_HitForward.Collider))
        {
            Settle(Relax);
            return;
        }

        // Room means being inside the car's sideways limit plus a little slack.
        var hasRoom = MathF.Abs(Offset) < m_car.OffsetXLimit + CarController.LimitSlack;
        // With room and a negative offset h falls by 2 a second, otherwise it rises by 0.5: over a
        // step of 0.02 seconds that is -0.04 or 0.01. Without room the handbrake is pulled as
        // well.
        h += (hasRoom && Offset < 0 ? -SwerveLeft : SwerveRight) * Time.Delta;
        handbrake |= !hasRoom;
        if (!m_car.IsTraced) return;

        if (!hasRoom) Log.Debug($"CarSteerNeutral{h}");
        else if (Offset < 0) Log.Debug($"CarSteerForwardRight{h}");
        else Log.Debug("CarSteerForwardLeft");
    }

    /// <summary>
    /// Here away carries the sign: a car on the right lowers h and one on the left raises it.
    /// Scenery makes h fade at the rate relax instead.
    /// </summary>
    private void HeedBeside(Hit hit, float away, float relax, string trace)
    {
        if (!CarController.IsCar(hit.Collider))
        {
            Settle(relax);
            return;
        }

        h += away * Time.Delta;
        if (m_car.IsTraced) Log.Debug(trace);
    }

    /// <summary>
    /// Stops at zero without overshooting: at 0.1 a second an h of 0.3 takes 3 seconds. It also
    /// releases the handbrake, so scenery felt at the side undoes a pull that HeedAhead made
    /// earlier in the step.
    /// </summary>
    private void Settle(float rate) => (handbrake, h) = (false, Maths.MoveTowards(h, 0, rate * Time.Delta));

    // The steering gets through only in the one step in which the timer runs out.
    private void CountDownToWander()
    {
        (WanderSensitivity, timer) = (0, timer - WanderClockRate * Time.Delta);
        // The sign chosen below is opposite to that of Offset: with an offset of 1 and an h of
        // 0.5, MoveAI is given -0.15.
        if (timer > 0) return;

        (WanderSensitivity, timer) = (Offset > 0 ? -Wander : Wander, WanderWait);
        if (!m_car.IsTraced) return;

        Log.Debug($"WanderSensitivity  {WanderSensitivity}");
        Log.Debug($"Steering  {h}");
    }
}
