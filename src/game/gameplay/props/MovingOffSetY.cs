/*
 * Sets the arrows' offset from the total running time, so 4 s at 0.5 gives -2.
 */
namespace Mudline.Game;

/// <summary>Scrolls a texture of arrows.</summary>
public sealed class MovingOffSetY : Component
{
    public required Material arrows;
    public float scrollSpeed = 0.5f;

    protected override void OnFrame() => arrows.TextureOffset = new Vector2(0, (float)(-Time.Now * scrollSpeed));
}
