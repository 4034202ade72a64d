/*
 * Reads the current OpenGL framebuffer back, turns it the right way up and writes it as a PNG,
 * replacing a file already at that path.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mudline.Desktop.Windowing;

/// <summary>Saves what has just been drawn on the window.</summary>
internal static class Screenshot
{
    public static void Save(GL gl, Vector2 size, string path)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var pixels = new uint[width * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // The graphics card's rows run from the bottom up.
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        // In a picture 720 rows high, row 0 as read lands in row 719, and row 719 in row 0.
        for (var row = 0; row < height; row++) pixels.AsSpan(row * width, width).CopyTo(rows[((height - 1 - row) * width)..]);

        // A bare file name has no directory part until it is made a full path.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var map = picture.PeekPixels();
        if (!map.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))) throw new IOException($"{path} could not be written.");
    }
}
