/*
 * Supplies the English wording for each open-world mission: a title, mostly a brief that explains
 * the goal, and the shared results. TextTable turns the constants into entries keyed by their
 * wording. Rules quoted in a brief are plain text and do not follow the mission's own settings.
 */
namespace Mudline.Content.Texts;

/// <summary>The words of the open world's beacons, start panels and results.</summary>
[TextSheet]
public static class MissionTexts
{
    public const string Drift = "Drift";
    public const string DriftBrief = "Slide through the yellow points to fill the bar, then reach one more.";
    public const string Ramps = "Ramp jumps";
    public const string RampsBrief = "Take each ramp at full speed. The yellow point marks the next one.";
    public const string Hills = "Hill jumps";
    public const string HillsBrief = "Charge over the hills. Every moment in the air fills the bar.";
    public const string Wood = "Wood delivery";
    /// <summary>
    /// Each destination has a whole sentence of its own, so a translation can fit its grammar
    /// around the place. The limit of ten spilled logs therefore stands in three texts, which must
    /// change together.
    /// </summary>
    public const string WoodToSawmill = "Load up at a red point and haul the logs to the sawmill. Turn gently: spill ten and you lose.";
    public const string WoodToVillage = "Load up at a red point and haul the logs to the village. Turn gently: spill ten and you lose.";
    public const string WoodToStands = "Load up at a red point and haul the logs to the drift ground. Turn gently: spill ten and you lose.";
    public const string Race = "Race";
    public const string RaceBrief = "Pass every yellow point and beat the red racer to the finish. Each win opens the next circuit.";
    /// <summary>
    /// Calls the rival the red racer, as RaceBrief does, so both depend on the colour of that
    /// vehicle.
    /// </summary>
    public const string RivalAway = "Your rival is away. Catch the red racer!";
    public const string Checkpoints = "Checkpoints";
    public const string Bombs = "Bomb defusal";
    public const string BombsBrief = "Bombs are ticking nearby. Follow the yellow points and ram them.";
    public const string BombsHint = "Ram the bombs before the time runs out!";
    /// <summary>
    /// The text speaks of a swap, unlike the constant's name; Swap below is a separate, shorter
    /// entry.
    /// </summary>
    public const string Stop = "Vehicle swap";
    public const string StopBrief = "Watch an ad to drive off in the vehicle parked here. Yours will wait for you.";
    public const string Start = "Start";
    public const string Swap = "Swap";
    public const string TimeLimit = "Time limit";
    public const string AirTime = "Air time";
    public const string Distance = "Distance";
    public const string Complete = "Mission complete";
    public const string Failed = "Mission failed";
    public const string Continue = "Continue";
}
