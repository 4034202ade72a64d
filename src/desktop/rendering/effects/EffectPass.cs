/*
 * Turns the cast's effects into quads in one shared stream buffer and draws them in blended
 * batches. WorldRenderer calls DrawTrails before the water and the see-through models, and
 * DrawAirborne after them. Both fill the buffer through EffectShapes and end in Flush, which sets
 * the state for the draw.
 */
using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Effects;

/// <summary>Draws trails on the ground, and then all that is in the air.</summary>
internal sealed class EffectPass(GraphicsDevice device, Cast cast) : IDisposable
{
    private readonly ShaderFamily shaders = new(device, "effect");
    private readonly StreamBuffer<EffectVertex> quads = new(device.Gl, EffectVertex.Layout);

    public void DrawTrails(in View view)
    {
        foreach (var effect in cast.Effects)
            if (effect is Trail trail) quads.Add(trail, view);
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pulls the trails towards the camera in depth, so that they win against the ground they
        // lie on.
        device.Gl.PolygonOffset(-2, -2);
        Flush(Features.None);
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void DrawAirborne(in View view)
    {
        foreach (var effect in cast.Effects)
        {
            if (effect is not Sprite { Texture: { } texture } sprite) continue;
            // A generous sphere: a 3 by 4 sprite at scale 1 is tested with 5 × 1.73, though its
            // corners lie only 2.5 from its centre.
            if (!view.Frustum.Touches(sprite.Owner.Position, sprite.Size.Length() * sprite.Owner.Scale.Length())) continue;
            device.Textures[texture].Bind(TextureUnits.Picture);
            quads.Add(sprite, view);
            // Each sprite binds its own texture, so it can't wait to share a batch.
            Flush(Features.Textured);
        }

        foreach (var effect in cast.Effects)
        {
            if (effect is Line line) quads.Add(line, view.Eye);
            else if (effect is ParticleEmitter emitter) quads.Add(emitter, view);
        }

        Flush(Features.None);
    }

    public void Dispose()
    {
        shaders.Dispose();
        quads.Dispose();
    }

    private void Flush(Features features)
    {
        device.Gl.Disable(EnableCap.CullFace);
        device.Blend(Blending.Alpha, isPremultiplied: true);
        shaders.Use(features);
        device.Flush(quads);
    }
}
