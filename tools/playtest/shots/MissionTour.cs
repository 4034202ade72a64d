/*
 * Plays one open-world mission and photographs it near its beacon, at each stage that the drive
 * reports and once during play. Take enters the district, hooks the pictures onto the session's
 * PlayFrame and the drive's Reached, and only then calls Attempt, which plays the mission while
 * the hooks fire. The nested classes pair a mission with a district and supply the test for the
 * picture in play.
 */
using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>One mission from its beacon to its scoreboard.</summary>
public abstract class MissionTour(MissionPlay mission, District district, bool isIdle = false) : ITour
{
    private const float ApproachMetres = 45;

    public string Name => $"mission-{mission.Name}{(isIdle ? "-lost" : "")}";

    protected static OffroadCarController Vehicle => GameManager.instance.CurrentVehicle;

    /// <summary>Whether this is a good moment for the picture of it in play.</summary>
    protected abstract bool IsAtItsBest(float secondsPlayed);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        var drive = MissionDrive.Enter(player, district);
        var zone = mission.StartZone(drive).Position;
        ShootOnce("beacon", () => Vector3.Distance(MissionDrive.Position, zone) < ApproachMetres);
        drive.Reached = stage =>
        {
            // Taken afresh at each stage, so IsAtItsBest counts seconds from the start of play and
            // not from the start of the tour.
            var startedAt = player.Runtime.Time.Now;
            camera.Shoot($"{Name}-{stage}".ToLowerInvariant());
            if (stage == MissionStage.Playing) ShootOnce("action", () => IsAtItsBest((float)(player.Runtime.Time.Now - startedAt)));
        };
        // Only Stuck fails the tour. Any other result is accepted, which lets the idle variant end
        // without a win.
        if (drive.Attempt(mission, isIdle) == MissionResult.Stuck) throw new PlayFailure($"Stuck in {Name}.");

        void ShootOnce(string picture, Func<bool> isDue)
        {
            // Keeps the PlayFrame that was there and calls it first, so hooks stack: the action
            // hook wraps the beacon hook. A hook stays in place after its picture and then only
            // passes the frame on.
            var (playFrame, isTaken) = (player.Session.PlayFrame, false);
            player.Session.PlayFrame = () =>
            {
                playFrame();
                if (isTaken || !isDue()) return;
                // Set before shooting, so that a frame played during the shot cannot take the
                // picture again.
                isTaken = true;
                camera.Shoot($"{Name}-{picture}", afterSeconds: 0);
            };
        }
    }

    public sealed class Drift() : MissionTour(new DriftPlay(), WorldMap.Forest)
    {
        protected override bool IsAtItsBest(float secondsPlayed) => secondsPlayed > 8 && Vehicle.isdriftable;
    }

    public sealed class DriftLost() : MissionTour(new DriftPlay(), WorldMap.Snow, isIdle: true)
    {
        protected override bool IsAtItsBest(float secondsPlayed) => TimeManager.Instance!.currentTime < 5;
    }

    public sealed class Ramps() : MissionTour(new RampPlay(), WorldMap.Desert)
    {
        protected override bool IsAtItsBest(float secondsPlayed) =>
            secondsPlayed > 6 && Vector3.Distance(MissionDrive.ArrowTarget!.Position, MissionDrive.Position) < 10;
    }

    public sealed class Hills() : MissionTour(new HillPlay(), WorldMap.Snow)
    {
        /// <summary>
        /// Off the ground with a downward velocity: the falling half of a jump.
        /// </summary>
        protected override bool IsAtItsBest(float secondsPlayed) => secondsPlayed > 10 && !Vehicle.col!.IsGrounded && Vehicle.m_rigidbody.Velocity.Y < 0;
    }

    public sealed class Wood() : MissionTour(new WoodPlay(), WorldMap.Forest)
    {
        protected override bool IsAtItsBest(float secondsPlayed) =>
            Open_World_Manager.instance.guidanceArrow.state == ArrowState.PickUpBase && Vehicle.m_rigidbody.Speed > 12;
    }

    public sealed class Bombs() : MissionTour(new BombPlay(), WorldMap.Desert)
    {
        /// <summary>
        /// Needs a bomb more than 6 ahead in the vehicle's own space yet under 12 away: one 8 ahead
        /// and 3 to the side, about 8.5 away, will do, and one 5 ahead will not.
        /// </summary>
        protected override bool IsAtItsBest(float secondsPlayed) =>
            BombMission.instance.Bombcount > 1 && BombMission.instance.pickupPointsListBomb.Exists(bomb => Vehicle.Owner.ToLocal(bomb.Position).Z > 6
                && Vector3.Distance(bomb.Position, MissionDrive.Position) < 12);
    }

    public sealed class Stop() : MissionTour(new StopPlay(), WorldMap.Desert)
    {
        /// <summary>
        /// Never due, so this tour has no action picture.
        /// </summary>
        protected override bool IsAtItsBest(float secondsPlayed) => false;
    }
}
