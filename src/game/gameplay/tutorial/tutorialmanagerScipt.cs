namespace Mudline.Game;

/// <summary>Answers the controls that the tutorial asks for, and ends it at the brake.</summary>
public sealed class tutorialmanagerScipt : Component
{
    private const float AfterRightTimeScale = 0.85f, AfterLeftTimeScale = 0.7f, AfterBrakeTimeScale = 0.02f;
    private const float ClosingSeconds = 2;

    public required SceneObject steeringwheel, Aceleratebtn, backbreakbtn, steeringRight, steeringLeft, Screenfader, levelcompPanel;

    public void steeringwheelRight() => steeringRight.SetActive(true);

    public void racepressed() => DriveOn(1);

    public void rightbtnpressed() => DriveOn(AfterRightTimeScale);

    public void leftbtnpressed() => DriveOn(AfterLeftTimeScale);

    public void brakebtnpressed()
    {
        DriveOn(AfterBrakeTimeScale);
        StartSequence(Complete());
    }

    /// <summary>To the menu by way of the splash screen.</summary>
    public void loadscenemainmenu1() => Leave(SceneNames.StartUpIndex);

    /// <summary>Straight to the menu, whatever the name says.</summary>
    public void LoadTutorialscene() => Leave(SceneNames.MenuIndex);

    protected override void OnFirstFrame()
    {
        // The menu leaves the engines muted.
        Audio.AreEventsMuted = false;
        foreach (var control in (SceneObject[])[steeringwheel, steeringLeft, steeringRight, backbreakbtn]) control.SetActive(false);
        Aceleratebtn.SetActive(true);
    }

    private void DriveOn(float timeScale)
    {
        Time.Scale = timeScale;
        Screenfader.SetActive(false);
    }

    private IEnumerable<Wait> Complete()
    {
        yield return Wait.RealSeconds(ClosingSeconds);
        Time.Scale = 1;
        levelcompPanel.SetActive(true);
    }

    private void Leave(int scene)
    {
        Time.Scale = 1;
        Scenes.Load(scene);
    }
}
