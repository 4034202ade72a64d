/*
 * Pairs the name of each career level with the objective put to the player. The two are separate
 * entries in TextTable, each keyed by its own English text, so a level can have its name
 * translated while its objective still shows in English. MenuTexts.CareerPitch promises eleven
 * trails, which matches the eleven names here and must change with them.
 */
namespace Mudline.Content.Texts;

/// <summary>The career's levels: what each is called and what it asks of the player.</summary>
[TextSheet]
public static class LevelTexts
{
    public const string PineHollow = "Pine Hollow";
    public const string PineHollowObjective = "Follow the forest trail to the finish line. Mind the mud and the falling rocks.";

    public const string RiverCrossing = "River Crossing";
    /// <summary>
    /// River Crossing, Thunder Pass and Black Bog end at a tow point, and the other objectives at a
    /// finish line or the summit. A level whose ending changes needs its objective changed too, and
    /// RewardTexts.TowMission relies on some level ending this way.
    /// </summary>
    public const string RiverCrossingObjective = "Ford the river and reach the stranded car at the tow point.";

    public const string RedCanyon = "Red Canyon";
    public const string RedCanyonObjective = "Find the way through the canyon and along the ledge to the finish line.";

    public const string HyenaRidge = "Hyena Ridge";
    public const string HyenaRidgeObjective = "Ride the ridge to the finish line before the sun goes down.";

    public const string BorderPost = "Border Post";
    public const string BorderPostObjective = "Climb the hairpins, pass the police check post and reach the finish line.";

    public const string ThunderPass = "Thunder Pass";
    public const string ThunderPassObjective = "Cross the pass in the storm and reach the tow point.";

    public const string SnowLine = "Snow Line";
    public const string SnowLineObjective = "Follow the trail through the snow to the finish line. The meltwater is slippery.";

    public const string GlacierShelf = "Glacier Shelf";
    public const string GlacierShelfObjective = "Cross the plank bridges and ride the glacier down to the finish line.";

    public const string BlackBog = "Black Bog";
    public const string BlackBogObjective = "Keep moving through the deep mud and reach the tow point.";

    public const string NightRun = "Night Run";
    public const string NightRunObjective = "Follow your head lamps through the forest to the finish line.";

    public const string Summit = "Summit";
    public const string SummitObjective = "Climb from the forest to the snow and reach the summit.";
}
