namespace Mudline.Engine.Ui;

/// <summary>
/// A box on a canvas. Its object's local position is its offset from its anchor (y downwards); the object's scale
/// and roll (anticlockwise) act about its middle. An object without one is as large as its parent.
/// </summary>
public sealed class Rect : Component
{
    public Place Place
    {
        get;
        set
        {
            field = value;
            Owner.LocalPosition = new Vector3(value.Offset, 0);
        }
    }

    /// <summary>In canvas units, before scaling.</summary>
    public Vector2 Size => Frame.Of(Owner).Size;

    public bool Contains(Vector2 screenPoint) => Frame.Of(Owner).Contains(screenPoint);
}
