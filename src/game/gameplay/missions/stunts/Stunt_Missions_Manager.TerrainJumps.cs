/*
 * Counts the physics steps in which the vehicle is off the ground, and completes the mission when
 * they reach naturalTerrainJumpMissionCount. OnPhysicsStep calls EvaluateNaturalTerrainJump while
 * isNaturalJumpActive is set and the vehicle is not grounded. NaturalJump holds the time limit,
 * and both endings lower the flag through SetTerrainJumpsRunning.
 */
namespace Mudline.Game;

// Terrain jumps: spend long enough in the air over the hills.
public sealed partial class Stunt_Missions_Manager
{
    private const int TerrainJumpSpawnPoint = 1;
    private const float TerrainJumpFailSeconds = 4;

    /// <summary>Physics steps in the air.</summary>
    public int naturalTerrainJumpMissionCount = 100000;

    public Slider naturalTerrainJumpSlider = null!;
    public SceneObject naturalJumpCheckPoints = null!, Naturalstartpanel = null!, StartPointNatural = null!, nextNaturalJumpSpawnPoint = null!;

    private int naturalTerrainJumpCount;

    public bool isNaturalJumpActive { get; private set; }

    public void NaturalJumpMissionStart()
    {
        LogInBiome($"_mission_{propMissionNumber}{GameConstants.TERRAIN_JUMP_MISSION_STARTED}");
        if (isNaturalJumpActive) return;

        // Reset before Begin, which copies the counts into the bars.
        naturalTerrainJumpCount = 0;
        naturalTerrainJumpSlider.Maximum = naturalTerrainJumpMissionCount;
        Begin(OpenWorldMissionManager.DriftSlot, Naturalstartpanel, NaturalJump());
        // Precedes Hint, which shows its panel while a stunt mission is active.
        SetTerrainJumpsRunning(true);
        PointArrowAt(ArrowState.NaturalJump);
        CarPositionSpawner(TerrainJumpSpawnPoint);
        Hint("Find Any Heighted-Mountain & Perform Jump !");
    }

    public void EvaluateNaturalTerrainJump()
    {
        ScoreCount = ++naturalTerrainJumpCount;
        if (naturalTerrainJumpCount >= naturalTerrainJumpMissionCount && isNaturalJumpActive) CompleteTerrainJumps();
        UpdateMissionSliders();
    }

    private void CompleteTerrainJumps()
    {
        LogInBiome($"Natural_Terrain_Jump_Mission_Completed");
        // Lowering the flag stops further steps from counting; ScoreCount keeps the total that the
        // score is worked out from.
        SetTerrainJumpsRunning(false);
        CompleteStuntMission("Natural_Terrain_Jumps", scoreCode: 4, nextNaturalJumpSpawnPoint);
    }

    private IEnumerable<Wait> NaturalJump() => AgainstTheClock(naturalTerrainJumpSlider, nextNaturalJumpSpawnPoint, TerrainJumpFailSeconds, () =>
    {
        LogInBiome($"Terrain_Jump_Mission_Failed");
        SetTerrainJumpsRunning(false);
    });

    private void SetTerrainJumpsRunning(bool isRunning)
    {
        isNaturalJumpActive = isRunning;
        // Checkpoints and start marker take turns: one shows while the other is hidden.
        naturalJumpCheckPoints.SetActive(isRunning);
        StartPointNatural.SetActive(!isRunning);
    }
}
