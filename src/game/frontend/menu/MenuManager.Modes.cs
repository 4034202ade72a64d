/*
 * Leads from the garage to mode selection, then to a career level or the open world. The choice
 * travels in the preferences: _Load_Level stores a level, while LoadOpenWorld stores the
 * open-world number and a biome. Loading is a separate step, made either directly or by setting
 * goToGamePlay, which DravokLoading acts on when its bar ends. ShowModes switches between the
 * garage and the mode panel.
 */
namespace Mudline.Game;

// The way from the main menu through the garage and the modes to the trail.
public sealed partial class MenuManager
{
    private const float RestingFieldOfView = 60;
    private const float ZoomSeconds = 3;
    private const float CoverSeconds = 3;

    /// <summary>The next loading bar to finish loads the gameplay scene.</summary>
    public static bool goToGamePlay;

    public SceneObject modeSelection = null!;
    public SceneObject LevelSelectionPanel = null!;
    public SceneObject levelselCam = null!;
    public SceneObject loading = null!;
    public SceneObject FakeLoading = null!;
    public LevelSelectionManager levelSelectionManager = null!;

    private Wait delay;
    /// <summary>
    /// Set by the first accepted choice, so that further presses do not schedule another load.
    /// </summary>
    private bool once;

    public void MainMenuPlayBtnClick()
    {
        Garage();
        Ads.LogEvent(GameConstants.MENU_PLAY_BUTTON_CLICK);
        Ads.LogEvent(GameConstants.GARAGE_APPEARANCE);
    }

    public void InterstialAd() => Garage();

    public void Play()
    {
        ResetFieldOfView();
        // Saves the vehicle on show before the garage is left.
        Select();
        ShowModes(true);
        Ads.LogEvent(GameConstants.MODE_SELECTION_APPEARENCE);
    }

    public void OpenWorldBack() => ShowModes(false);

    public void modSel()
    {
        LevelSelectionPanel.SetActive(true);
        modeSelection.SetActive(false);
        Ads.LogEvent(GameConstants.CAREER_APPEARANCE);
    }

    public void LvlSelpanelBack()
    {
        LevelSelectionPanel.SetActive(false);
        GaragePanel.SetActive(true);
        modeSelection.SetActive(true);
    }

    /// <summary>
    /// Takes a level counted from 0: 4 is stored as 4 but logged as 5.
    /// </summary>
    public void _Load_Level(int LevelNo)
    {
        Ads.LogEvent(GameConstants.SELECTED_LEVEL + Progress.ShownNumber(LevelNo));
        Preferences.SetInt(PreferenceKeys.Level, LevelNo);
    }

    public void LvlSelected()
    {
        // Accept stands first, so it is asked on each press, even after a load has been scheduled.
        if (!NamedLevelChoice.Accept(Runtime) || once) return;
        once = true;
        Delay(Delayloadlevel, NamedLevelChoice.LoadDelaySeconds);
    }

    public void Delayloadlevel() => Scenes.Load(SceneNames.Gameplay);

    public void NextScene() => Scenes.Load(SceneNames.Gameplay);

    /// <summary>
    /// Loads nothing itself. The flag is static and waits until a DravokLoading bar other than the
    /// splash's runs out.
    /// </summary>
    public void GoToGamePlay() => goToGamePlay = true;

    public void loadingshow() => loading.SetActive(true);

    public void OpenWorldBtnClick()
    {
        Ads.LogEvent(GameConstants.OPEN_WORLD_APPEARENCE);
        Ads.LogEvent(GameConstants.OPEN_WORLD_SELECTED);
    }

    public void LoadOpenWorldCanvas() => OpenWorldBtnClick();

    /// <summary>
    /// Only stores the choice; OpenWorld loads the scene.
    /// </summary>
    public void LoadOpenWorld(int mode)
    {
        Preferences.SetInt(PreferenceKeys.Level, Progress.OpenWorldLevel);
        Preferences.SetInt(PreferenceKeys.Biome, mode);
        var chosen = mode switch
        {
            1 => GameConstants.FOREST_SELECTED,
            2 => GameConstants.SNOW_SELECTED,
            3 => GameConstants.DESERT_SELECTED,
            _ => null,
        };
        // A mode other than 1 to 3 is still stored, but logs no event, and Progress.BiomeName then
        // gives null.
        if (chosen is not null) Ads.LogEvent(chosen);
    }

    public void OpenWorld() => Scenes.Load(SceneNames.GameplayIndex);

    public void ZoomOutLerp() => StartSequence(ZoomOut());

    public void LoadingClose() => StartSequence(CloseCover());

    private static void ResetFieldOfView() => RG_RotateAround1.instance.maincamera.FieldOfView = RestingFieldOfView;

    /// <summary>
    /// The garage panel and its camera object go together, and the mode panel is their opposite.
    /// </summary>
    private void ShowModes(bool areShown)
    {
        GaragePanel.SetActive(!areShown);
        levelselCam.SetActive(!areShown);
        modeSelection.SetActive(areShown);
    }

    private IEnumerable<Wait> ZoomOut()
    {
        var camera = RG_RotateAround1.instance.maincamera;
        for (var elapsed = 0f; elapsed < ZoomSeconds; elapsed += Time.Delta)
        {
            // Each step covers a share of the remaining gap, so the zoom slows down and ends near
            // the resting value, not on it. From 40, about 5% of the gap of 20 is left after three
            // seconds, which gives roughly 59.
            camera.FieldOfView = Maths.Lerp(camera.FieldOfView, RestingFieldOfView, Time.Delta);
            yield return delay;
        }
    }

    private IEnumerable<Wait> CloseCover()
    {
        // The cover goes after a fixed time, whether or not anything has finished loading.
        yield return Wait.RealSeconds(CoverSeconds);
        FakeLoading.SetActive(false);
    }
}
