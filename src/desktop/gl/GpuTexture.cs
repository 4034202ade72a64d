using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>A picture on the graphics card. It starts out smoothly filtered and clamped at its edges.</summary>
public sealed class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    private static readonly uint[][] scratch = [[], []];

    private readonly GL gl;

    /// <summary>From packed colours, row after row; with none, it is there to be drawn into.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<uint> pixels = default) : this(gl) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private GpuTexture(GL gl)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        Bind();
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static GpuTexture Upload(GL gl, Engine.Graphics.Texture texture) => new(gl, texture.Width, texture.Height, texture.Pixels);

    /// <summary>A square of depths, which a shader compares with and does not read.</summary>
    public static unsafe GpuTexture ForDepth(GL gl, int size)
    {
        var texture = new GpuTexture(gl);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public GpuTexture Repeating()
    {
        Bind();
        Wrap(GLEnum.Repeat);
        return this;
    }

    /// <summary>Makes it repeat and gives it smaller copies of the source for the distance. Fine filtering stalls a software rasteriser.</summary>
    /// <remarks>
    /// A software rasteriser's driver would draw the copies itself, handing each to its threads in a batch that nothing of ours
    /// holds on to (see <see cref="HandOvers"/>), so there they are made here from the pixels instead.
    /// </remarks>
    public GpuTexture ForWorld(Engine.Graphics.Texture source, bool isSoftware, int skippedLevels = 0)
    {
        Repeating();
        if (isSoftware) UploadSmallerCopies(source);
        else gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (skippedLevels > 0) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinLod, (float)skippedLevels);
        if (!isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        return this;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    // Textures come onto the stage during play too, so the copies are made in two buffers that take turns and are kept for the
    // next texture. Only the main thread uploads.
    private void UploadSmallerCopies(Engine.Graphics.Texture source)
    {
        var (width, height, from) = (source.Width, source.Height, source.Pixels);
        var (firstWidth, firstHeight) = SmallerCopies.HalfOf(width, height);
        foreach (ref var buffer in scratch.AsSpan())
            if (buffer.Length < firstWidth * firstHeight) buffer = new uint[firstWidth * firstHeight];

        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = SmallerCopies.HalfOf(width, height);
            var into = scratch[level % 2];
            SmallerCopies.Halve(from.AsSpan(0, width * height), width, height, into.AsSpan(0, halfWidth * halfHeight));
            gl.TexImage2D<uint>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0, PixelFormat.Rgba, PixelType.UnsignedByte, into.AsSpan(0, halfWidth * halfHeight));
            (from, width, height) = (into, halfWidth, halfHeight);
        }
    }

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
