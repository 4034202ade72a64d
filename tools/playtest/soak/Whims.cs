using Mudline.Content.Levels;
using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>
/// What the wandering driver sets out to do now and then, so that in a copy's minutes it also gets to the places that random
/// presses rarely find: the driving school, each career level, the missions and the race, every camera, the wheel setting, and quitting.
/// </summary>
internal sealed class Whims
{
    private const float LeastSecondsBetween = 20;
    private const float MostSecondsBetween = 50;
    private const float LeastSecondsToQuit = 3 * 60;
    private const float MostSecondsToQuit = 8 * 60;
    private const int TriesToReachMenu = 30;
    private const float SecondsBetweenTries = 1;
    private const float GlanceSeconds = 0.8f;

    private readonly ScriptedPlayer player;
    private readonly RandomStream random;
    private readonly Action[] aims;
    private readonly double quitAt;
    private double nextAt;

    public Whims(ScriptedPlayer player, int seed)
    {
        (this.player, random) = (player, new RandomStream(seed));
        aims = [GoToSchool, StartLevel, PlayMission, CycleCameras, ToggleWheel, Fumble];
        quitAt = random.Range(LeastSecondsToQuit, MostSecondsToQuit);
        nextAt = random.Range(LeastSecondsBetween, MostSecondsBetween);
    }

    private double Now => player.Runtime.Time.RealNow;

    // Random presses open the exit dialog often enough that without this a copy would rarely get past the menu.
    private bool IsAskedToQuit => player.CanPress("Quit");

    /// <summary>Returns whether a whim was due, and has been acted on.</summary>
    public bool TryOne()
    {
        if (IsAskedToQuit && Now < quitAt) return Stay();
        if (Now < nextAt) return false;
        Follow(Now >= quitAt ? Quit : random.Pick(aims));
        nextAt = Now + random.Range(LeastSecondsBetween, MostSecondsBetween);
        return true;
    }

    // A whim that loses its way is given up, as a player would; a fault of the game is not.
    private static void Follow(Action whim)
    {
        try
        {
            whim();
        }
        catch (PlayFailure failure) when (failure.InnerException is null)
        {
        }
    }

    private bool Stay()
    {
        Follow(() => player.Press("Stay"));
        return true;
    }

    private void Quit()
    {
        GoToMenu();
        player.Press("Exit");
        player.Press("Quit");
        player.Session.RunSeconds(GlanceSeconds);
    }

    private void GoToSchool()
    {
        GoToMenu();
        var school = new TutorialDrive(player) { UsesMouse = random.Chance(0.5f) };
        foreach (var _ in school.Lessons()) player.Session.RunSeconds(random.Range(0, GlanceSeconds));
        school.Leave();
    }

    private void StartLevel()
    {
        GoToMenu();
        var unlocked = Math.Min(player.Runtime.Preferences.GetInt(PreferenceKeys.UnlockedLevel), Career.Levels.Count - 1);
        player.ChooseLevel(random.Range(0, unlocked + 1));
        player.Press("Drive");
    }

    private void PlayMission()
    {
        GoToMenu();
        var mission = random.Pick(MissionPlay.All.ToList());
        MissionDrive.Enter(player, random.Pick(WorldMap.Districts)).Attempt(mission);
    }

    private void CycleCameras()
    {
        if (!player.IsDriving()) return;
        for (var turn = 0; turn < CameraController.CameraTypes.Length; turn++)
        {
            player.Tap(Key.C);
            player.Hold(Key.Up);
            player.Session.RunSeconds(random.Range(0, 2 * GlanceSeconds));
            player.Hold(Key.Up, isDown: false);
        }
    }

    private void ToggleWheel()
    {
        player.Press("Pause");
        player.Press(player.CanPress("UseWheel") ? "UseWheel" : "UseArrows");
        player.Press("Resume");
    }

    // Upright, pause and back, and slow motion, in quick succession.
    private void Fumble()
    {
        foreach (var key in (Key[])[Key.R, Key.Escape, Key.Escape, Key.Enter, Key.C, Key.Enter]) player.Tap(key);
    }

    private void GoToMenu()
    {
        for (var tries = 0; tries < TriesToReachMenu && player.Runtime.Scenes.Active.Name != SceneNames.Menu; tries++)
        {
            if (player.CanPress("Home")) player.Press("Home");
            else if (player.CanPress("Pause")) player.Press("Pause");
            else player.Tap(Key.Escape);
            player.Session.RunSeconds(SecondsBetweenTries);
        }

        player.ReachMenu();
    }
}
