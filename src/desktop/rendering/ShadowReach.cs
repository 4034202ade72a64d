namespace Mudline.Desktop.Rendering;

/// <summary>
/// Where something has to stand for its shadow to fall in the near shadow map on what the camera sees:
/// inside the sun's box, and near enough up the sunbeam from the camera's view for a shadow of its height.
/// </summary>
internal readonly struct ShadowReach(Frustum sunlit, Frustum seen, Vector3 sun)
{
    // Metres below its foot that a shadow is followed, for the ground that falls away from what casts it.
    private const float FallingGround = 10;

    // The sine of the sun's height above the horizon below which shadows are followed no further.
    private const float LowSun = 0.1f;

    public Frustum Sunlit => sunlit;

    /// <summary>The space from which something up to this tall shades what the camera sees.</summary>
    public Frustum ShadingFrom(float height) => seen.Swept(-sun * ((height + FallingGround) / Math.Max(sun.Y, LowSun)));

    public bool Touches(Vector3 centre, float radius, float height) =>
        sunlit.Touches(centre, radius) && ShadingFrom(height).Touches(centre, radius);
}
