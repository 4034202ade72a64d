/*
 * Lays out the uniform data that FrameBlock uploads as raw bytes, so the order and size of the
 * fields are what the shader relies on.
 */
using System.Runtime.CompilerServices;

namespace Mudline.Desktop.Rendering;

/// <summary>The block that frame.glsl declares, field for field.</summary>
internal struct FrameUniforms
{
    public const int MostLamps = 4;

    public Matrix4x4 ViewProjection, ToNearShadow, ToFarShadow;
    public Vector4 EyeAndTime, SunDirectionAndNight, SunlightAndCloudCover, SkylightAndMountainSnow, BounceAndNearReach;
    public Vector4 FillDirectionAndClearness, FillLightAndShadowTexel, FogColourAndDensity;
    public Vector4 Zenith, Horizon, Clouds, MountainsAndHeight, Background;
    public LampArray Lamps;
    /// <summary>
    /// A whole vector for one number keeps every field a multiple of 16 bytes, with no padding
    /// between.
    /// </summary>
    public Vector4 LampCount;

    public readonly record struct Lamp(Vector4 Place, Vector4 Direction, Vector4 Light);

    [InlineArray(MostLamps)]
    public struct LampArray
    {
        private Lamp first;
    }
}
