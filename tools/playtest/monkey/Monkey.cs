/*
 * Acts as a random player, one whim per call of Act. Each whim works through the ScriptedPlayer,
 * which it leaves with no driving key held down by Wander. All choices come from one seeded
 * stream, so adding or reordering a draw changes everything that follows for the same seed.
 */
using Mudline.Content.Levels;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Plays at random, with spells of real driving in between so that it also gets to the finishes and the missions.</summary>
internal sealed class Monkey(ScriptedPlayer player, int seed)
{
    private const int LongestDriveSeconds = 50;
    private const float InSightMetres = 80;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] DrivingKeys = [Key.Up, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];

    private readonly RandomStream random = new(seed);

    /// <summary>
    /// Draws a new point at each read, so the two reads in Scribble differ.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(random.Next(), random.Next()) * player.Runtime.Host.ScreenSize;

    public void Act()
    {
        // Repeats serve as weights: while driving, Wander has two chances in six, and otherwise
        // PressAnyButton has three.
        Action[] whims = player.IsDriving() ? [Wander, Wander, DriveWell, PressAnyButton, TapAnyKey, Scribble] : [PressAnyButton, PressAnyButton, PressAnyButton, TapAnyKey, Scribble, Dawdle];
        random.Pick(whims)();

        // Often with no pause at all: two presses in quick succession find what one does not.
        if (random.Chance(0.6f)) player.Session.RunSeconds(random.Range(0, 0.6f));
    }

    private void PressAnyButton()
    {
        if (player.ReachableButtons() is { Count: > 0 } buttons) player.Click(random.Pick(buttons));
    }

    private void TapAnyKey() => player.Tap(random.Pick(Keys));

    private void Scribble()
    {
        var from = AnyPoint;
        // Half of the drags end where they began, as a press without movement.
        player.Drag(from, random.Chance(0.5f) ? from : AnyPoint);
    }

    // Sometimes long enough to earn an ad's reward.
    private void Dawdle() => player.Session.RunSeconds(random.Range(0, player.IsWatchingAd ? 12f : 2f));

    private void Wander()
    {
        // The second key is Up in three cases of seven, which leaves plain throttle.
        Key[] held = [Key.Up, random.Pick(DrivingKeys)];
        foreach (var key in held) player.Hold(key);
        player.Session.RunSeconds(random.Range(0.3f, 4));
        foreach (var key in held) player.Hold(key, isDown: false);
    }

    private void DriveWell()
    {
        var scene = player.Runtime.Scenes.Active;
        if (scene.Name != SceneNames.Gameplay) return;
        // Stops as soon as the scene is replaced or driving ends, since the course belongs to the
        // scene it was chosen in.
        new Driver(player) { AsksForRescue = false }.Follow(
            ChooseCourse(), () => player.Runtime.Scenes.Active != scene || !player.IsDriving(), random.Range(5, LongestDriveSeconds));
    }

    private Course ChooseCourse()
    {
        var run = GameManager.instance;
        if (run.CurrentLevel != Progress.OpenWorldLevel) return new Course(Career.Levels[run.CurrentLevel].Track.Route.Every(4).Select(point => point.Position));
        var here = run.CurrentVehicle.Owner.Position;
        // Without a target it heads for the middle of the world, so that there is still somewhere
        // to drive.
        var goal = Open_World_Manager.instance.guidanceArrow.currentTarget.IfExists()?.Position ?? Vector3.Zero;
        return Vector3.Distance(here, goal) < InSightMetres ? new Course([here, goal]) : RoadMap.Between(here, goal);
    }
}
