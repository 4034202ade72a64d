/*
 * Leads the player along one of two lists of ramps, with a jump needed on each.
 * PropJumpMissionStart loads the stored route and shows the first ramp; the ramp's
 * PropsJumpManager then calls EvaluatePropsJump to count the jump and TurnonProps to show the
 * next. The mission completes when propsJumpCount reaches the number of ramps, and fails in
 * PropJump when time runs out. Both endings tidy up through PutPropsAway; a win switches the
 * stored route, while a failure keeps it.
 */
namespace Mudline.Game;

// Prop jumps: a route of ramps, shown one at a time.
public sealed partial class Stunt_Missions_Manager
{
    private const int FirstPropSpawnPoint = 2;

    public Slider propsJumpSlider = null!;
    public List<SceneObject> props1 = [], props2 = [];
    public SceneObject PropLocations = null!, Propstartpanel = null!, nextPropsJumpSpawnPoint = null!;
    public SceneObject StartPointObj1 = null!, StartPointObj2 = null!, StartPointObj3 = null!;

    /// <summary>Scenery that the mission brings with it in the snow and the desert.</summary>
    public SceneObject PropsObject = null!;

    public SceneObject snowManager = null!, desertManager = null!;

    private List<SceneObject> props = [];
    private int propMissionNumber;
    private int propsJumpMissionCount = 20;
    private int propsJumpCount;
    private int currentProptSpawnIndex;

    public bool isPropJumpActive { get; private set; }

    private SceneObject[] PropStartMarkers => [StartPointObj1, StartPointObj2, StartPointObj3];

    public void PropJumpMissionStart()
    {
        if (isPropJumpActive) return;
        LogInBiome($"_mission_{propMissionNumber}{GameConstants.PROPS_JUMP_MISSION_STARTED}");
        (isPropJumpActive, propsJumpCount, currentProptSpawnIndex) = (true, 0, 0);
        // Comes before TurnonProps, which shows ramps from the list chosen here.
        TakeStoredPropRoute();
        Begin(OpenWorldMissionManager.PropSlot, Propstartpanel, PropJump());
        PropLocations.SetActive(true);
        PropStartMarkers.SetActive(false);
        TurnonProps();
        DriftMoreText.Text = "Follow Yellow Point & Jump!";
        if (desertManager.IsActiveInScene || snowManager.IsActiveInScene) PropsObject.SetActive(true);
    }

    public void EvaluatePropsJump()
    {
        ScoreCount = ++propsJumpCount;
        // On a route of 3, the third jump completes it. PutPropsAway then clears the flag, so a
        // further count cannot complete it again.
        if (propsJumpCount >= propsJumpMissionCount && isPropJumpActive) CompleteProps();
        else Hint("Find Any Yellow Point & Perform Jump!");
        UpdateMissionSliders();
    }

    /// <summary>Shows the next ramp, if there is one, in place of the last.</summary>
    public void TurnonProps()
    {
        TurnoffProps();
        // The index counts the ramps shown. PropsJumpManager calls this after the last jump too,
        // when the index equals props.Count and no ramp is left to show.
        if (currentProptSpawnIndex < props.Count) props[currentProptSpawnIndex++].SetActive(true);
        PointArrowAt(ArrowState.Props);
    }

    public void TurnoffProps() => props.SetActive(false);

    private void TakeStoredPropRoute()
    {
        propMissionNumber = Preferences.GetInt(GameConstants.PROP_LEVEL_PP);
        if (propMissionNumber is not (0 or 1))
        {
            Log.Debug(BadRoute);
            // Stores the reset as well, so the next start reads a valid route.
            Preferences.SetInt(GameConstants.PROP_LEVEL_PP, propMissionNumber = 0);
        }

        props = propMissionNumber == 0 ? props1 : props2;
        // One jump per ramp fills the bar; this replaces the starting value of 20.
        propsJumpSlider.Maximum = propsJumpMissionCount = props.Count;
        // Route 0 starts at pose 2 and route 1 at pose 3.
        RandomPositionSpawnerProp(FirstPropSpawnPoint + propMissionNumber);
    }

    private void RandomPositionSpawnerProp(int spawnIndex) => CarPositionSpawner(spawnIndex);

    private void CompleteProps()
    {
        LogInBiome($"_mission_{propMissionNumber}Props_Jump_Mission_completed");
        // Swaps 0 and 1, the two values that TakeStoredPropRoute lets through.
        Preferences.SetInt(GameConstants.PROP_LEVEL_PP, 1 - propMissionNumber);
        PutPropsAway();
        CompleteStuntMission("Props_Jumps", scoreCode: 2, nextPropsJumpSpawnPoint);
    }

    private IEnumerable<Wait> PropJump() => AgainstTheClock(propsJumpSlider, nextPropsJumpSpawnPoint, BannerSeconds, () =>
    {
        LogInBiome($"_mission_{propMissionNumber}_Prop_Jump_Mission_Failed");
        PutPropsAway();
    });

    private void PutPropsAway()
    {
        isPropJumpActive = false;
        TurnoffProps();
        PropLocations.SetActive(false);
        PropsObject.SetActive(false);
        PropStartMarkers.SetActive(true);
    }
}
