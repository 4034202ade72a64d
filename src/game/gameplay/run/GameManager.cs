/*
 * Brings the run scene up in one pass on the first frame: the saved level is read, the start is
 * logged, camera, sound and grass are set, then SpawnLevel puts in the level and vehicle and
 * SwitchModeObjects shows the objects of the career or the open world. CurrentLevel decides the
 * branches through IsOpenWorld and IsOnNewMap, so it has to be set before they are asked. Other
 * components reach the run through the static instance.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Starts a run, in the career or the open world, and looks after the vehicle while it lasts.</summary>
public sealed partial class GameManager : Component
{
    private const int GrassMemoryMegabytes = 3072;
    private const float TrafficDelaySeconds = 5;

    public static GameManager instance = null!;

    public SceneObject MainCamera = null!, OldlevelCamPos = null!, NewlevelCamPos = null!, OpenWorldCamPos = null!;
    public SceneObject BGMMusic = null!, Grass = null!, GoStart = null!, FakeLoadingPanel = null!;
    public SceneObject[] levelwaypoints = [];
    public UIManager _UIManager = null!;

    // Shown only in the career.
    public SceneObject levelNo = null!, OldMap = null!, NewMap = null!;

    // Shown only in the open world.
    public SceneObject levelOpen = null!, Timetxt = null!, CRT = null!, OpenWorldObject = null!, RadarCanvasObj = null!, OPenWorldMap = null!;
    public SceneObject aiTrafficC = null!, aiTrafficW = null!, aiTrafficW2 = null!, ArrowPointer = null!;

    // Held for the level's zones, which come from a template and cannot refer to the scene themselves.
    public SceneObject finishSound = null!, dangersign = null!, DangerAudio = null!;
    public Animator brakeAnim = null!;
    public Sky CutSceneSkybox = null!;

    public int CurrentLevel { get; private set; }

    private bool IsOpenWorld => CurrentLevel == Progress.OpenWorldLevel;
    /// <summary>
    /// Counted from zero, as indexes into Levels. The same test picks the camera position and the
    /// parent that the level is spawned under.
    /// </summary>
    private bool IsOnNewMap => CurrentLevel is 2 or 3 or 6 or 7;

    public void FakeLoadingOff()
    {
        FakeLoadingPanel.SetActive(false);
        GoStart.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        Audio.AreEventsMuted = false;
        // Set before SpawnLevel, since the level's LevelManager reaches the music and the vehicle
        // through it.
        instance = this;
        Input.AllowsMultiTouch = true;
        CurrentLevel = Preferences.Level;
        LogStart();
        MainCamera.Position = (IsOpenWorld ? OpenWorldCamPos : IsOnNewMap ? NewlevelCamPos : OldlevelCamPos).Position;
        Audio.Listener.Volume = 1;
        BGMMusic.Get<SoundSource>().Volume = Preferences.DrivingMusicVolume;
        // A device with exactly 3072 MB keeps its grass.
        if (Host.MemoryMegabytes < GrassMemoryMegabytes) Grass.SetActive(false);
        SpawnLevel();
        SwitchModeObjects();
        ArrangeBanners();
        Time.Scale = 1;
    }

    private void LogStart()
    {
        // An open-world run without a biome has no name here and logs nothing.
        var name = IsOpenWorld ? Preferences.BiomeName : Progress.ShownNumber(CurrentLevel);
        if (name is not null) AdsHandler.Instance.LogEvent(GameConstants.START_LEVEL + name);
    }

    private void SwitchModeObjects()
    {
        if (IsOpenWorld) BeginOpenWorld();
        // At most one set stays on; a level number past the end of the array turns them all off.
        for (var level = 0; level < levelwaypoints.Length; level++) levelwaypoints[level].SetActive(level == CurrentLevel);
        foreach (var careerOnly in new[] { OldMap, NewMap }) careerOnly.SetActive(!IsOpenWorld);
        foreach (var openWorldOnly in new[] { Timetxt, CRT, OpenWorldObject, RadarCanvasObj, OPenWorldMap, aiTrafficC, aiTrafficW, aiTrafficW2, ArrowPointer })
            openWorldOnly.SetActive(IsOpenWorld);
    }

    private void BeginOpenWorld()
    {
        // Off and on again restarts the countdown.
        GoStart.SetActive(false);
        BGMMusic.SetActive(false);
        levelOpen.SetActive(true);
        levelNo.SetActive(false);
        GoStart.SetActive(true);
        StartSequence(OpenTrafficRoutes());
    }

    private IEnumerable<Wait> OpenTrafficRoutes()
    {
        yield return Wait.Seconds(TrafficDelaySeconds);
        // Looked up only after the wait, when SwitchModeObjects has already made both parents
        // active. Routes under aiTrafficC are not touched here.
        foreach (var route in aiTrafficW.FindAllBelow<TrafficRoute>().Concat(aiTrafficW2.FindAllBelow<TrafficRoute>())) route.IsEnabled = true;
    }
}
