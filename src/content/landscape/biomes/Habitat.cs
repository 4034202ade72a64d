namespace Mudline.Content.Landscape;

/// <summary>Where something thrives.</summary>
public enum Habitat
{
    Anywhere,
    Woods,
    Glades,

    /// <summary>In drifts of its own, with none in between.</summary>
    Patches,

    Shore,
    Steeps,
}
