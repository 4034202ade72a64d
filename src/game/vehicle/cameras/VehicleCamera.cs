namespace Mudline.Game;

/// <summary>Follows a spline car with eased angles, and comes closer when something is in the way.</summary>
public sealed class VehicleCamera : Component
{
    private const float ResetForce = 500_000;
    private const float RestSeconds = 2;

    public SceneObject? target;

    /// <summary>Seconds that pitch, yaw and roll take to follow.</summary>
    public float smoothX = 0.3f, smoothY = 0.3f, smoothZ = 0.3f;

    public float distance = 5, height = 1;

    /// <summary>Degrees that it looks down.</summary>
    public float Angle = 20;

    public LayerMask lineOfSightMask = LayerMask.None;

    private Vector3 turnRates;
    private float ZAngle;
    private float restTime;
    private CarController? carScript;
    private Body? myRigidbody;

    /// <summary>Tosses a stuck car upright. It works once.</summary>
    public void RestCar()
    {
        if (restTime != 0 || carScript is null || myRigidbody is null) return;

        myRigidbody.AddForce(Vector3.UnitY * ResetForce);
        carScript.Owner.Euler = Vector3.UnitY * carScript.Owner.Euler.Y;
        restTime = RestSeconds;
    }

    protected override void OnFirstFrame() => (carScript, myRigidbody) = (target?.Find<CarController>(), target?.Find<Body>());

    protected override void OnPhysicsStep()
    {
        if (!target.Exists()) return;

        var (from, to) = (Owner.Euler, target.Euler);
        ZAngle = Ease(from.Z, to.Z, ref turnRates.Z, smoothZ);
        Owner.Euler = new Vector3(Ease(from.X, to.X + Angle, ref turnRates.X, smoothX), Ease(from.Y, to.Y, ref turnRates.Y, smoothY), ZAngle);
        var (origin, back) = (target.Position + Vector3.UnitY * height, -Owner.Forward);
        Owner.Position = origin + back * (Physics.Raycast(origin, back, distance, lineOfSightMask, out var hit) ? hit.Distance : distance);
    }

    private float Ease(float from, float to, ref float rate, float seconds) =>
        Maths.SmoothDamp(from, from + Maths.DeltaAngle(from, to), ref rate, seconds, Time.Delta);
}
