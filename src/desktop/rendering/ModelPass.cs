/*
 * Draws the frame's placed models in separate passes, each of which walks the same list from the
 * cast and picks out its own kind. The passes rely on that list running from near to far. Draw
 * skips what IsSeen rules out, then sets textures, shader and uniforms, and DrawMesh sets culling
 * and winding. Shadows and the hiding of ground under deep water bring their own shader and go
 * straight to DrawMesh.
 */
using System.Runtime.InteropServices;
using Mudline.Desktop.Gl;
using Mudline.Desktop.Rendering.Ground;
using Silk.NET.OpenGL;
using Texture = Mudline.Engine.Graphics.Texture;

namespace Mudline.Desktop.Rendering;

/// <summary>Draws the models: solid ones from near to far, then water, then see-through and faded ones from far to near.</summary>
internal sealed class ModelPass(GraphicsDevice device, Cast cast, Skyline skyline) : IDisposable
{
    // A model that covers less of the screen's half height than this is a speck.
    private const float Speck = 0.002f;

    /// <summary>
    /// Blank and Level stand in when a material has only one of its two textures, so that the other
    /// unit does not keep an earlier model's. White leaves a colour as it is, and (0.5, 0.5, 1) is
    /// a flat normal.
    /// </summary>
    private static readonly Texture Blank = new(1, 1, [Colour.White.Pack()]);
    private static readonly Texture Level = new(1, 1, [new Colour(0.5f, 0.5f, 1).Pack()]);

    private readonly ShaderFamily solid = new(device, "model");
    private readonly ShaderFamily water = new(device, "water");
    private readonly PlainerMeshes plainer = new(device);
    private readonly DeepWater deepWater = new(device);

    /// <summary>
    /// The span looks straight into the list's storage, so no model may be added or removed while a
    /// pass runs.
    /// </summary>
    private ReadOnlySpan<PlacedModel> Models => CollectionsMarshal.AsSpan(cast.Models);

    /// <summary>
    /// Sets no blending itself, so Blending.Opaque must already be in force; any other turns depth
    /// writing off.
    /// </summary>
    public void DrawOpaque(in View view)
    {
        foreach (ref readonly var placed in Models)
            if (placed.IsOpaque) Draw(placed, view, solid);
    }

    /// <summary>Keeps the ground from being shaded where deep water will hide it.</summary>
    public void HideUnderDeepWater(in View view)
    {
        foreach (ref readonly var placed in Models)
            if (placed.Model.Material.Shading == Shading.Water && IsSeen(placed, view) && deepWater.PartOf(placed.Mesh) is { } part)
            {
                deepWater.Place(placed.ToWorld, view);
                DrawMesh(placed, part);
            }

        deepWater.End();
    }

    public void DrawWater(in View view)
    {
        // Blend turns depth writing off for alpha, so it has to come before the line that turns it
        // on again.
        device.Blend(Blending.Alpha);

        // Spray and skid marks under the surface are hidden by it.
        device.Gl.DepthMask(true);
        foreach (ref readonly var placed in Models)
            if (placed.Model.Material.Shading == Shading.Water) Draw(placed, view, water);
    }

    public void DrawSeeThrough(in View view)
    {
        for (var index = Models.Length - 1; index >= 0; index--)
        {
            ref readonly var placed = ref Models[index];
            if (!placed.IsSeeThrough) continue;
            // A solid model gets here only by fading, and needs alpha blending to show its
            // opacity. Others keep their material's own, such as additive.
            device.Blend(placed.IsSolid ? Blending.Alpha : placed.Model.Material.Blending);
            Draw(placed, view, solid);
        }
    }

    public void CastShadows(ShaderProgram caster, in ShadowReach reach)
    {
        foreach (ref readonly var placed in Models)
        {
            // IsSeen is not asked here, since a model outside the picture can still throw its
            // shadow into it.
            if (!placed.Model.CastsShadow || !placed.IsSolid || !reach.Touches(placed.Centre, placed.Radius, height: 2 * placed.Radius)) continue;
            caster.Set("toWorld", placed.ToWorld);
            DrawMesh(placed, device.Meshes[placed.Mesh.Shadow ?? placed.Mesh]);
        }
    }

    /// <summary>Lets go of all that belonged to a scene.</summary>
    public void Forget()
    {
        plainer.Forget();
        deepWater.Forget();
    }

    public void Dispose()
    {
        solid.Dispose();
        water.Dispose();
        plainer.Dispose();
        deepWater.Dispose();
    }

    private void Draw(in PlacedModel placed, in View view, ShaderFamily shaders)
    {
        if (!IsSeen(placed, view)) return;
        var material = placed.Model.Material;
        var isTextured = material.Texture is not null || material.NormalMap is not null;
        if (isTextured) BindTextures(material);

        // Judged by the model's nearest edge: with its centre 40 metres off and a radius of 10, it
        // is lit as at 30.
        var lighting = view.LightingFor(view.IsNear(placed.Distance - placed.Radius)) | Features.Far;
        var isBumpy = material is { Shading: Shading.Water, NormalMap: not null };
        var textures = (isTextured ? Features.Textured : Features.None) | (isBumpy ? Features.Bumpy : Features.None);
        var shader = shaders.Use(lighting | textures);
        shader.Set("toWorld", placed.ToWorld);
        shader.Set("tint", material.Tint.ToVector() * new Vector4(1, 1, 1, placed.Model.Opacity));
        shader.Set("leastGlow", material.Shading == Shading.Unlit ? 1f : 0f);
        shader.Set("isTwoSided", material.IsTwoSided ? 1 : 0);
        shader.Set("textureOffset", material.TextureOffset);
        // The second argument is half the screen's height in metres at that distance. At 100
        // metres and a slope of 0.5 it is 50, which allows corners to be gathered in cubes of 0.1.
        // Water always keeps its full mesh.
        var mesh = material.Shading == Shading.Water ? device.Meshes[placed.Mesh] : plainer.For(placed.Mesh, placed.Distance * view.Slopes.Y);
        DrawMesh(placed, mesh);
    }

    /// <summary>
    /// The cheap size test comes first: at 500 metres and a slope of 0.5, a radius under 0.5 is
    /// skipped. The skyline is given the sphere's top, so a model is hidden only if all of it is.
    /// </summary>
    private bool IsSeen(in PlacedModel placed, in View view) =>
        placed.Radius >= placed.Distance * view.Slopes.Y * Speck && view.Frustum.Touches(placed.Centre, placed.Radius)
        && !skyline.Hides(placed.Centre.OnMap(), placed.Radius, placed.Centre.Y + placed.Radius);

    // Both are fetched before either is bound, since making a texture binds it.
    private void BindTextures(Material material)
    {
        var (picture, normalMap) = (device.Textures[material.Texture ?? Blank], device.Textures[material.NormalMap ?? Level]);
        picture.Bind(TextureUnits.Picture);
        normalMap.Bind(TextureUnits.NormalMap);
    }

    private void DrawMesh(in PlacedModel placed, GpuMesh mesh)
    {
        // Mirroring along one axis turns the corners' order round, and culling would then remove
        // the wrong side. The winding is put back afterwards because the device sets it just once,
        // when it is made.
        var isMirrored = placed.ToWorld.GetDeterminant() < 0;
        device.Switch(EnableCap.CullFace, !placed.Model.Material.IsTwoSided);
        if (isMirrored) device.Gl.FrontFace(FrontFaceDirection.Ccw);
        device.Draw(mesh);
        if (isMirrored) device.Gl.FrontFace(FrontFaceDirection.CW);
    }
}
