/*
 * Builds the pause and fail dialogs and wires their buttons to the HUD manager and the run. The
 * pause dialog's root is stored in hud.PausePanel, while the fail dialog is known by its shared
 * name. Several buttons take more than one call, and the order matters where a later call reads or
 * corrects what an earlier one did. The choice of controls relies on hud.ArrowsControl and
 * hud.SteeringControl, which must be set before a press.
 */
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>The two panels that stop a run: pause and failure.</summary>
internal static class StopPanels
{
    public static void BuildPause(SceneObject panels, GameManager run, UIManager hud)
    {
        // False on the last career level and beyond it. Only the height depends on this: the 72
        // saved are the skip button's 58 and a gap of 14.
        var hasSkip = panels.Runtime.Preferences.Level < Progress.LastCareerLevel;
        var dialog = panels.Dialog("Pause Panel", HudTexts.Paused, Place.Centre(0, 0, 480, hasSkip ? 424 : 352));
        var body = dialog.Body;
        hud.PausePanel = dialog.Root;

        body.MainButton("Resume", HudTexts.Resume, Place.Top(0, 28, 416, 72), Icons.Play)
            .OnKeys(Key.Enter, Key.Escape).OnClick(dialog.Close, hud.ResumeButton, run.DisableRectFormation);
        body.SecondaryButton("Restart", CommonTexts.Restart, Place.TopLeft(32, 116, 200, 58), Icons.Restart)
            .OnClick(hud.RestartButton, () => run.FireBaseEvents("Restart"));
        body.SecondaryButton("Home", CommonTexts.Home, Place.TopRight(32, 116, 200, 58), Icons.Home)
            .OnClick(hud.HomeButton, () => run.FireBaseEvents("Home"));
        AddControlsChoice(body, hud);

        run.SkipBtn = body.CreateChild("Career Only");
        // StayPaused has to come after hud.SkipLevel, because it sets the time scale again after
        // that call.
        hud.skipLevelButton = run.SkipBtn.AdButton("SkipLevel", HudTexts.SkipLevel, Place.Top(0, 260, 416, 58)).OnClick(hud.SkipLevel, StayPaused).Owner;

        // Asking for the ad starts the clock; were it closed early, the vehicle would roll away behind the panel.
        void StayPaused()
        {
            if (dialog.Root.IsActive) panels.Runtime.Time.Scale = UIManager.HeldTimeScale;
        }
    }

    public static void BuildFail(SceneObject panels, UIManager hud)
    {
        var dialog = panels.Dialog(GameplayHud.FailPanelName, HudTexts.Failed, Place.Centre(0, 0, 520, 420));
        var body = dialog.Body;
        body.Art("Glow", Plates.Glow, Place.Top(0, 0, 320, 170), Theme.Red.WithAlpha(0.35f));
        body.Icon(Icons.Jeep, Place.Top(0, 16, 136, 136), Theme.Red).Owner.LocalEuler = new Vector3(0, 0, -152);
        body.Paragraph(HudTexts.FailedAdvice, Place.TopStrip(160, 76, margin: 40), 21);
        body.SecondaryButton("Home", CommonTexts.Home, Place.BottomLeft(32, 28, 190, 64), Icons.Home).OnKeys(Key.Escape).OnClick(hud.HomeButton);
        body.MainButton("Restart", CommonTexts.Restart, Place.BottomRight(32, 28, 250, 64), Icons.Restart).OnKeys(Key.Enter).OnClick(hud.RestartButton);
        // Sits on the dialog's root, so showing the panel plays it, and a paused listener does not
        // mute it.
        dialog.Root.Add(new SoundSource { Clip = SoundBank.Fail, PlaysWhenEnabled = true, IgnoresListenerPause = true });
    }

    /// <summary>
    /// Two buttons share one place and take turns. The one for the wheel shows first, because the
    /// arrows are what a run starts with.
    /// </summary>
    private static void AddControlsChoice(SceneObject body, UIManager hud)
    {
        var place = Place.Top(0, 188, 416, 58);
        hud.steeringBtn = body.SecondaryButton("UseWheel", HudTexts.UseWheel, place, Icons.Steering).OnClick(hud.SteeringChange, Swap).Owner;
        hud.arrowBtn = body.SecondaryButton("UseArrows", HudTexts.UseArrows, place, Icons.Arrows).OnClick(hud.ArrowsChange, Swap).Owner.Hidden();

        // Reads which control is active, so it must run after the manager's change. With the wheel
        // now on and the arrows off, the arrows' button appears and the wheel's goes.
        void Swap()
        {
            hud.arrowBtn.SetActive(hud.SteeringControl.IsActive);
            hud.steeringBtn.SetActive(hud.ArrowsControl.IsActive);
        }
    }
}
