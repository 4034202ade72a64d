using System.Runtime.InteropServices;
using Mudline.Desktop.Gl;
using Mudline.Desktop.Rendering.Ground;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Vegetation;

/// <summary>Draws all the visible copies of each scattered mesh in a call or two.</summary>
internal sealed class ScatterPass(GraphicsDevice device, Cast cast, Skyline skyline) : IDisposable
{
    // Metres. Anything lower would not fill a texel of the whole map's shadows.
    private const float LowestFarCaster = 1.5f;

    private readonly ShaderFamily shaders = new(device, "scatter");
    private readonly CopyList copyList = new(device.Gl);
    private readonly Dictionary<Scatter, ScatterGrid> grids = [];
    private readonly List<Scatter.Copy> casters = [];

    public void Choose(in View view)
    {
        foreach (var scatter in cast.Scatters) GridOf(scatter).Choose(view, skyline);
    }

    public void Draw(in View view, bool isNear)
    {
        var shader = shaders.Use(view.LightingFor(isNear));
        foreach (var scatter in cast.Scatters)
        {
            var grid = GridOf(scatter);
            Prepare(shader, scatter);
            for (var detail = 0; detail < scatter.Details.Count; detail++) Draw(shader, scatter, detail, CollectionsMarshal.AsSpan(grid.Batch(detail, isNear)));
        }
    }

    // They write their depth, or a tree that has only begun to fade would show its far boughs through its near ones.
    public void DrawVeiled(in View view)
    {
        device.Blend(Blending.Alpha);
        device.Gl.DepthMask(true);
        foreach (var scatter in cast.Scatters)
        {
            if (GridOf(scatter).Veiled is not { Count: > 0 } veiled) continue;
            var shader = shaders.Use(view.LightingFor(isNear: true));
            Prepare(shader, scatter);
            Draw(shader, scatter, 0, CollectionsMarshal.AsSpan(veiled));
        }
    }

    /// <summary>Metres beyond the near reach that a near copy's pixels, or the points where they look for shadows, can lie.</summary>
    public float NearOverhang()
    {
        var overhang = 0f;
        foreach (var scatter in cast.Scatters) overhang = Math.Max(overhang, GridOf(scatter).Overhang);
        return overhang;
    }

    /// <summary>Draws the copies in the sun's near box whose shadows can fall on what the camera sees nearby.</summary>
    public void CastNearShadows(in ShadowReach reach, ShaderProgram caster)
    {
        foreach (var scatter in cast.Scatters)
        {
            if (!scatter.CastsShadow) continue;
            var grid = GridOf(scatter);
            casters.Clear();
            grid.Collect(reach, casters);
            Draw(caster, scatter, Math.Min(1, scatter.Details.Count - 1), CollectionsMarshal.AsSpan(casters));
        }
    }

    public void CastFarShadows(ShaderProgram caster)
    {
        foreach (var scatter in cast.Scatters)
            if (scatter.CastsShadow && GridOf(scatter).Height >= LowestFarCaster) Draw(caster, scatter, scatter.Details.Count - 1, scatter.Copies);
    }

    public void Forget() => grids.Clear();

    public void Dispose()
    {
        shaders.Dispose();
        copyList.Dispose();
    }

    private ScatterGrid GridOf(Scatter scatter) => grids.TryGetValue(scatter, out var grid) ? grid : grids[scatter] = new ScatterGrid(scatter);

    private void Prepare(ShaderProgram shader, Scatter scatter)
    {
        shader.Set("tint", scatter.Material.Tint.ToVector());
        shader.Set("shadowClearance", scatter.CastsShadow ? GridOf(scatter).Width * ScatterGrid.ShadowClearancePerWidth : 0);
    }

    private void Draw(ShaderProgram shader, Scatter scatter, int detail, ReadOnlySpan<Scatter.Copy> copies)
    {
        if (copies.IsEmpty) return;
        copyList.Fill(copies);
        device.Switch(EnableCap.CullFace, !scatter.Material.IsTwoSided);
        device.DrawCopies(device.RepeatedMeshes[scatter.Details[detail].Mesh], copies.Length, shader);
    }
}
