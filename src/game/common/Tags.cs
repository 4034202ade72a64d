/*
 * Keeps the tag texts in one place for code such as PlayerZone, which compares a collider's tag
 * with them. They must match the tags set on the scene's objects, letter case included.
 */
namespace Mudline.Game;

/// <summary>The tags that contacts and look-ups go by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string AICar = "AICar";
    public const string Waypoint = "Waypoint";
    public const string Ground = "ground";
    public const string Street = "Street";
    public const string DistancePoint = "Distancepoint";

    public const string Mud = "Mud";
    public const string Water = "Water";
    public const string SlipperyWater = "waterslip";
    public const string FinishLine = "FinishLine";
    public const string TowPoint = "toepoint";
    public const string Checkpoint = "Checkpoint";
    public const string Cutscene = "CutSceneTrigger";
    /// <summary>
    /// A text like the others, not a number.
    /// </summary>
    public const string FallingRock = "1";
    public const string RoadSign = "sharpturn";
    public const string Bush = "Bush";

    public const string Tree = "Tree";
    /// <summary>
    /// Distinct from AICar: a check for one does not match an object tagged with the other.
    /// </summary>
    public const string OtherVehicle = "AI";
    public const string Rock = "Rock";
    public const string Fence = "Fence";
    public const string Hut = "Hut";
}
