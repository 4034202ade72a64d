/*
 * Wraps a framebuffer in one of three forms: a colour texture with depths, multisampled colours
 * and depths, or a depth texture alone. Each factory calls the private constructor, which binds
 * the new framebuffer, and then attaches its storage to whatever is bound, so no other target may
 * be begun in between. A new target is therefore left bound, with its viewport set. Multisampled
 * colours reach a texture through ResolveInto.
 */
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>Somewhere to draw other than the window.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> renderbuffers = [];
    /// <summary>
    /// Stays 0 unless this target made its own depth renderbuffer, so a target that borrows depths,
    /// or keeps them in a texture, has none to lend.
    /// </summary>
    private uint depths;

    private RenderTarget(GL gl, int width, int height, GpuTexture? texture)
    {
        (this.gl, handle, Width, Height, Texture) = (gl, gl.GenFramebuffer(), width, height, texture);
        Begin();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn. A multisampled target has none, and is resolved into one that has.</summary>
    public GpuTexture? Texture { get; }

    /// <summary>A picture with depths. Two pictures drawn in turn may share theirs, since neither needs them once it is drawn.</summary>
    public static RenderTarget ForPicture(GL gl, int width, int height, RenderTarget? sharesDepthsWith = null)
    {
        var target = new RenderTarget(gl, width, height, new GpuTexture(gl, width, height));
        target.AttachTexture(FramebufferAttachment.ColorAttachment0);
        // Borrowed depths are not added to this target's renderbuffers, so Dispose leaves them to
        // the lender. They should cover the same size, since drawing is limited to the area that
        // all attachments share.
        if (sharesDepthsWith is null) target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        else gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, sharesDepthsWith.depths);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, int width, int height, uint samples)
    {
        var target = new RenderTarget(gl, width, height, null);
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public static RenderTarget ForDepth(GL gl, int size)
    {
        var target = new RenderTarget(gl, size, size, GpuTexture.ForDepth(gl, size));
        target.AttachTexture(FramebufferAttachment.DepthAttachment);
        // With no colour attached, the framebuffer counts as complete only once it is told not to
        // draw or read colours. The setting is stored in the framebuffer, so once is enough.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void ResolveInto(RenderTarget other)
    {
        // Begin binds the other target for both drawing and reading, so this one must be bound for
        // reading afterwards. A multisampled blit needs equal rectangles, so both targets should
        // have the same size. The other stays bound for drawing.
        other.Begin();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        foreach (var buffer in renderbuffers) gl.DeleteRenderbuffer(buffer);
        Texture?.Dispose();
    }

    private void AttachTexture(FramebufferAttachment place) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, Texture!.Handle, 0);

    private void AttachBuffer(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        // A count of 0 samples gives ordinary storage, which lets ForPicture use this too.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        if (place == FramebufferAttachment.DepthAttachment) depths = renderbuffers[^1];
    }
}
