namespace Mudline.Game;

/// <summary>The tutorial's overlays. Each holds the game, with only the button that it introduces left showing.</summary>
public sealed class TutorialScript : Component
{
    public const string CameraPage = "CAm", SlowMotionPage = "SlowMo", ControlsPage = "Controlchange";

    private const float CameraIntroSeconds = 4;

    public required SceneObject cameraintrocanvas, camrotateintro, cambutton, pausebutton, controlbutton, slomobutton;

    /// <summary>The view has been changed, and the next key or touch ends the camera's overlay.</summary>
    public bool camintodone;

    public bool slomointodone;

    public void cameraintro() => Open(CameraPage, cambutton);

    public void camintrodone()
    {
        Close(CameraPage);
        (Time.Scale, camintodone) = (1, false);
    }

    public void slomointro() => Open(SlowMotionPage, slomobutton);

    /// <summary>Leaves the time scale to the slow-motion button.</summary>
    public void slomointrodone()
    {
        Close(SlowMotionPage);
        slomointodone = false;
    }

    public void controlchange() => Open(ControlsPage, controlbutton);

    public void controlchangeoff()
    {
        Close(ControlsPage);
        (Time.Scale, camintodone) = (1, false);
    }

    protected override void OnFirstFrame() => Delay(cameraintro, CameraIntroSeconds);

    protected override void OnFrame()
    {
        if (!camintodone) return;
        camrotateintro.SetActive(true);
        if (Input.Touches.Count > 0 || Input.IsAnyKeyHeld) camintrodone();
    }

    // A change of view that is still waiting for a key would otherwise take this overlay down half way.
    private void Open(string page, SceneObject introduced)
    {
        (Time.Scale, camintodone) = (0, false);
        Show(page, true);
        foreach (var button in Buttons()) button.SetActive(button == introduced);
    }

    private void Close(string page)
    {
        Show(page, false);
        foreach (var button in Buttons()) button.SetActive(true);
    }

    private void Show(string page, bool isShown)
    {
        cameraintrocanvas.SetActive(isShown);
        cameraintrocanvas.FindChild(page)!.SetActive(isShown);
        camrotateintro.SetActive(false);
    }

    private SceneObject[] Buttons() => [cambutton, pausebutton, controlbutton, slomobutton];
}
