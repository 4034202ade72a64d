/*
 * Packs the frame's values into one FrameUniforms, uploads it to a uniform buffer and binds that
 * to a fixed binding point. Fill reads the view, the lamps and the shadow maps as they stand, so
 * they must be ready for the frame before it is called.
 */
using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>Hands the camera, the atmosphere and the lights to every shader at once.</summary>
internal sealed class FrameBlock(GL gl) : IDisposable
{
    /// <summary>
    /// A program sees the block once its own block is tied to this number, as
    /// ShaderProgram.BindBlock does.
    /// </summary>
    public const uint Binding = 0;

    // Wind and water start over after this long, before a float grows too coarse to move them smoothly.
    private const double LoopSeconds = 10_000;
    /// <summary>
    /// Clearness is judged between these two densities; 0.010 lies halfway.
    /// </summary>
    private const float ClearFogDensity = 0.004f;
    private const float BlindFogDensity = 0.016f;

    private readonly GpuBuffer buffer = new(gl, BufferTargetARB.UniformBuffer);

    /// <summary>
    /// Needs an active camera. The time is wrapped as a double before it is narrowed to a float:
    /// 10,012.5 seconds goes over as 12.5.
    /// </summary>
    public void Fill(in View view, Runtime runtime, Lamps lamps, ShadowPass shadows)
    {
        var atmosphere = runtime.Scenes.Active.Atmosphere;
        var sky = atmosphere.Sky;
        var uniforms = new FrameUniforms
        {
            ViewProjection = view.ToClip,
            ToNearShadow = shadows.Near.ToTexture,
            ToFarShadow = shadows.Far.ToTexture,
            EyeAndTime = new(view.Eye, (float)(runtime.Time.Now % LoopSeconds)),
            SunDirectionAndNight = new(sky.SunDirection.Direction(), sky.Night),
            SunlightAndCloudCover = new(sky.Sunlight.AsLight(), sky.CloudCover),
            SkylightAndMountainSnow = new(sky.Skylight.AsLight(), sky.MountainSnow),
            BounceAndNearReach = new(sky.Bounce.AsLight(), view.Preset.NearReach),
            FillDirectionAndClearness = new(lamps.FillDirection, Maths.SmoothStep(BlindFogDensity, ClearFogDensity, atmosphere.FogDensity)),
            FillLightAndShadowTexel = new(lamps.FillLight, shadows.Near.Texel),
            FogColourAndDensity = atmosphere.FogColour.ToVector() with { W = view.FogDensity },
            Zenith = sky.Zenith.ToVector(),
            Horizon = sky.Horizon.ToVector(),
            Clouds = sky.Clouds.ToVector(),
            MountainsAndHeight = sky.Mountains.ToVector() with { W = sky.MountainHeight },
            Background = runtime.Stage.ActiveCamera!.Background.ToVector(),
            LampCount = new(lamps.Chosen.Length),
        };
        // Throws if more than MostLamps were chosen. With 2 lamps, slots 2 and 3 stay zero and
        // LampCount says 2.
        lamps.Chosen.CopyTo(uniforms.Lamps);
        buffer.Fill<FrameUniforms>([uniforms], BufferUsageARB.StreamDraw);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, buffer.Handle);
    }

    public void Dispose() => buffer.Dispose();
}
