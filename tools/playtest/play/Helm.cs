using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Works out which keys take a vehicle towards a point, allowing for where it will be by the time they are pressed.</summary>
internal static class Helm
{
    private const float Wheelbase = 3;
    private const float SpeedSlack = 1.5f;

    public static int Steer(OffroadCarController vehicle, Vector3 target, float foreseenSteering, bool isReversing)
    {
        var wanted = WantedSteering(vehicle, target) * (isReversing ? -1 : 1);
        var best = 0;
        foreach (var key in (ReadOnlySpan<int>)[-1, 1])
            if (Miss(key) < Miss(best)) best = key;
        return best;

        float Miss(int key) => MathF.Abs(wanted - DrivingControls.SteeringEasing.Follow(foreseenSteering, key, Reflexes.DecisionSeconds));
    }

    public static int Throttle(float speed, float wantedSpeed) => speed < wantedSpeed ? 1 : speed < wantedSpeed + SpeedSlack ? 0 : -1;

    // Pure pursuit: the steering angle of the circle that runs through the target.
    private static float WantedSteering(OffroadCarController vehicle, Vector3 target)
    {
        var body = vehicle.Owner.Get<Body>();
        var position = vehicle.Owner.Position + body.Velocity * Reflexes.ReactionSeconds;
        var heading = vehicle.Owner.Forward.Heading() + float.RadiansToDegrees(body.AngularVelocity.Y) * Reflexes.ReactionSeconds;
        var way = (target - position).Flat();
        var bearing = Maths.DeltaAngle(heading, way.Heading());
        if (MathF.Abs(bearing) > 60) return MathF.Sign(bearing);
        return float.RadiansToDegrees(MathF.Atan2(2 * Wheelbase * Maths.Sin(bearing), way.Length())) / vehicle.SteeringAngle;
    }
}
