/*
 * Picks one of five quality tiers from the device's memory when the component is created, and
 * writes that tier's settings to the stage's quality object.
 */
namespace Mudline.Game;

/// <summary>Sets the render quality by the device's memory.</summary>
public sealed class Device_Spec : Component
{
    public void CustomQualitySetings()
    {
        // A size exactly between two tiers leaves the quality as it is.
        switch (Host.MemoryMegabytes)
        {
            case > 4096: Apply(level: 6, lamps: 4, mipmapLimit: 1, hasShadows: true); break;
            // For example, 3500 megabytes gets level 4 with three lamps, while 3000 falls to the
            // next tier, the first without shadows.
            case > 3078 and < 4096: Apply(level: 4, lamps: 3, mipmapLimit: 1, hasShadows: true); break;
            case > 2049 and < 3078: Apply(level: 3, lamps: 2, mipmapLimit: 1, hasShadows: false); break;
            case > 1200 and < 2049: Apply(level: 1, lamps: 1, mipmapLimit: 2, hasShadows: false); break;
            case < 1200: Apply(level: 0, lamps: 0, mipmapLimit: 3, hasShadows: false); break;
        }
    }

    protected override void OnCreated() => CustomQualitySetings();

    /// <summary>
    /// Sets all four values together, so none is left over from another tier when
    /// CustomQualitySetings runs again.
    /// </summary>
    private void Apply(int level, int lamps, int mipmapLimit, bool hasShadows)
    {
        var quality = Runtime.Stage.Quality;
        (quality.Level, quality.LampCount, quality.TextureMipmapLimit, quality.HasShadows) = (level, lamps, mipmapLimit, hasShadows);
    }
}
