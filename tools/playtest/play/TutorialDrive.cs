/*
 * Plays the driving school and hands its lessons to the caller one at a time. The constructor
 * opens the school from the menu and collects the lesson objects. Lessons then drives along the
 * trail until one of them shows, yields its name, and answers it by key or mouse once the caller
 * asks for the next. Leave presses the button that Lessons waits for at its end, so it comes last.
 */
using Mudline.Content.Tutorial;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Goes through the driving school from the main menu, doing as it is told.</summary>
public sealed class TutorialDrive
{
    private const float MetresBetweenPoints = 4;
    private const float ReadingSeconds = 0.8f;

    private static readonly Dictionary<string, (string Button, Key Key)> Answers = new()
    {
        ["Accelerator Cue"] = ("Accelerator", Key.W),
        ["Right Cue"] = ("Right", Key.D),
        ["Left Cue"] = ("Left", Key.A),
        ["Brake Cue"] = ("Brake", Key.S),
        [TutorialScript.CameraPage] = ("Camera", Key.C),
        [TutorialScript.SlowMotionPage] = ("SlowMotion", Key.Enter),
        [TutorialScript.ControlsPage] = ("Steering", Key.Enter),
    };

    private readonly ScriptedPlayer player;
    private readonly Course course = new(SchoolTrail.Level.Track.Route.Every(MetresBetweenPoints).Select(point => point.Position));
    private readonly SceneObject[] lessons;

    public TutorialDrive(ScriptedPlayer player)
    {
        this.player = player;
        player.ReachMenu();
        player.Press("Tutorial");
        player.WaitFor("Skip");
        // The active scene is searched just once, so this has to wait until Skip is in reach and
        // the school is loaded.
        lessons = [.. player.Runtime.Scenes.Active.Root.SelfAndDescendants().Where(node => Answers.ContainsKey(node.Name))];
        Driver = new Driver(player) { AsksForRescue = false };
    }

    public Driver Driver { get; }
    public bool UsesMouse { get; init; }

    private SceneObject? Showing => Array.Find(lessons, lesson => lesson.IsActiveInScene);

    /// <summary>Yields the name of each lesson while it shows, and then answers it. It ends at the closing panel.</summary>
    public IEnumerable<string> Lessons()
    {
        // Answer is the loop's step, so it runs when the caller resumes; until then the lesson
        // stays on the screen to be looked at.
        for (var name = ""; name != "Brake Cue"; Answer(name))
        {
            if (!Driver.Follow(course, () => Showing is not null, seconds: 60)) throw new PlayFailure($"No lesson came after '{name}'.");
            yield return name = Showing!.Name;
        }

        player.WaitFor("Done");
    }

    public void Leave()
    {
        player.Press("Done");
        player.ReachMenu();
    }

    private void Answer(string lesson)
    {
        player.Session.RunSeconds(ReadingSeconds);
        var (button, key) = Answers[lesson];
        if (!UsesMouse) player.Tap(key);
        else if (player.Reachable("Steering Wheel") is { } wheel && button == "Right") TurnRight(Frame.Of(wheel.Owner).Centre);
        else player.Press(button);

        if (UsesMouse && lesson == TutorialScript.CameraPage) player.Click(player.Runtime.Host.ScreenSize / 2);
        // No lesson showing counts as answered too, since null differs from the name.
        player.WaitUntil(() => Showing?.Name != lesson, $"'{lesson}' to be answered", seconds: 2);
    }

    /// <summary>
    /// The ends lie 70 and about 72 from the hub and some 34 degrees apart, so the drag goes round
    /// the hub.
    /// </summary>
    private void TurnRight(Vector2 hub) => player.Drag(hub + new Vector2(0, -70), hub + new Vector2(40, -60));
}
