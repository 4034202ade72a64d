/*
 * Stops the vehicle on the first level where a tall tree stands closest to the trail, swings its
 * tail towards that tree, and prints for each camera mode whether scenery hides the vehicle. The
 * stop is found from the route and the stage's scattered copies before any driving to it.
 * DrawnScenery then tests the line from the drawn camera to the middle of the vehicle.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>At a stop on the first level where a tree stands nearest the trail, in each of the camera's modes, with what hides the vehicle.</summary>
public sealed class PinesTour : ITour
{
    private const float SearchFrom = 60, SearchStride = 2, LeftAtTheEnd = 120;
    private const float TallestUndergrowth = 6;
    private const float SettlingSeconds = 2.5f;
    private const float BrakingSeconds = 2, TurningSeconds = 2.2f;

    public string Name => "pines";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        var drive = new LevelDrive(player).SetOff();
        var (stop, tree) = NearestTreeToTheTrail(player.Runtime.Stage, drive);
        drive.DriveTo(stop);
        TurnTailTowards(player, tree);
        // One DrawnScenery serves all the modes, so the copies that it has looked up for one mode
        // are reused for the next.
        var (chase, scenery) = (CameraController.instance!, new DrawnScenery(player.Runtime.Stage));
        for (var turn = 0; turn < CameraController.CameraTypes.Length; turn++)
        {
            player.Tap(Key.C);
            var name = CameraController.CameraTypes[chase.CamType].ToLowerInvariant().Replace(' ', '-');
            camera.Shoot($"pines-{name}", SettlingSeconds);
            var lens = player.Runtime.Stage.MainCamera!;
            var vehicle = OffroadCarController.instance.Owner;
            var isHidden = scenery.Hides(lens.Owner.DrawnPose.Position, lens.ClearSightTo, ClearView.MiddleOf(vehicle), vehicle);
            // LastHider keeps its value from an earlier hit, so it is printed only when this
            // mode's test found something.
            Console.WriteLine($"mode={name} hidden={(isHidden ? scenery.LastHider : "no")}");
        }
    }

    // A player who stops and turns across the trail leaves the chase camera among the trees behind.
    private static void TurnTailTowards(ScriptedPlayer player, Vector3 tree)
    {
        var vehicle = OffroadCarController.instance.Owner;
        // A positive dot product puts the tree on the right. Steering left then turns the nose
        // away and swings the tail, with the chase camera behind it, towards the tree.
        var awayFromTree = Vector3.Dot(tree - vehicle.Position, vehicle.Right) > 0 ? Key.Left : Key.Right;
        Release(player, Key.Up, Key.Left, Key.Right);
        player.Hold(Key.Space);
        player.Session.RunSeconds(BrakingSeconds);
        player.Hold(Key.Space, isDown: false);
        player.Hold(Key.Up);
        player.Hold(awayFromTree);
        player.Session.RunSeconds(TurningSeconds);
        Release(player, Key.Up, awayFromTree);
        // Left held on purpose, so that the vehicle stays put while Take goes through the camera
        // modes.
        player.Hold(Key.Space);
    }

    private static void Release(ScriptedPlayer player, params Key[] keys)
    {
        foreach (var key in keys) player.Hold(key, isDown: false);
    }

    // Where the trunk of a tree comes closest to the edge of the trail.
    private static (float Distance, Vector3 Tree) NearestTreeToTheTrail(Stage stage, LevelDrive drive)
    {
        // These starting values are also the answer when no tree qualifies: the stop is at 60 and
        // the tree at the origin.
        var (route, best, nearest, tree) = (drive.Level.Track.Route, SearchFrom, float.MaxValue, Vector3.Zero);
        for (var distance = SearchFrom; distance < route.Length - LeftAtTheEnd; distance += SearchStride)
        {
            var point = route.At(distance);
            foreach (var drawable in stage.Drawables)
            {
                // Height is judged by the top of the first detail's mesh, without the copy's own
                // scale, so a mesh that reaches 5 is skipped as undergrowth.
                if (drawable is not Scatter scatter || scatter.Details[0].Mesh.Bounds.Max.Y < TallestUndergrowth) continue;
                foreach (var copy in scatter.Copies)
                {
                    // Measured on the map from the trail's edge: a trunk 5 from the centre line of
                    // a trail 6 wide has a gap of 2. A trunk on the trail gives zero or less and
                    // is passed over, and on a tie the earlier stop is kept.
                    var gap = Vector2.Distance(copy.Position.OnMap(), point.Position.OnMap()) - point.Width / 2;
                    if (gap > 0 && gap < nearest) (best, nearest, tree) = (distance, gap, copy.Position);
                }
            }
        }

        return (best, tree);
    }
}
