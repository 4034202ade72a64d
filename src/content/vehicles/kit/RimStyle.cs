namespace Mudline.Content.Vehicles;

/// <summary>The wheel variants, in the order that the garage offers them.</summary>
public enum RimStyle
{
    Steel,
    Star,
    Beadlock,
}
