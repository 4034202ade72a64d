/*
 * Plays the bomb mission by choosing the active bomb that costs least to reach, driving through it
 * and choosing again. Effort sets the price from where the vehicle is and points at that moment,
 * so the choice can change with each plan.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Rams whichever bomb is handiest, one after another.</summary>
public sealed class BombPlay : MissionPlay
{
    private const float Speed = 8;
    private const float RunThroughMetres = 12;
    private const float ReplanSeconds = 5;

    // What a degree of turning is worth in metres. A bomb close beside the vehicle can only be circled.
    private const float MetresPerDegree = 0.25f;
    private const float TurningRadius = 10;
    private const float OutOfReachMetres = 100;

    public override string Name => "bomb";
    public override float Limit => BombMission.instance.timeLimit;
    public override bool IsRunning => BombMission.instance.isMissionActive;

    public override SceneObject StartZone(MissionDrive drive) => drive.Showing<StartBombMission>().Owner;

    public override void Play(MissionDrive drive)
    {
        var mission = BombMission.instance;
        while (IsRunning)
        {
            var count = mission.Bombcount;
            var bomb = mission.pickupPointsListBomb.Where(each => each.Get<BombDiffuseBeginnerpoint>().bombObject!.IsActive).MinBy(Effort)!.Position;
            var beyond = bomb + (bomb - MissionDrive.Position).Direction() * RunThroughMetres;
            // The course runs 12 m past the bomb so that the vehicle does not end its drive short
            // of it. A hit, the end of the mission or 5 s without either leads to a new plan.
            drive.Follow(new Course([MissionDrive.Position, bomb, beyond]) { SpeedLimit = _ => Speed }, () => !IsRunning || mission.Bombcount > count, ReplanSeconds);
        }
    }

    private static float Effort(SceneObject bomb)
    {
        var seen = GameManager.instance.CurrentVehicle.Owner.ToLocal(bomb.Position).Flat();
        // Tests for a circle of radius 10 centred 10 m to either side. A bomb 10 m straight to the
        // side costs 10 + 22.5 + 100 = 132.5, so one 40 m dead ahead, at 40, goes first.
        var isInsideTheTurn = new Vector2(MathF.Abs(seen.X) - TurningRadius, seen.Z).Length() < TurningRadius;
        return seen.Length() + MathF.Abs(seen.Heading()) * MetresPerDegree + (isInsideTheTurn ? OutOfReachMetres : 0);
    }
}
