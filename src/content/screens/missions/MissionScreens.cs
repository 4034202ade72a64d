using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Missions;

/// <summary>The screens that all missions share, and the span from a mission's start to the closing of its scoreboard.</summary>
internal sealed class MissionScreens
{
    private const int BeneathTheHud = -1;
    private const int BoardDepth = 20;
    private const float FlashOpacity = 0.35f;
    private const float FlashSeconds = 0.5f;

    private Mission? running;

    /// <summary>The HUD must have been built.</summary>
    public MissionScreens(SceneObject parent, GameManager run)
    {
        (Driving, Readouts) = (run._UIManager.HUD, run.CRT);
        Labels = parent.Screen("Beacon Labels", BeneathTheHud);
        Fader = AddFader(Labels);
        Timer = parent.Add(new TimeManager { timerText = Gauges.Clock(run.Timetxt, () => Timer!.currentTime) });
        Hint = Notice.Hint(Driving);

        var results = parent.Screen("Mission Results", BoardDepth);
        Board = new ScoreBoard(results, CloseBoard);
        Banners = results.CreateChild("Banners");
        (Won, Lost) = (Notice.Win(Banners, MissionTexts.Complete), Notice.Loss(Banners, MissionTexts.Failed));
    }

    /// <summary>The HUD with the driving controls. What is put here hides with them.</summary>
    public SceneObject Driving { get; }

    public SceneObject Readouts { get; }
    public SceneObject Labels { get; }

    /// <summary>Holds the result banners, over the scoreboard. All of them are hidden when it closes.</summary>
    public SceneObject Banners { get; }

    public SceneObject Fader { get; }
    public TimeManager Timer { get; }
    public Notice Hint { get; }
    public Notice Won { get; }
    public Notice Lost { get; }
    public ScoreBoard Board { get; }

    public SceneEvent Started { get; } = new();

    /// <summary>The scoreboard has been closed.</summary>
    public SceneEvent Finished { get; } = new();

    public bool IsBusy => running is not null;

    /// <summary>Gives a mission the fader, the controls and the scoreboard, all but its title and count, which each names differently.</summary>
    public T Serve<T>(T mission) where T : Mission
    {
        (mission.fader, mission.ScoreBoard, mission.ControlsPanel) = (Fader, Board.Root, Driving);
        (mission.TimeUsed, mission.lastHighestscore, mission.statement) = (Board.TimeUsed, Board.Best, Board.Statement);
        return mission;
    }

    public void Begin(Mission mission)
    {
        running = mission;
        Started.Raise();
    }

    // It shows in the middle of driving too, so it only brightens the picture for a moment.
    private static SceneObject AddFader(SceneObject screen)
    {
        var flash = screen.Art("Fader", null, Place.Fill(), Theme.Cream);
        return flash.Owner.Hidden().Playing(FlashSeconds, progress => flash.Alpha = FlashOpacity * (1 - Ease.OutQuad(progress)));
    }

    private void CloseBoard()
    {
        running!.CloseScoreBoard();
        running = null;
        Banners.Children.SetActive(false);
        Hint.Panel.SetActive(false);
        Finished.Raise();
        Open_World_Manager.instance.UnFreezeVechileForces();
    }
}
