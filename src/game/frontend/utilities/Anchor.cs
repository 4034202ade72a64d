namespace Mudline.Game;

/// <summary>Marks a box for the layout tools. In the running game its operations do nothing.</summary>
public sealed class Anchor : Component
{
    public static void AnchorsToCorners() { }

    public static void CornersToAnchors() { }
}
