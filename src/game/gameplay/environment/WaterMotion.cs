namespace Mudline.Game;

/// <summary>Makes a river flow by scrolling its material.</summary>
public sealed class WaterMotion : Component
{
    public required Material river;

    /// <summary>Texture lengths per second.</summary>
    public Vector2 offset;

    protected override void OnFrame() => river.TextureOffset += offset * Time.Delta;
}
