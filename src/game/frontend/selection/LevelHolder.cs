namespace Mudline.Game;

/// <summary>The parts of one level's button on the map.</summary>
public sealed class LevelHolder : Component
{
    public required Label LevelStatusText;
    public required Image BgImage;

    /// <summary>A label below it shows the level's number.</summary>
    public required Image FrontImage;

    /// <summary>Locked, selected, unlocked.</summary>
    public required Picture[] FrontSrites;

    /// <summary>Normal, locked.</summary>
    public required Picture[] BgSrites;

    public required SceneObject Stars, EmptyStars, Lock;
    public required Button RewardedUnlock;
}
