namespace Mudline.Engine.Ui;

/// <summary>The game's three voices in type.</summary>
public enum Lettering
{
    Body,
    Bold,

    /// <summary>Bold, condensed, slanted capitals.</summary>
    Heading,
}
