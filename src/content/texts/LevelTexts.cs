namespace Mudline.Content.Texts;

/// <summary>The career's levels: what each is called and what it asks of the player.</summary>
[TextSheet]
public static class LevelTexts
{
    public const string PineHollow = "Pine Hollow";
    public const string PineHollowObjective = "Follow the forest trail to the finish line. Mind the mud and the falling rocks.";
}
