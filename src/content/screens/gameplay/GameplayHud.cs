namespace Mudline.Content.Screens.Gameplay;

/// <summary>All that lies over the gameplay scene, wired to the run and to its HUD manager.</summary>
public static class GameplayHud
{
    public const string FailPanelName = "Fail Panel";

    // The open world's boards and hints go between the HUD and these.
    private const int PanelDepth = 40;

    /// <summary>The run must already have its music.</summary>
    public static void Build(Scene scene, GameManager run, UIManager hud)
    {
        var screen = scene.Root.Screen("HUD");
        Splashes.Build(screen, hud);
        run.levelcompPanelOff = screen.CreateChild("Until the Finish");
        hud.HUD = run.levelcompPanelOff.CreateChild("Driving", isActive: false).FadeIn();
        TopBar.Build(hud.HUD, run, hud);
        Dashboard.Build(hud.HUD, run);
        Pedals.Build(hud.HUD, out hud.ArrowsControl, out hud.SteeringControl);
        Notices.BuildDangerSign(hud.HUD, run);
        BoostButton.Build(hud.HUD, run, hud);
        Notices.BuildCountdown(screen, run, hud);
        Notices.BuildCongratulations(screen, run, hud);

        var panels = scene.Root.Screen("Panels", PanelDepth);
        ObjectivePanel.Build(panels, run, hud);
        StopPanels.BuildPause(panels, run, hud);
        StopPanels.BuildFail(panels, hud);
        FinishPanels.BuildComplete(panels, hud);
        FinishPanels.BuildOffer(panels, hud);
        LoadingPanels.Build(panels, run, hud);
    }
}
