/*
 * Supplies the English wording for driving, pausing, failing and finishing a level. TextTable
 * collects the public constants by reflection, so a new one needs no registration, while a private
 * one would be left out and never translated.
 */
namespace Mudline.Content.Texts;

/// <summary>The words of the driving HUD and its panels.</summary>
[TextSheet]
public static class HudTexts
{
    public const string OpenWorld = "Open world";
    /// <summary>
    /// The driving school uses this both as the name of its camera button and as the heading of the
    /// card that explains it.
    /// </summary>
    public const string Camera = "Camera";
    public const string Radio = "Radio";
    public const string Upright = "Upright";
    public const string Revive = "Revive";
    public const string Boost = "Boost";
    public const string Drive = "Drive";
    public const string Steer = "Steer";
    public const string GasAndBrake = "Gas and brake";
    public const string HandBrake = "Hand brake";
    public const string SpaceKey = "Space";
    public const string Objective = "Objective";
    public const string BoostGuide = "Bogged down? Press the 4x4 button to power through mud and water.";
    public const string Danger = "Falling rocks!";
    public const string Paused = "Paused";
    public const string Resume = "Resume";
    public const string UseWheel = "Use steering wheel";
    public const string UseArrows = "Use arrows";
    public const string SkipLevel = "Skip level";
    public const string Failed = "Level failed";
    public const string FailedAdvice = "There is no way back from there. Slow down before bends and keep to the trail.";
    public const string Congratulations = "Congratulations!";
    public const string Skip = "Skip";
    public const string Complete = "Level complete";
    public const string LevelReward = "Level reward";
    public const string DrivingBonus = "Driving bonus";
    public const string Total = "Total";
    public const string DoubleCoins = "Double coins";
    /// <summary>
    /// RewardTexts has the same wording. The table drops duplicates, so both resolve to one entry
    /// and cannot be translated differently.
    /// </summary>
    public const string NewVehicle = "New vehicle";
    public const string OfferTerms = "Watch an ad and it is yours to keep.";
    public const string Unlock = "Unlock";
    public const string TipBoost = "The 4x4 boost lights up in mud and water.";
    /// <summary>
    /// Quotes the label of the Upright button. If that label is reworded, here or in a translation,
    /// this tip has to follow or it names a button that players cannot find.
    /// </summary>
    public const string TipUpright = "On your roof? Upright puts you back on your wheels.";
    public const string TipCoins = "Coins along the trail buy new vehicles in the garage.";
}
