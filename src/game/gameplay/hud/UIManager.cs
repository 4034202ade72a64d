/*
 * Sets up the controls, the objective panel and the next button on the first frame; later calls
 * switch controls, show splashes and end the mud guide. Opening the objective panel all but stops
 * the clock, and ObjectiveDrivebtn sets it going again. The chosen controls and the seen guide are
 * kept in Preferences, while the rest is mostly the on or off state of scene objects. Splashes are
 * timed by Delay on the game clock, but the objective text waits on real time.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Runs the gameplay scene's HUD and panels, from the objective to the next level.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>The time scale behind a panel: as good as still.</summary>
    public const float HeldTimeScale = 0.001f;

    public const float NextButtonScale = 0.6f;

    internal const float SplashDelaySeconds = 0.5f;
    internal const float WaterSplashSeconds = 4;

    private const int ArrowControls = 0;
    private const int WheelControls = 1;
    private const float ObjectiveDelaySeconds = 0.25f;
    private const float MudSplashSeconds = 5;

    public static UIManager Instance = null!;

    public SceneObject HUD = null!, ObjectivePanel = null!, WaterSplashesOnCanvas = null!, MudSplashesOnCanvas = null!;
    public SceneObject ArrowsControl = null!, SteeringControl = null!, arrowBtn = null!, steeringBtn = null!, _4x4Button = null!;
    public SceneObject HandAnim = null!, BlackShade = null!, HandGuidetxt = null!;
    public Label ObjectivePanelTxt = null!;

    private static GameManager Run => GameManager.instance;
    /// <summary>
    /// Read afresh each time, so the answer can change as soon as another level is stored.
    /// </summary>
    private bool IsLastLevel => Preferences.Level == Progress.LastCareerLevel;

    public void SteeringChange() => ChooseControls(WheelControls);

    public void ArrowsChange() => ChooseControls(ArrowControls);

    public void ShowObjectivePanel()
    {
        StartSequence(FillInObjective());
        ObjectivePanel.SetActive(true);
        Time.Scale = HeldTimeScale;
    }

    public void ObjectiveDrivebtn()
    {
        Time.Scale = 1;
        ObjectivePanel.SetActive(false);
        GOstarter.instance.sound.SetActive(true);
    }

    public void WaterSplashes()
    {
        Log.Debug("InFunction");
        Splash(WaterSplashesOnCanvas, WaterSplashSeconds);
    }

    public void MudSplashes() => Splash(MudSplashesOnCanvas, MudSplashSeconds);

    /// <summary>Ends the guide that the first mud shows.</summary>
    public void StopPauseTimer()
    {
        // Once the guide has been seen, later calls must not touch the clock, or they could
        // release a panel that is holding it.
        if (Preferences.GetInt(PreferenceKeys.HandGuideSeen) != 0) return;
        BlackShade.SetActive(false);
        HandGuidetxt.SetActive(false);
        Preferences.SetInt(PreferenceKeys.HandGuideSeen, 1);

        // In a long pause the vehicle creeps on, and may have reached the mud with nobody there to see the guide.
        if (!PausePanel.IsActive) Time.Scale = 1;
    }

    public void _4x4ButtonClick() => _4x4Button.LocalScale = Vector3.One;

    public void MusicControlBtn1() => Run.BGMMusic.SetActive(false);

    public void MusicControlBtn2() => Run.BGMMusic.SetActive(true);

    public void ShowInter() => AdsHandler.Instance.ShowInterstitialAd();

    protected override void OnCreated()
    {
        // The static field outlives a scene load, so a new instance takes over only when the one
        // held no longer exists.
        if (!Instance.Exists()) Instance = this;
    }

    protected override void OnFirstFrame()
    {
        SetSilent(false);
        // Any stored value but 1 counts as arrows. The button shown is the one for the scheme not
        // in use.
        var usesWheel = Preferences.GetInt(PreferenceKeys.Controls) == WheelControls;
        arrowBtn.SetActive(usesWheel);
        steeringBtn.SetActive(!usesWheel);
        ShowControls(usesWheel);
        if (Run.CurrentLevel != Progress.OpenWorldLevel) ShowObjectivePanel();
        NextLevelBtn.IsInteractable = !IsLastLevel;
        NextLevelBtn.Owner.SetActive(!IsLastLevel);
        NextLevelBtn.Owner.LocalScale = new Vector3(IsLastLevel ? 0 : NextButtonScale);
    }

    private void ChooseControls(int controls)
    {
        Preferences.SetInt(PreferenceKeys.Controls, controls);
        ShowControls(usesWheel: controls == WheelControls);
    }

    private void ShowControls(bool usesWheel)
    {
        SteeringControl.SetActive(usesWheel);
        ArrowsControl.SetActive(!usesWheel);
    }

    private IEnumerable<Wait> FillInObjective()
    {
        // Real time, because the panel has all but stopped the game clock: 0.25 game seconds at a
        // scale of 0.001 would take 250 real ones.
        yield return Wait.RealSeconds(ObjectiveDelaySeconds);
        ObjectivePanelTxt.Text = LevelManager.instance.LevelObjective;
    }

    /// <summary>
    /// Both delays start together, so the second includes the first: water shows from 0.5 to 4
    /// seconds, 3.5 in all, and mud for 4.5. The seconds must exceed SplashDelaySeconds, or the
    /// hiding would come before the showing.
    /// </summary>
    private void Splash(SceneObject overlay, float seconds)
    {
        Delay(() => overlay.SetActive(true), SplashDelaySeconds);
        Delay(() => overlay.SetActive(false), seconds);
    }

    private void SetSilent(bool isSilent) => Audio.AreEventsMuted = Audio.Listener.IsPaused = isSilent;
}
