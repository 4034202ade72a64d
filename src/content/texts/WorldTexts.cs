namespace Mudline.Content.Texts;

/// <summary>What the open world says outside its missions.</summary>
[TextSheet]
public static class WorldTexts
{
    public const string Objective = "Roam the forest, the snow and the desert. Follow the arrow to a beacon to take on a mission.";
}
