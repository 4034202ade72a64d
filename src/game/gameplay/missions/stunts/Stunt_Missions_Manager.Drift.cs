/*
 * Tracks a drift run with driftingCount, which the bar shows, and isSliderfilled, which says that
 * the next checkpoint finishes it. DriftMissionStart picks the route and shows its first point;
 * after that, physics steps call EvaluateDrifting and checkpoints call PassDriftCheckpoint. Either
 * can fill the bar, and a checkpoint passed with it full leads to CompleteDrift. Winning and
 * running out of time both go through PutDriftAway, which hides the route and restores the wheels.
 */
namespace Mudline.Game;

// Drift: fill the bar by drifting or by passing checkpoints, then reach one more checkpoint.
public sealed partial class Stunt_Missions_Manager
{
    public const int FullDriftBar = 500;

    /// <summary>Physics steps of drifting that fill the bar.</summary>
    public int driftingMissionCount = FullDriftBar;

    public Slider driftingSlider = null!;
    public List<SceneObject> DriftFinishPoint1 = [], DriftFinishPoint2 = [];
    public SceneObject DriftDestinationObject1 = null!, DriftDestinationObject2 = null!, DriftStartPanel = null!, nextDriftSpawnPoint = null!;
    public SceneObject StartPointDrift1 = null!, StartPointDrift2 = null!, StartPointDrift3 = null!;

    private List<SceneObject> DriftFinishPoint = [];
    private int driftMissionNumber;
    private int currentDriftSpawnIndex;
    private int driftingCount;

    public bool isDriftActive { get; private set; }
    public bool isSliderfilled { get; private set; }

    private SceneObject[] DriftStartMarkers => [StartPointDrift1, StartPointDrift2, StartPointDrift3];

    public void DriftMissionStart()
    {
        LogInBiome($"_mission_{driftMissionNumber}{GameConstants.JEEP_DRIFT_MISSION_STARTED}");
        currentDriftSpawnIndex = 0;
        if (isDriftActive) return;

        (isDriftActive, isSliderfilled, driftingCount) = (true, false, 0);
        // The count is zeroed first, because Begin copies the counts into the bars.
        Begin(OpenWorldMissionManager.DriftSlot, DriftStartPanel, DriftJump());
        DriftStartMarkers.SetActive(false);
        TakeNextDriftRoute();
        DriftDestinationManager();
        Hint("Drift, now! & Follow Yellow Point!");
        GameManager.instance.CurrentVehicle.SetWheelcolliderValuesDrift();
    }

    public void EvaluateDrifting(bool isDriftComplete)
    {
        ScoreCount = ++driftingCount;
        if (driftingCount >= driftingMissionCount && isDriftActive)
        {
            // The step that fills the bar announces it once; later drifting steps pass false and
            // do nothing more here.
            if (!isSliderfilled) AnnounceFullBar();
            else if (isDriftComplete) CompleteDrift();
        }

        UpdateMissionSliders();
    }

    public void SetSliderValueOnCheckPoint(int value)
    {
        driftingCount = value;
        UpdateMissionSliders();
        // Once set it stays set, even if a smaller value follows.
        isSliderfilled |= value >= FullDriftBar;
    }

    public void DriftmoreComptxtFunction() => DriftMoreText.Text = "Drift Around the Point to complete!";

    internal void PassDriftCheckpoint()
    {
        Log.Debug($"{isDriftActive}");
        Log.Debug($"{isSliderfilled}");
        if (!isDriftActive) return;
        isSliderfilled |= driftingSlider.Value == driftingSlider.Maximum;
        if (isSliderfilled)
        {
            EvaluateDrifting(isDriftComplete: true);
            return;
        }

        // currentDriftSpawnIndex is one ahead of the point on show, so it equals the points
        // passed. On a route of 6, the first gives 1 / 5 * 500 = 100 and the fifth gives 500,
        // which leaves the sixth to finish. The cast keeps the fraction, which integer division
        // would drop to 0.
        var earned = (float)currentDriftSpawnIndex / (DriftFinishPoint.Count - 1) * FullDriftBar;
        // Raises the bar to the checkpoint's share without lowering what drifting has already
        // earned.
        if (driftingSlider.Value < earned) SetSliderValueOnCheckPoint((int)earned);
        Hint("Drift & follow the new checkpoint!");
        DriftDestinationManager();
    }

    // The routes alternate, won or lost.
    private void TakeNextDriftRoute()
    {
        var isSecond = driftMissionNumber == 1;
        DriftFinishPoint = isSecond ? DriftFinishPoint2 : DriftFinishPoint1;
        (isSecond ? DriftDestinationObject2 : DriftDestinationObject1).SetActive(true);
        if (driftMissionNumber is 0 or 1) CarPositionSpawner(driftMissionNumber);
        else Log.Debug(BadRoute);
        // Flipped at the start, so for the rest of the run driftMissionNumber names the route
        // after this one.
        driftMissionNumber = driftMissionNumber == 0 ? 1 : 0;
    }

    private void DriftDestinationManager()
    {
        DriftFinishPoint.ShowOnly(currentDriftSpawnIndex++);
        PointArrowAt(ArrowState.Drift);
    }

    private void AnnounceFullBar()
    {
        isSliderfilled = true;
        Log.Debug("After isSliderfilled=true. before func call.");
        Hint("Drift-Complete,Reach Checkpoint!");
    }

    private void CompleteDrift()
    {
        Log.Debug("Inside complete mission");
        LogInBiome($"_mission_{driftMissionNumber}{GameConstants.JEEP_DRIFT_MISSION_COMPLETED}");
        // driftMissionNumber has already moved on, so the list in use tells which route was
        // driven.
        Preferences.SetInt(GameConstants.DRIFT_LEVEL_PP, DriftFinishPoint == DriftFinishPoint2 ? 1 : 0);
        PutDriftAway();
        CompleteStuntMission("Drifting", scoreCode: 3, nextDriftSpawnPoint);
    }

    private IEnumerable<Wait> DriftJump() => AgainstTheClock(driftingSlider, nextDriftSpawnPoint, BannerSeconds, () =>
    {
        LogInBiome($"_mission_{driftMissionNumber}Drift_Mission_Failed");
        PutDriftAway();
    });

    /// <summary>
    /// Leaves the counts alone: CompleteStuntMission still needs the ScoreCount set by the last
    /// step.
    /// </summary>
    private void PutDriftAway()
    {
        (isDriftActive, isSliderfilled, currentDriftSpawnIndex) = (false, false, 0);
        DriftFinishPoint.SetActive(false);
        DriftDestinationObject1.SetActive(false);
        DriftDestinationObject2.SetActive(false);
        DriftStartMarkers.SetActive(true);
        GameManager.instance.CurrentVehicle.SetWheelcolliderValuesNotDriftable();
    }
}
