/*
 * Drives a vehicle into solid things and photographs the approach, the contact and the contact
 * again after a tap of the camera key. The outer tour uses a tent on the first level, and the
 * nested Station uses a pump in the desert. Both share DriveInto, which steers with held keys
 * frame by frame and returns with those keys released.
 */
using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Level 1's camp and the desert's filling station, and a vehicle driven into a tent and a pump.</summary>
public sealed class SolidTour : ITour
{
    /// <summary>The desert's filling station, then into the pump on its left.</summary>
    public sealed class Station : ITour
    {
        public string Name => "solid-station";

        public void Take(ScriptedPlayer player, Photographer camera)
        {
            var visit = new Roaming(player, WorldMap.Desert);
            // At gives points on the map, so their Y becomes the world's Z below, with a height of
            // 0.
            var (front, pump) = (WorldMap.Desert.Stop.At(0, 14), WorldMap.Desert.Stop.At(-4.2f, -4));
            visit.DriveTo(new Vector3(front.X, 0, front.Y));
            camera.Shoot("solid-station-approach", afterSeconds: 0);
            DriveInto(player, new Vector3(pump.X, 0, pump.Y));
            camera.Shoot("solid-station-into-pump", afterSeconds: 0.3f);
            player.Tap(Key.C);
            camera.Shoot("solid-station-into-pump-camera-2", afterSeconds: 0.5f);
        }
    }

    private const float IntoSpeed = 6;

    public string Name => "solid";
    public Action<Preferences> SavedGame => SavedGames.Reached(1);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        drive.DriveTo(150);
        camera.Shoot("solid-camp-approach", afterSeconds: 0);
        DriveInto(player, Nearest(player, "Tent").Position);
        camera.Shoot("solid-camp-into-tent", afterSeconds: 0.3f);
        player.Tap(Key.C);
        camera.Shoot("solid-camp-into-tent-camera-2", afterSeconds: 0.5f);
    }

    /// <summary>
    /// At least one model's owner must bear exactly this name: with none, MinBy gives null and the
    /// caller fails on reading Position.
    /// </summary>
    private static SceneObject Nearest(ScriptedPlayer player, string name) =>
        player.Runtime.Scenes.FindAll<Model>().Select(model => model.Owner).Where(owner => owner.Name == name)
            .MinBy(owner => Vector3.Distance(owner.Position, OffroadCarController.instance.Owner.Position))!;

    // Straight at its middle with the arrow keys, until something stops the vehicle.
    private static void DriveInto(ScriptedPlayer player, Vector3 thing)
    {
        const float AimDegrees = 2;
        var (runtime, startedAt) = (player.Runtime, player.Runtime.Time.Now);
        var vehicle = OffroadCarController.instance.Owner;
        // Ends after 20 seconds at the latest, or once the speed is under 0.3. The speed counts
        // only after 2 seconds, or a standing start would be taken for a collision.
        while (runtime.Time.Now - startedAt < 20 && !(runtime.Time.Now - startedAt > 2 && GameManager.instance.VehicleBody.Speed < 0.3f))
        {
            // Brings the difference in heading into -180 to 180, so that the shorter way round is
            // steered: a target at 10 seen from 350 gives -340, which becomes 20, a turn to the
            // right.
            var turn = Maths.Wrap((thing - vehicle.Position).Heading() - vehicle.Forward.Heading() + 180, 360) - 180;
            // The throttle is let go at 6 and above, which keeps the speed of the impact low.
            player.Hold(Key.Up, GameManager.instance.VehicleBody.Speed < IntoSpeed);
            // Within 2 degrees either way both steering keys are up, which keeps them from
            // alternating on every frame.
            player.Hold(Key.Right, turn > AimDegrees);
            player.Hold(Key.Left, turn < -AimDegrees);
            player.Session.RunFrame();
        }

        foreach (var key in (Key[])[Key.Up, Key.Left, Key.Right]) player.Hold(key, false);
    }
}
